/*
 * Builds the consent popup: three question pages in the same place under one animated parent, of
 * which ShowPage leaves one visible. The buttons are only placed here and handed to fields; OnWake
 * attaches what they do, so the fields must be filled before it runs.
 */
namespace Zav;

public sealed partial class Popup_Gdpr
{
    private const float AnswerY = -165;

    /// <summary>
    /// Show pulls the trigger. The pages then grow from 0.7 to full size, and OutBack carries them
    /// briefly beyond it.
    /// </summary>
    private static readonly StateMachine States = StateMachine
        .Of(Clip.Still("idle"), Clip.Once("show", 0.25).Scale("", (0, 0.7), (0.25, 1, Ease.OutBack)))
        .On("Show", to: "show");

    internal static Popup_Gdpr Build(SceneObject parent)
    {
        var popup = new Popup_Gdpr();
        var inner = popup.AddTo(parent);
        Kit.Cover(inner);
        var pages = inner.Child("Pages");
        popup.ani = pages.Add(new Animator(States));

        var start = popup.goStartScene = Page(pages, StringId.PrivacyAsk);
        popup.butttonOkStart = Kit.Button(start, Kit.Green, StringId.PrivacyAgree, at: (0, AnswerY), size: (320, 80));
        popup.butttonCloseStart = Kit.CloseButton(start);

        var keep = popup.goStartOption1 = Page(pages, StringId.PrivacyAskToKeep);
        popup.butttonCancelOption1 = Kit.Button(keep, Kit.Grey, StringId.No, at: (-118, AnswerY));
        popup.butttonOkOption1 = Kit.Button(keep, Kit.Green, StringId.Yes, at: (118, AnswerY));
        popup.butttonCloseOption1 = Kit.CloseButton(keep);

        var withdraw = popup.goStartOption2 = Page(pages, StringId.PrivacyAskToWithdraw);
        popup.butttonCancelOption2 = Kit.Button(withdraw, Kit.Grey, StringId.No, at: (-118, AnswerY));
        popup.butttonOkOption2 = Kit.Button(withdraw, Kit.Red, StringId.Yes, at: (118, AnswerY));
        popup.butttonCloseOption2 = Kit.CloseButton(withdraw);

        // Belongs to the common parent and not to a page, so it stays through each change of page.
        popup.butttonMore = Kit.Button(pages, Kit.Grey, StringId.PrivacyPolicy, at: (0, -70), size: (380, 66));
        return popup;
    }

    private static SceneObject Page(SceneObject pages, Caption question)
    {
        var page = Kit.Panel(pages, at: default, size: (560, 500)).Object;
        Kit.Title(page, StringId.PrivacyTitle);
        Kit.Body(page, question, at: (0, 75), width: 470, height: 190);
        return page;
    }
}
