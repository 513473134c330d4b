/*
 * Builds the collection book without its pages: a backdrop, a strip that scrolls sideways, the
 * title, a close button and the bottom panel with the gauge. The pages come with the first Open,
 * when CreatePanel copies them into the strip.
 */
namespace Zav;

public sealed partial class Lobby_Collection
{
    private const int TitleId = 33770;

    internal static Lobby_Collection Build(SceneObject parent)
    {
        var book = new Lobby_Collection();
        var inner = book.AddTo(parent);
        Kit.Picture(inner, SpriteName.Menus.book_backdrop).BlocksPointer = true;
        inner.Add<FadeGroup>();
        inner.Add(new Animator(Festive.FadingIn));

        var view = inner.RectChild("Scroll", at: (0, -80), size: (Screen.Width, 760)).Object;
        // This width only serves until CreatePanel sets one that fits the number of pages.
        book.rectContents = view.RectChild("Content", size: (Screen.Width, 760)).Pin(Anchor.Left);
        var scroll = new Lobby_Collection_Scroll
        {
            collection = book,
            Content = book.rectContents,
            Horizontal = true,
            Vertical = false,
        };
        // Each scroll rechecks which pages lie within a screen's width of the centre, and
        // deactivates the others.
        view.Add(scroll).Scrolled += book.HideDistantPages;

        Kit.Ribbon(inner, TitleId, at: (0, 312), width: 440);
        Kit.PictureButton(inner, SpriteName.Ui.close, at: (268, 322), book.Close).Object.Name = "Close";

        // Open sets the panel's height through BottomY, so its place here does not matter.
        var bottom = book.bottomPanel = Kit.Panel(inner, at: default, size: (540, 160)).Object;
        Kit.Picture(bottom, SpriteName.Icons.piece, at: (-192, 2), size: (84, 84));
        book.textGaugeDescription = Kit.Body(bottom, at: (42, 24), width: 360, height: 40);
        book.imageGaugeFill = Kit.Bar(bottom, at: (42, -22), width: 360);
        return book;
    }
}
