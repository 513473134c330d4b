namespace OrvelSoft;

/// <summary>
/// The looks of one mode's floors: a public field for each kind. On waking it takes up that mode's codes, and has the
/// layer classes that the mode's descriptions name draw their kinds.
/// </summary>
public abstract class TileBaseResourceInspector<T>(E_GameMode mode) : OVBundledSceneSingleton<T>
    where T : TileBaseResourceInspector<T>, new()
{
    /// <summary>The items, in the order of their fields.</summary>
    public List<TileResourceInspectorItemBase> tileInspectorItemList =>
        field ??= InspectorItems.Gather<TileResourceInspectorItemBase>(this);

    /// <summary>The sprite that the first item whose range holds the code has for it; otherwise null.</summary>
    public virtual Sprite? GetSprite(E_Tile code) =>
        tileInspectorItemList.Find(item => item.IsRange(code))?.GetSprite(code);

    /// <summary>
    /// What each family's <c>[Template("board")] Build</c> returns: a child of the parent, named after the class,
    /// that holds the one instance.
    /// </summary>
    protected static T BuildIn(SceneObject parent) => parent.Child(typeof(T).Name).Add<T>();

    protected override void OrvelAwake()
    {
        FloorLayerTable.Instance.AddSprites(mode, GetSprite);
        FloorLayerTable.Instance.Add(BoardKinds.Floors.Where(kind => kind.Mode == mode), tileInspectorItemList);
    }

    protected override void Term() => FloorLayerTable.Instance.RemoveSprites(mode);
}
