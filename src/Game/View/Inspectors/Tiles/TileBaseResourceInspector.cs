namespace OrvelSoft;

/// <summary>The looks of one mode's floors: a public field for each kind. On waking it takes up that mode's codes.</summary>
public abstract class TileBaseResourceInspector<T>(E_GameMode mode) : OVBundledSceneSingleton<T>
    where T : TileBaseResourceInspector<T>, new()
{
    /// <summary>The items, in the order of their fields.</summary>
    public List<TileResourceInspectorItemBase> tileInspectorItemList =>
        field ??= InspectorItems.Gather<TileResourceInspectorItemBase>(this);

    /// <summary>The sprite that the first item whose range holds the code has for it; otherwise null.</summary>
    public virtual Sprite? GetSprite(E_Tile code) =>
        tileInspectorItemList.Find(item => item.IsRange(code))?.GetSprite(code);

    protected override void OrvelAwake() => FloorLooks.Instance.Add(mode, GetSprite);

    protected override void Term() => FloorLooks.Instance.Remove(mode);
}
