namespace OrvelSoft;

/// <summary>
/// The looks of a family of obstacles: the common ones, or one mode's. It declares a public item field for each kind.
/// On waking it has the layer classes that the family's descriptions name draw their kinds.
/// </summary>
/// <param name="family">The mode whose kinds these are; COMMON for those that all share.</param>
public abstract class BlockBaseResourceInspector<T>(E_GameMode family) : OVBundledSceneSingleton<T>
    where T : BlockBaseResourceInspector<T>, new()
{
    /// <summary>The items, in the order of their fields.</summary>
    public List<BlockResourceInspectorItemBase> tileInspectorItemList =>
        field ??= InspectorItems.Gather<BlockResourceInspectorItemBase>(this);

    /// <summary>The picture that the first item holding the code has for it, if any.</summary>
    public virtual Sprite? GetSprite(E_ObstacleBlock eObstacleBlock_) =>
        tileInspectorItemList.Find(item => item.IsRange(eObstacleBlock_))?.GetSprite(eObstacleBlock_);

    /// <summary>Makes its kinds known to the block sprites. Waking does this; doing it again is harmless.</summary>
    public virtual void Initialize() =>
        ObstacleLayerTable.Instance.Add(BoardKinds.Obstacles.Where(kind => kind.Mode == family), tileInspectorItemList);

    /// <summary>
    /// What each family's <c>[Template("board")] Build</c> returns: a child of the parent, named after the class,
    /// that holds the one instance.
    /// </summary>
    protected static T BuildIn(SceneObject parent) => parent.Child(typeof(T).Name).Add<T>();

    /// <summary>A template for each kind of <typeparamref name="TKind"/> but NONE (0), in the order of their codes.</summary>
    protected static Template<TLook>[] OfEachKind<TKind, TLook>(Func<SceneObject, TKind, TLook> build)
        where TKind : struct, Enum
        where TLook : Component =>
        [
            .. Enum.GetValues<TKind>()
                .Where(kind => Convert.ToInt64(kind) != 0)
                .Select(kind => Template.Of(parent => build(parent, kind))),
        ];

    protected override void OrvelAwake() => Initialize();
}
