/*
 * Shows a privacy question with two buttons and keeps the choice in the preferences.
 * ShowFormIfRequired asks only while consent is required and no choice is stored, whereas
 * ShowPrivacyOptions opens the sheet regardless, so that a choice can be changed.
 */
namespace LocalServices;

/// <summary>Asks once, and only if the settings require it. No answer changes the stand-in ads.</summary>
public sealed class LocalConsent : IConsent
{
    private const string AnswerKey = "localConsent";

    private static readonly Words title = new("Your privacy", "개인정보 보호", "Deine Privatsphäre");
    private static readonly Words question = new(
        "May ads be tailored to you?\nThis is a stand-in: nothing leaves this computer either way.",
        "맞춤 광고를 보여 드려도 될까요?\n연습용 화면이라 어느 쪽을 골라도 정보는 밖으로 나가지 않아요.",
        "Darf Werbung auf dich zugeschnitten werden?\nDies ist ein Platzhalter: Nichts verlässt diesen Computer."
    );
    private static readonly Words yes = new("Allow", "허용", "Erlauben");
    private static readonly Words no = new("Refuse", "거부", "Ablehnen");

    public bool ArePrivacyOptionsRequired => Settings.Current.ConsentRequired;

    /// <summary>
    /// A simulated failure counts only while consent is required; otherwise the update succeeds
    /// whatever the settings say about the service.
    /// </summary>
    public void Update(Action<string?> answer) =>
        World.Current.Post(() =>
            answer(
                Settings.Current.ConsentRequired && Settings.Current.Fails(ServiceKind.Consent)
                    ? "The consent service cannot be reached."
                    : null
            )
        );

    public void ShowFormIfRequired(Action<string?> answer)
    {
        // Tests whether the key exists, not its value, so a refusal stored as 0 also counts as
        // answered.
        if (!Settings.Current.ConsentRequired || Preferences.Has(AnswerKey))
            World.Current.Post(() => answer(null));
        else
            ShowPrivacyOptions(answer);
    }

    public void ShowPrivacyOptions(Action<string?> answer)
    {
        // Dismissing the sheet answers without storing anything, so ShowFormIfRequired will ask
        // again.
        var sheet = new Sheet(title, size: (560, 460), onDismissed: () => answer(null));
        sheet.Card.Write(question, at: (0, 20), size: (470, 190), fontSize: 28);
        sheet.Card.Offer(no, "grey", at: (-120, -145), () => sheet.Close(() => Record(0)));
        sheet.Card.Offer(yes, "green", at: (120, -145), () => sheet.Close(() => Record(1)));

        void Record(int allowed)
        {
            // The choice is saved before the caller hears of it, so code run by the answer already
            // finds it.
            Preferences.SetInt(AnswerKey, allowed);
            Preferences.Save();
            answer(null);
        }
    }
}
