/*
 * Holds the pictures and templates of the mode's floors, one item for each band of codes. Ice
 * picks its picture by level, while idols and slates share a lookup by size, which their SetSprite
 * methods reach through this inspector.
 */
using static OrvelSoft.E_Tile;
using static OrvelSoft.TileSpriteBoruIce;

namespace OrvelSoft;

/// <summary>The looks of the Boru mode's floors.</summary>
public sealed class TileBoruResourceInspector() : TileBaseResourceInspector<TileBoruResourceInspector>(E_GameMode.BORU)
{
    /// <summary>
    /// The lucky slate hands this to the effect manager for its volley.
    /// </summary>
    public readonly Template templateSlateParticleNubb = Comets.Lucky;
    public readonly Template templateSlateParticleDolgarru = Comets.Unlucky;

    public readonly TileResourceInspectorItemBoruIce BORU_ICE = new();
    public readonly TileResourceInspectorItemBoruGoldNubb BORU_GOLD_NUBB = new();
    public readonly TileResourceInspectorItemBoruSlateNubb BORU_SLATE_NUBB = new();
    public readonly TileResourceInspectorItemBoruSlateDolgarru BORU_SLATE_DOLGARRU = new();

    [Template("board")]
    internal static TileBoruResourceInspector Build(SceneObject parent) => BuildIn(parent);
}

public sealed class TileResourceInspectorItemBoruIce() : TileResourceInspectorItemBase(BORU_ICE_MIN, BORU_ICE_MAX)
{
    public readonly Sprite[] arrSprite = [Sprite.Named(SpriteName(Ice, 1)), Sprite.Named(SpriteName(Ice, 2))];
    /// <summary>
    /// The two animated looks differ only in the picture set, Ice or Crystal; the still sprites
    /// above use Ice.
    /// </summary>
    public readonly Template<Animator> aniBlueTile = Template.Of(parent => BuildLook(parent, Ice));
    public readonly Template<Animator> aniGreenTile = Template.Of(parent => BuildLook(parent, Crystal));

    /// <summary>
    /// Levels start one above the band's minimum: minimum + 1 gives the first picture, minimum + 2
    /// the second, and a code outside these gives null.
    /// </summary>
    public override Sprite? GetSprite(E_Tile code) => arrSprite.ElementAtOrDefault(code - eTileMin - 1);
}

/// <summary>A piece under the ice, with a picture for each size. Its floor layers show nothing.</summary>
public abstract class TileResourceInspectorItemBoruPiece(E_Tile min, E_Tile max, string name)
    : TileResourceInspectorItemBase(min, max)
{
    /// <summary>As a code's last two digits give them: width, then height.</summary>
    private static readonly IReadOnlyList<int> sizes = [21, 12, 22, 32, 23, 33, 11];

    /// <summary>
    /// Keeps the order of sizes, because GetPieceSprite finds a position there and uses it here.
    /// For idols, 32 becomes `floors/idol_3x2`, and a code of minimum + 1 + 32 finds it at index 3.
    /// A new size belongs in that list, with a picture of the matching name.
    /// </summary>
    public readonly Sprite[] arrSprite =
    [
        .. sizes.Select(size => Sprite.Named($"floors/{name}_{size / 10}x{size % 10}")),
    ];

    /// <summary>A code that names no size gets the first picture.</summary>
    protected Sprite GetPieceSprite(E_Tile code) =>
        arrSprite[sizes.Index().FirstOrDefault(size => size.Item == code - eTileMin - 1).Index];
}

/// <summary>
/// Its name argument, like those of the two slate items below, is the stem of the picture names, so
/// it must match the pictures under `floors/`.
/// </summary>
public sealed class TileResourceInspectorItemBoruGoldNubb()
    : TileResourceInspectorItemBoruPiece(BORU_GOLD_NUBB_MIN, BORU_GOLD_NUBB_MAX, "idol")
{
    public Sprite GetGoldNubbSprite(E_Tile code) => GetPieceSprite(code);
}

public sealed class TileResourceInspectorItemBoruSlateNubb()
    : TileResourceInspectorItemBoruPiece(BORU_SLATE_NUBB_MIN, BORU_SLATE_NUBB_MAX, "slate_lucky")
{
    public Sprite GetSlateNubbSprite(E_Tile code) => GetPieceSprite(code);
}

public sealed class TileResourceInspectorItemBoruSlateDolgarru()
    : TileResourceInspectorItemBoruPiece(BORU_SLATE_DOLGARRU_MIN, BORU_SLATE_DOLGARRU_MAX, "slate_unlucky")
{
    public Sprite GetSlateDolgarruSprite(E_Tile code) => GetPieceSprite(code);
}
