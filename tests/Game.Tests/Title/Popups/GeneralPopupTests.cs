/*
 * Checks the popups that can open anywhere: question, alert, busy overlay, tutorial and consent.
 * The actions handed to a popup are made by Note, which adds a word to a shared list when run, so
 * the list shows which actions ran, how often and in what order. The host is booted before each
 * case and closed after it.
 */
namespace Game.Tests;

public sealed class GeneralPopupTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().Boot();
    private readonly List<string> calls = [];

    /// <summary>
    /// A null button stands for the back key, which has to count as No.
    /// </summary>
    [Theory]
    [InlineData(StringId.Yes, "confirm")]
    [InlineData(StringId.No, "cancel")]
    [InlineData(null, "cancel")]
    public void A_question_is_answered_once_and_showing_it_again_replaces_its_actions(int? button, string call)
    {
        // These actions are replaced before an answer is given, so the word stale must not turn up
        // in the list.
        Popup_Question.Instance.Show(Note("stale"), Note("stale"), "First?");
        Popup_Question.Instance.Show(Note("confirm"), Note("cancel"), "Second?");

        if (button is { } caption)
            Click(caption);
        else
            host.PressBack();
        // The popup is already closed here; a second back key must not run an action again.
        host.PressBack();

        Assert.Equal([call], calls);
        Assert.False(Popup_Question.Instance.inner.IsActive);
    }

    [Fact]
    public void An_alerts_action_can_show_the_next_alert()
    {
        var alert = Popup_Alert.Instance;
        // The action shows the same popup again while it is being answered, so the closing of the
        // first alert must not also close the second.
        alert.Show(() => alert.Show(Note("confirm"), Note("hide"), "Saved."), null, "Save?");

        Click(StringId.Ok);

        Assert.Equal((true, "Saved."), (alert.inner.IsActive, alert.questionText.Value));
        host.PressBack();
        Assert.Equal(["hide"], calls);
    }

    [Fact]
    public void The_busy_overlay_takes_the_pointer_and_the_back_key()
    {
        host.Run(1);
        Container.Instance.AddStackEsc(Note("back"));

        SemiLoading.Instance.Show();
        host.PressBack();
        Assert.Empty(host.PressableButtons());
        Assert.Empty(calls);

        SemiLoading.Instance.Hide();
        host.PressBack();
        Assert.Equal(["back"], calls);
    }

    [Fact]
    public void A_tutorial_shows_its_panel_alone_and_one_without_a_panel_lets_the_caller_go_on()
    {
        var tutorials = TutorialManager.Instance;
        var panels = tutorials.arrayTutorials;
        (panels[0], panels[1]) = (tutorials.rtFrame.Object.Child("First"), tutorials.rtFrame.Object.Child("Second"));
        Container.Instance.currentLevel = 1;

        // NONE and the value after Fever have no panel, so their actions run at once; the third
        // waits until its panel is closed.
        tutorials.Show(E_TutorialType.NONE, Note("none"));
        tutorials.Show(E_TutorialType.Fever + 1, Note("beyond"));
        tutorials.Show(E_TutorialType.Ready_LineBlock, Note("closed"));
        Assert.Equal(["none", "beyond"], calls);
        Assert.Equal((false, true), (panels[0]!.IsActive, panels[1]!.IsActive));

        Click(StringId.TutorialDone);
        // The tutorial is already done, so this must not add a second closed.
        host.PressBack();
        Assert.Equal(["none", "beyond", "closed"], calls);
        Assert.Equal(1, PreferenceStore.GetInt("newTuto1"));
    }

    /// <summary>
    /// The first No only leads to a further question: a second No there takes the refusal back, and
    /// Yes confirms it and quits.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { StringId.PrivacyAgree }, true)]
    [InlineData(false, new[] { StringId.Yes }, true)]
    [InlineData(false, new[] { StringId.No, StringId.No }, true)]
    [InlineData(false, new[] { StringId.No, StringId.Yes }, false)]
    public void Withholding_consent_quits_the_game(bool isOnTitle, int[] answers, bool agrees)
    {
        Popup_Gdpr.Instance.Show(isOnTitle);

        foreach (var answer in answers)
            Click(answer);

        // The default of -1 keeps an answer that was never saved from passing as a refusal, which
        // is saved as 0.
        Assert.Equal((agrees ? 1 : 0, !agrees), (PreferenceStore.GetInt("gdprAgree", -1), host.World.IsQuitRequested));
    }

    public void Dispose() => host.Dispose();

    private Action Note(string call) => () => calls.Add(call);

    private void Click(int caption)
    {
        // Waits half a second for the popup to accept clicks; Single then fails if no button, or
        // more than one, bears the caption.
        host.Run(0.5);
        host.Click(
            host.PressableButtons().Single(button => button.Object.GetInChildren<OVText>()?.stringTableId == caption)
        );
    }
}
