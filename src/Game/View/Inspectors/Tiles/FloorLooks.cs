namespace OrvelSoft;

/// <summary>The way from a mode to its tile resource inspector, for as long as that is loaded.</summary>
internal sealed class FloorLooks : OVSingleton<FloorLooks>
{
    private readonly Dictionary<E_GameMode, Func<E_Tile, Sprite?>> inspectors = [];

    public void Add(E_GameMode mode, Func<E_Tile, Sprite?> getSprite) => inspectors[mode] = getSprite;

    public void Remove(E_GameMode mode) => inspectors.Remove(mode);

    public Sprite? GetSprite(E_GameMode mode, E_Tile code)
    {
        if (inspectors.TryGetValue(mode, out var getSprite))
            return getSprite(code);

        OVDebug.LogError($"The floor {code} needs the tile resources of {mode}, which are not loaded.");
        return null;
    }
}
