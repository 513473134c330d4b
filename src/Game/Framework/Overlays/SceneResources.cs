using static OrvelSoft.SceneLoader;

namespace OrvelSoft;

/// <summary>The bundled singletons that the play scenes need.</summary>
internal static class SceneResources
{
    /// <summary>What every board needs. The boot makes them, and they stay.</summary>
    public static Entry[] Board =>
        [
            Of<BlockDataInspector>(),
            Of<TileDataInspector>(),
            Of<BlockCommonResourceInspector>(),
            Of<TileCommonResourceInspector>(),
            Of<BlockEffectManager>(),
            Of<CollectMissionEffectManager>(),
        ];

    /// <summary>
    /// A mode's own inspectors, made on the way into its stage and released on the way back to the lobby. A title mode adds
    /// one line: <c>E_Scene.Boru => [Of&lt;BlockBoruResourceInspector&gt;(), Of&lt;TileBoruResourceInspector&gt;()]</c>;
    /// another gives them in its entry of <see cref="GameModes"/>.
    /// </summary>
    public static Entry[] OfMode(E_Scene scene) =>
        scene switch
        {
            E_Scene.Tindle => [Of<BlockTindleResourceInspector>(), Of<TileTindleResourceInspector>()],
            E_Scene.Oxley => [Of<BlockOxleyResourceInspector>(), Of<TileOxleyResourceInspector>()],
            E_Scene.Boru => [Of<BlockBoruResourceInspector>(), Of<TileBoruResourceInspector>()],
            _ => GameModes.All.FirstOrDefault(mode => mode.Mode.ToScene() == scene)?.Resources() ?? [],
        };

    /// <summary>
    /// The inspectors of every mode, the title's and the registered ones, in the order of their numbers: what a sheet or a
    /// bench needs that shows the kinds of all modes on one board.
    /// </summary>
    public static Entry[] OfEveryMode =>
        [
            .. OfMode(E_Scene.Tindle),
            .. OfMode(E_Scene.Oxley),
            .. OfMode(E_Scene.Boru),
            .. GameModes.All.SelectMany(mode => mode.Resources()),
        ];

    public static Entry Of<T>()
        where T : OVBundledSceneSingleton<T>, new() =>
        new(OVBundledSceneSingleton<T>.Create, () => OVBundledSceneSingleton<T>.Registered?.Release());

    /// <param name="Create">Calls back once the singleton exists: inside the call, if it already does.</param>
    public sealed record Entry(Action<Action> Create, Action Release);
}
