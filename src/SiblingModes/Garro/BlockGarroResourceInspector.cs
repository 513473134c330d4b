namespace OrvelSoft;

/// <summary>The looks of the road mode: the monster holder, the seven bodies and the mode's obstacles.</summary>
public sealed class BlockGarroResourceInspector()
    : BlockBaseResourceInspector<BlockGarroResourceInspector>(E_GameMode.GARRO)
{
    public readonly Template<GarroMonster> templateGarroMonster = Template.Of(GarroMonster.Build);

    /// <summary>The bodies by kind, the first kind first.</summary>
    public readonly Template<Skeleton>[] monster = OfEachKind<GarroMonster.E_Index, Skeleton>(GarroMonsterRig.Build);

    public readonly BlockResourceInspectorItemAnimated GARRO_LEVER_THORN = new(
        E_ObstacleBlock.GARRO_LEVER_THORN_MIN,
        E_ObstacleBlock.GARRO_LEVER_THORN_MAX,
        parent => GarroLeverLook.Lever(parent, "", "lever_thorn")
    );
    public readonly BlockResourceInspectorItemAnimated GARRO_LEVER_WIND_FAN = new(
        E_ObstacleBlock.GARRO_LEVER_WIND_FAN_MIN,
        E_ObstacleBlock.GARRO_LEVER_WIND_FAN_MAX,
        parent => GarroLeverLook.Lever(parent, "steam_", "lever_fan")
    );
    public readonly BlockResourceInspectorItemAnimated GARRO_SIGNAL_LAMP = new(
        E_ObstacleBlock.GARRO_SIGNAL_LAMP_MIN,
        E_ObstacleBlock.GARRO_SIGNAL_LAMP_MAX,
        GarroLeverLook.Lamp
    );
    public readonly BlockResourceInspectorItemAnimated GARRO_ATTACK_TOWER = new(
        E_ObstacleBlock.GARRO_ATTACK_TOWER_MIN,
        E_ObstacleBlock.GARRO_ATTACK_TOWER_MAX,
        GarroLeverLook.Tower
    );

    /// <summary>The overlay of a road piece under a stop or slow skill.</summary>
    public readonly Template<Animator> aniSkillGarroTile = Template.Of(TileSpriteGarroRoad.BuildSkillTile);

    /// <summary>The overlay of a tower that fires more than once.</summary>
    public readonly Template<Animator> aniSkillGarroDouble = Template.Of(GarroLeverLook.DoubleShot);

    [Template("board")]
    internal static BlockGarroResourceInspector Build(SceneObject parent) => BuildIn(parent);
}
