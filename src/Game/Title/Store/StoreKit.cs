namespace Zav;

/// <summary>The pieces that the stores' templates share.</summary>
internal static class StoreKit
{
    /// <summary>The width of a row of the package store.</summary>
    public const float RowWidth = 516;

    /// <summary>The distance between the centres of offer cards that stand side by side.</summary>
    public const float CardStep = 170;

    private static readonly Clip Turning = Clip.Loop("turning", 18).Spin("", -360);
    private static readonly Clip Floating = Clip.Loop("floating", 2.6)
        .Wave("", Channel.Y, 4)
        .Wave("", Channel.Angle, 2.5, phase: 0.25);

    /// <summary>An upright card for one offer: its picture goes at y 50, its amount at -22.</summary>
    public static SceneObject Card(SceneObject parent, Xy at, string tint = "gold")
    {
        var card = parent.ImageChild("Card", $"store/card_{tint}", at, (162, 250)).Object;
        Kit.Picture(card, SpriteName.Ui.glow, at: (0, 50), size: (150, 150));
        return card;
    }

    public static OVText CardAmount(SceneObject card, Caption amount = default) =>
        Kit.Label(card, amount, at: (0, -22), width: 140, fontSize: 34);

    public static KitButton CardButton(
        SceneObject card,
        ButtonStyle style,
        Caption caption,
        string icon,
        Action onClick
    ) => Kit.Button(card, style, caption, at: (0, -82), onClick, size: (148, 64), icon);

    /// <summary>A picture that floats in front of turning rays.</summary>
    public static Image Showpiece(SceneObject parent, string? sprite, Xy at, float size)
    {
        var rays = Kit.Picture(parent, SpriteName.Ui.rays, at, (size * 1.6f, size * 1.6f));
        rays.Color = Kit.Gold;
        rays.Object.Add(new Animator(Turning));
        var picture = Kit.Picture(parent, sprite, at, (size, size));
        picture.Object.Add(new Animator(Floating));
        return picture;
    }

    /// <summary>A tilted seal. Returns its caption, whose parent is the seal.</summary>
    public static OVText Sticker(SceneObject parent, Xy at, Caption caption = default, float size = 84)
    {
        var seal = Kit.Picture(parent, SpriteName.Store.sticker_sale, at, (size, size)).Object;
        seal.LocalAngle = 12;
        return Kit.Label(seal, caption, at: (0, 2), size * 0.76f, size * 0.25f, Kit.Red.Outline, height: size * 0.62f);
    }

    /// <summary>A row of the package store, which hangs from its top edge.</summary>
    public static UiRect Row(SceneObject parent, string tint, float height) =>
        parent.ImageChild("Row", $"store/card_{tint}", size: (RowWidth, height)).Rect.Pin(Anchor.Top);
}
