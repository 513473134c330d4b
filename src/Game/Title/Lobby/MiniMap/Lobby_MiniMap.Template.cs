/*
 * Builds the mini map's panel out of code and draws its wooden trim. Build puts the component on
 * the canvas and all that is shown under an inner object, which starts inactive, so that the
 * component can go on running its slide while the panel is hidden. BuildList prepares an empty
 * scrolling list with its backdrop layers; the cards, planks and edges are put in at the first
 * Open, which calls AddLine and AddEdge.
 */
namespace Zav;

public sealed partial class Lobby_MiniMap
{
    private const int MyPositionCaption = 33921;
    private const float PanelWidth = 324;
    private const float BannerHeight = 75;
    private const float VineLength = 200;

    internal static Lobby_MiniMap Build(SceneObject canvas, SceneObject openButton)
    {
        var map = canvas.Add(new Lobby_MiniMap { miniMapButton = openButton });
        var inner = map.inner = canvas.Child("Inner");
        inner.SetActive(false);
        // Covers the screen behind the panel, so that a tap beside it closes the map. It has to
        // come before the buttons and the board, which lie over it.
        map.blackPanel = Kit.Cover(inner, map.Close).Object;

        var right = map.rightPanel = inner.Child("Right");
        Kit.PictureButton(right, SpriteName.Ui.close, at: (277, 443), map.Close);
        Kit.Button(
            right,
            Kit.Green,
            MyPositionCaption,
            (168, -380),
            map.OnClickOnMyPosition,
            (262, 80),
            SpriteName.Map.marker
        );

        // The board blocks the pointer, or a tap between the cards would fall through to the cover
        // and close the panel.
        var board = inner.ImageChild("Panel", sprite: null, size: (PanelWidth, Screen.Height));
        (board.Color, board.BlocksPointer) = (Color.Hex(0xE9C48A), true);
        map.rtPanel = board.Rect;
        map.rtPanel.AnchorMin = map.rtPanel.AnchorMax = Anchor.Left;
        map.rtPanel.AnchoredPosition = new(ClosedX, 0);
        map.BuildList(board.Object);
        board
            .Object.ImageChild(
                "Lintel",
                SpriteName.Lobby.shelf,
                (0, (Screen.Height - BannerHeight) / 2),
                (PanelWidth, BannerHeight)
            )
            .Object.LocalAngle = 180;
        board.Object.ImageChild("Post", SpriteName.Lobby.post, at: (PanelWidth / 2 + 6, 0), size: (28, Screen.Height));
        return map;
    }

    private static void AddLine(SceneObject parent, float y) =>
        Kit.Picture(parent, SpriteName.Lobby.plank_seam, at: (0, y));

    private static void AddEdge(SceneObject parent, float y)
    {
        var edge = parent.Child("Edge", -3.7f, y);
        // With 1600 to fill and vines of 200, this hangs eight pairs, centred from -100 to -1500
        // below the edge's top. CreateList places edges EdgeLength apart, so they join without a
        // gap.
        for (var top = 0f; top < EdgeLength; top += VineLength)
        {
            Kit.Picture(edge, SpriteName.Lobby.vine, at: (-122, -top - VineLength / 2));
            Kit.Picture(edge, SpriteName.Lobby.vine, at: (158, -top - VineLength / 2)).Object.LocalAngle = 180;
        }
    }

    private void BuildList(SceneObject board)
    {
        // The view gives up the lintel's height and moves down by half of it, so the list begins
        // just under the lintel.
        var view = new Xy(PanelWidth, Screen.Height - BannerHeight);
        rtContent = Kit.Scroll(board, at: (0, -BannerHeight / 2), view, contentSize: view).Content;
        // Open scrolls by setting this rectangle's position, so FirstMapScroll goes with a pivot
        // in the centre.
        rtContent.Pivot = Anchor.Center;

        // Made before the cards, which join the same content in CreateList, so planks, edges and
        // roads lie behind them.
        var top = rtContent.Object.RectChild("Backdrop").Pin(Anchor.Top).Object;
        rtHoLineParent = top.Child("Lines");
        rtBaseLineParent = top.Child("Edges");
        roadParent = top.Child("Roads");
        topImage = Kit.Picture(top, null, at: (CardX, -160));
    }
}
