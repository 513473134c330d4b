using System.Collections.Concurrent;

namespace OrvelSoft;

/// <summary>
/// The table of the modes that stand outside this assembly, by <see cref="E_GameMode"/>. The title's three modes are
/// built with the root scene and need no entry. The others (the sibling modes, which only the samples open) live in an
/// assembly of their own that references this one, never the other way round, and add themselves here once at start,
/// before any world boots: the window and the developer's tools call their registration. Everything in the game that
/// would otherwise name such a mode's types asks this table instead.
/// </summary>
internal static class GameModes
{
    private static readonly ConcurrentDictionary<E_GameMode, Entry> entries = new();

    /// <summary>What the game needs to know of a mode that it does not build itself.</summary>
    /// <param name="Build">Makes the mode's controller, with its view, under the play scenes' parent.</param>
    /// <param name="Resources">The mode's bundled inspectors, made on the way into its stage and released on the way out.</param>
    /// <param name="BuildBlockPart">Adds the mode's own parts to each block sprite as its template builds it.</param>
    /// <param name="IsRoad">Whether a cell lies on the mode's road, which the board's skills and clouds keep off.</param>
    public sealed record Entry(
        E_GameMode Mode,
        Func<SceneObject, SceneBehaviour> Build,
        Func<SceneResources.Entry[]> Resources,
        Action<BlockSprite>? BuildBlockPart = null,
        Func<TileInfo?, bool>? IsRoad = null
    );

    /// <summary>Adds a mode, or replaces its entry: registering twice is harmless.</summary>
    public static void Register(Entry entry) => entries[entry.Mode] = entry;

    /// <summary>The registered mode, or null for the title's own and for one that nobody registered.</summary>
    public static Entry? Find(E_GameMode mode) => entries.GetValueOrDefault(mode);

    /// <summary>The registered modes, in the order of their numbers, so that what they add is added in one order.</summary>
    public static IEnumerable<Entry> All => entries.Values.OrderBy(entry => entry.Mode);

    /// <summary>Whether any registered mode has a road through the cell.</summary>
    public static bool IsOnRoad(TileInfo? tile) => All.Any(entry => entry.IsRoad?.Invoke(tile) == true);
}
