namespace OrvelSoft;

/// <summary>The looks of the road mode: the monster holder, the seven bodies and the mode's obstacles.</summary>
public sealed class BlockGarroResourceInspector : BlockBaseResourceInspector<BlockGarroResourceInspector>
{
    public readonly Template<GarroMonster> templateGarroMonster = Template.Of(GarroMonster.Build);

    /// <summary>The bodies by kind, the first kind first.</summary>
    public readonly Template<Skeleton>[] monster =
    [
        .. Enumerable
            .Range(1, 7)
            .Select(kind => Template.Of(parent => GarroMonsterRig.Build(parent, (GarroMonster.E_Index)kind))),
    ];

    [Template("board")]
    internal static BlockGarroResourceInspector Build(SceneObject parent) =>
        parent.Child(nameof(BlockGarroResourceInspector)).Add<BlockGarroResourceInspector>();

    protected override void RegisterLayers(ObstacleLayerTable table) { }
}
