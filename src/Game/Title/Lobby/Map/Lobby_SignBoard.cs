/*
 * Makes a tappable board that moves the lobby one map on or back, or marks a dead end. Build
 * leaves the collider off; OnWake then works out from the current map whether the board leads
 * anywhere, and sets both picture and collider to match. TestTouchRotation passes a tap to
 * OnClickThis, which does no range check of its own.
 */
using Zav.Editor;

namespace Zav;

/// <summary>The board at either end of a map's road, which leads to the neighbouring map.</summary>
public sealed class Lobby_SignBoard : Component
{
    public const string Tag = "SignBoard";

    public bool isNext;

    private SpriteRenderer picture = null!;
    private BoxCollider area = null!;

    public void OnClickThis()
    {
        if (isNext)
            Lobby.Instance.MoveNextMap();
        else
            Lobby.Instance.MovePreviousMap();
    }

    internal static Lobby_SignBoard Build(SceneObject place, bool isNext)
    {
        // Its post stands so that the plate, which is what one taps, is over the road.
        var picture = place.SpriteChild(
            Tag,
            isNext ? SpriteName.Map.sign_next_en : SpriteName.Map.sign_back_en,
            y: -62
        );
        picture.Object.Tag = Tag;
        var area = picture.Object.Add(new BoxCollider { Offset = new(0, 62), Enabled = false });
        return picture.Object.Add(
            new Lobby_SignBoard
            {
                isNext = isNext,
                picture = picture,
                area = area,
            }
        );
    }

    protected override void OnWake()
    {
        // In the editor the board keeps the picture from Build, and its collider stays off.
        if (WorldmapEditor.Instance.Exists())
            return;

        var map = Container.Instance.nowMapNum;
        // With five maps, the next board leads on from maps 0 to 3 and the back board from 1 to 4.
        var leadsOn = isNext ? map < TableData.Instance.GetThemeCount() - 1 : map > 0;
        (area.Size, area.Enabled) = (new(100, 100), leadsOn);
        picture.Sprite = ResourceLoader.Instance.GetSignBoard(
            (isNext, leadsOn) switch
            {
                (false, false) => E_SignBoard.Start,
                (false, true) => E_SignBoard.Back,
                (true, true) => E_SignBoard.Next,
                (true, false) => E_SignBoard.CommingSoon,
            }
        );
    }
}
