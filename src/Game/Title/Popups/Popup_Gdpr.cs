/*
 * Show opens either the first question or the one about keeping consent, and the buttons wired in
 * OnWake lead from there. An answer is stored by Answer, which then calls Close. Close looks at
 * _isAgree and asks the application to exit unless this showing ended in consent.
 */
namespace Zav;

/// <summary>Asks for consent to the use of play data, or whether to keep it. Closing it without consent quits the game.</summary>
public sealed partial class Popup_Gdpr : TitlePopup
{
    private const string AgreedKey = "gdprAgree";

    private static readonly WorldLocal<Popup_Gdpr> instance = new();

    public Animator ani = null!;
    public Button butttonMore = null!;

    /// <summary>The first question, on the title screen.</summary>
    public SceneObject goStartScene = null!;
    public Button butttonOkStart = null!;
    public Button butttonCloseStart = null!;

    /// <summary>Asks whether to keep the consent.</summary>
    public SceneObject goStartOption1 = null!;
    public Button butttonOkOption1 = null!;
    public Button butttonCancelOption1 = null!;
    public Button butttonCloseOption1 = null!;

    /// <summary>Asks whether really to withdraw it.</summary>
    public SceneObject goStartOption2 = null!;
    public Button butttonOkOption2 = null!;
    public Button butttonCancelOption2 = null!;
    public Button butttonCloseOption2 = null!;

    /// <summary>
    /// Holds the answer of the current showing. Show resets it, so closing without an answer counts
    /// as no consent, while the stored value stays untouched.
    /// </summary>
    private bool _isAgree;
    private bool _isCallMainTitleScene;

    public static Popup_Gdpr Instance => instance.Value;

    public void Show(bool isCallMainTitleScene)
    {
        AnalyticsManager.LogFunnel("gdpr_show", "gdpr_show");
        _isCallMainTitleScene = isCallMainTitleScene;
        _isAgree = false;
        ShowPage(isCallMainTitleScene ? goStartScene : goStartOption1);
        Open(Close);
        ani.SetTrigger("Show");
    }

    public void Close()
    {
        Dismiss(Close);
        if (!_isAgree)
            AndroidPluginReceiver.Instance.ExitApplication();
        // Brings back the play button after the title screen's question, and does nothing if there
        // is no main title.
        if (_isCallMainTitleScene)
            Container.Instance.mainTitle.OrNull()?._buttonPlay.Object.SetActive(true);
    }

    protected override void OnWake()
    {
        instance.Value = this;
        butttonMore.Clicked += () => PhoneServices.Get<IBrowser>().Open(GameSettings.Current.PrivacyPolicyAddress);
        butttonOkStart.Clicked += () => AnswerFirstQuestion(agrees: true);
        butttonCloseStart.Clicked += () => AnswerFirstQuestion(agrees: false);
        // Saying no to keeping the consent stores nothing yet; it only leads to the second
        // question.
        butttonCancelOption1.Clicked += () => ShowPage(goStartOption2);
        butttonOkOption2.Clicked += Withdraw;
        // All four leave the consent in force: yes to keeping it, no to withdrawing it, and the
        // close button of either page.
        foreach (
            var button in (Button[])[butttonOkOption1, butttonCloseOption1, butttonCancelOption2, butttonCloseOption2]
        )
            button.Clicked += () => Answer(agrees: true);
    }

    private void ShowPage(SceneObject wanted)
    {
        // The wanted page must be one of these three, or none would be visible.
        foreach (var page in (SceneObject[])[goStartScene, goStartOption1, goStartOption2])
            page.SetActive(page == wanted);
    }

    private void AnswerFirstQuestion(bool agrees)
    {
        // Logged before Answer, because a refusal there asks the application to exit.
        var step = agrees ? "gdpr_ok" : "gdpr_no";
        AnalyticsManager.LogFunnel(step, step);
        Answer(agrees);
    }

    private void Withdraw()
    {
        Answer(agrees: false);
        // Reads the value back from the store, so the log shows what Answer wrote, here 0.
        OVDebug.Log($"--- gdpr  : {PreferenceStore.GetInt(AgreedKey)}");
    }

    private void Answer(bool agrees)
    {
        PreferenceStore.SetInt(AgreedKey, agrees ? 1 : 0);
        // Must be set before Close, which reads it to decide whether to exit.
        _isAgree = agrees;
        Close();
    }
}
