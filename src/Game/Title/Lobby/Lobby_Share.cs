/*
 * Builds and runs the share dialog, with a second button to other games if the settings give an
 * address for them. Build lays everything out once, so a later change of that address has no
 * effect on the dialog.
 */
namespace Zav;

/// <summary>Offers to share the game, and leads to other games.</summary>
public sealed class Lobby_Share : TitlePopup
{
    private const int TitleId = 33730;
    private const int InvitationId = 33731;
    private const int ShareId = 33732;
    private const int MoreGamesId = 33733;

    private static readonly WorldLocal<Lobby_Share> instance = new();

    public static Lobby_Share Instance => instance.Value;

    public void Open()
    {
        AnalyticsManager.EventLog("menu", "menu", "공유하기");
        // Calls the inherited overload, handing it Close as the way to shut the popup.
        Open(Close);
    }

    public void Close() => Dismiss(Close);

    public void OnClickZavShare() => new GeneralShare().shareText("MyGameApp", "Message");

    internal static Lobby_Share Build(SceneObject parent)
    {
        // A link that leads nowhere is left out, with the room that it would take.
        var moreGames = GameSettings.Current.HouseAdAddress;
        // With a link the panel grows from 620 to 716 and the page moves up by 48, half the
        // growth. The picture thus keeps its distance from the top edge, and the lowest button its
        // distance from the bottom.
        var linkRoom = moreGames == "" ? 0 : 96;

        var popup = new Lobby_Share();
        var panel = Kit.Dialog(popup.AddTo(parent), size: (560, 620 + linkRoom), TitleId, popup.Close);
        var page = panel.Child("Page", y: linkRoom / 2f);
        Kit.Picture(page, SpriteName.Title.hero, at: (0, 94), size: (400, 306));
        Kit.Body(page, InvitationId, at: (0, -112), width: 470, height: 90);
        Kit.Button(
            page,
            Kit.Green,
            ShareId,
            at: (0, -218),
            popup.OnClickZavShare,
            size: (360, 84),
            SpriteName.Icons.share
        );
        if (linkRoom > 0)
        {
            // The button gets no click handler here; the added item attaches one when it starts.
            Kit.Button(page, Kit.Grey, MoreGamesId, at: (0, -218 - linkRoom), size: (360, 76))
                .Object.Add(new Lobby_Share_Item { urlAos = moreGames });
        }
        return popup;
    }

    protected override void OnWake() => instance.Value = this;
}
