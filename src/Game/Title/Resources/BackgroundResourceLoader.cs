/*
 * Holds the floor and frame art of one board theme and offers a template for each of seven themes.
 * ResourceLoader.ChangeTheme finds a template by the name from TemplateName, copies it under its
 * own object and then destroys the loader of the previous theme. Every sprite is resolved from the
 * constructor's theme and is readonly, so a change of theme needs a new instance.
 */
namespace Zav;

/// <summary>The board's floor tiles and frame pieces in one theme. An edge is named after the sides that it covers: top, bottom, side.</summary>
public sealed class BackgroundResourceLoader(E_Theme theme) : Component
{
    /// <summary>
    /// LoadBrl compares this with the wanted theme to skip a needless swap, and ChangeTheme derives
    /// from it the name of the asset to unload.
    /// </summary>
    public readonly E_Theme nowTheme = theme;

    public readonly Sprite sprEdge_b1 = Piece(theme, "edge_b1");
    public readonly Sprite sprEdge_bo = Piece(theme, "edge_bo");
    public readonly Sprite sprEdge_bs = Piece(theme, "edge_bs");
    public readonly Sprite sprEdge_cube = Piece(theme, "edge_cube");
    public readonly Sprite sprEdge_s1 = Piece(theme, "edge_s1");
    public readonly Sprite sprEdge_sbs = Piece(theme, "edge_sbs");
    public readonly Sprite sprEdge_sts = Piece(theme, "edge_sts");
    public readonly Sprite sprEdge_t1 = Piece(theme, "edge_t1");
    public readonly Sprite sprEdge_to = Piece(theme, "edge_to");
    public readonly Sprite sprEdge_ts = Piece(theme, "edge_ts");
    public readonly Sprite sprEdge_tsb = Piece(theme, "edge_tsb");

    /// <summary>The darker cells of the chequered floor.</summary>
    public readonly Sprite greenTile = Piece(theme, "tile_dark");

    /// <summary>The lighter cells.</summary>
    public readonly Sprite yellowTile = Piece(theme, "tile_light");

    /// <summary>
    /// E_Theme.snow gives "brl_snow". The attributes below repeat these names as literals, so
    /// renaming a theme means changing both.
    /// </summary>
    public static string TemplateName(E_Theme theme) => $"brl_{theme}";

    /// <summary>
    /// Bundle and template share one name, because ChangeTheme hands its loader a single name for
    /// both.
    /// </summary>
    [Template("brl_jungle", Name = "brl_jungle")]
    internal static BackgroundResourceLoader BuildJungle(SceneObject parent) => Build(parent, E_Theme.jungle);

    [Template("brl_savanna", Name = "brl_savanna")]
    internal static BackgroundResourceLoader BuildSavanna(SceneObject parent) => Build(parent, E_Theme.savanna);

    [Template("brl_desert", Name = "brl_desert")]
    internal static BackgroundResourceLoader BuildDesert(SceneObject parent) => Build(parent, E_Theme.desert);

    [Template("brl_forest", Name = "brl_forest")]
    internal static BackgroundResourceLoader BuildForest(SceneObject parent) => Build(parent, E_Theme.forest);

    [Template("brl_tropical", Name = "brl_tropical")]
    internal static BackgroundResourceLoader BuildTropical(SceneObject parent) => Build(parent, E_Theme.tropical);

    [Template("brl_snow", Name = "brl_snow")]
    internal static BackgroundResourceLoader BuildSnow(SceneObject parent) => Build(parent, E_Theme.snow);

    [Template("brl_ice", Name = "brl_ice")]
    internal static BackgroundResourceLoader BuildIce(SceneObject parent) => Build(parent, E_Theme.ice);

    private static BackgroundResourceLoader Build(SceneObject parent, E_Theme theme) =>
        parent.Child(TemplateName(theme)).Add(new BackgroundResourceLoader(theme));

    /// <summary>
    /// Theme snow and piece "edge_b1" give "board/snow_edge_b1". It is static because field
    /// initialisers cannot call instance methods.
    /// </summary>
    private static Sprite Piece(E_Theme theme, string piece) => Sprite.Named($"board/{theme}_{piece}");
}
