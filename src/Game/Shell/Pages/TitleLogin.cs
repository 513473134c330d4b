/*
 * Offers a sign-in button and starts analytics, then leaves through TitlePage.NextStep. The silent
 * sign-in runs beside this flow: its outcome is not awaited, so it cannot hold the page up.
 */
namespace OrvelSoft;

/// <summary>The page that signs in to the game services.</summary>
public sealed class TitleLogin : TitlePage
{
    private const int SignInText = 32030;

    public Button _buttonLogin = null!;

    public void OnAnalyticsInit()
    {
        SignInSilently();
        NextStep();
    }

    public void OnLogin() => NextStep();

    public void CreateLoginSuccess() => NextStep();

    public void CreateLoginSuccessAnalytics() => NextStep();

    /// <summary>
    /// A failure does not stop the player: the popup is given OnLogin as its callback, which goes
    /// on just as a success does.
    /// </summary>
    public void CreateLoginFailed(string message) => Container.Instance.ShowSystemPopup(message, OnLogin);

    internal static TitleLogin Build(SceneObject parent)
    {
        var page = parent.Child(nameof(TitleLogin)).Add<TitleLogin>();
        page._buttonLogin = Kit.Button(page.Object, Kit.Green, SignInText, at: (0, -380), page.OnLogin, (300, 90));
        return page;
    }

    protected override void OnStart()
    {
        AnalyticsManager.Init(onComplete: null);
        SignInSilently();
    }

    private static void SignInSilently()
    {
        // Signs in only where the stored key is 1, and passes no callbacks, so nothing here learns
        // the result.
        if (PreferenceStore.GetInt(OVGameServices.LoginKey) == 1)
            OVGameServices.GameServicesLogin(null, null);
    }
}
