using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>
/// The rules of every obstacle kind, as the kinds' descriptions give them (<see cref="ObstacleKind"/>): a field for each
/// kind that the board's tables name, in their order, then any other kind that is described. A field whose kind is not
/// described, such as a mode's that is not registered, holds no codes. A hit lowers a removable layer's code by one, so
/// a kind whose codes are variants rather than levels is either not removable or cleared at one hit.
/// </summary>
public sealed class BlockDataInspector : OVBundledSceneSingleton<BlockDataInspector>
{
    public BlockInspectorItemBase EMPTY = Described(EMPTY_BLOCKING_MIN);
    public BlockInspectorItemBase EMPTY_THROUGH = Described(EMPTY_THROUGH_MIN);
    public BlockInspectorItemBase STONE = Described(STONE_MIN);
    public BlockInspectorItemBase BOX = Described(BOX_MIN);
    public BlockInspectorItemBase UNCRUSHABLE_BLOCKING = Described(UNCRUSHABLE_BLOCKING_MIN);
    public BlockInspectorItemBase UNCRUSHABLE_THROUGH = Described(UNCRUSHABLE_THROUGH_MIN);
    public BlockInspectorItemBase JAIL = Described(JAIL_MIN);
    public BlockInspectorItemBase BRONZE_DICE = Described(BRONZE_DICE_MIN);
    public BlockInspectorItemBase COUNT_BOMB = Described(COUNT_BOMB_MIN);
    public BlockInspectorItemBase CHANGE = new(NONE_OBSTACLE, NONE_OBSTACLE);
    public BlockInspectorItemBase SPRING = Described(SPRING_MIN);
    public BlockInspectorItemBase GLASS = new(NONE_OBSTACLE, NONE_OBSTACLE);
    public BlockInspectorItemBase WHEEL = Described(WHEEL_MIN);
    public BlockInspectorItemBase GUARD_BOX = Described(GUARD_BOX_MIN);
    public BlockInspectorItemBase OIL_MACHINE = Described(OIL_MACHINE_MIN);
    public BlockInspectorItemBase OIL = Described(OIL_MIN);
    public BlockInspectorItemBase RANDOM_BOX = Described(RANDOM_BOX_MIN);
    public BlockInspectorItemBase BLOCK_GENERATOR = Described(BLOCK_GENERATOR_MIN);
    public BlockInspectorItemBase NUBB_MACHINE = Described(NUBB_MACHINE_MIN);
    public BlockInspectorItemBase BLOCK_PAINT_POT = Described(BLOCK_PAINT_POT_MIN);
    public BlockInspectorItemBase ICE_MACHINE = Described(ICE_MACHINE_MIN);
    public BlockInspectorItemBase ICE = Described(ICE_MIN);

    public BlockInspectorItemBase TINDLE_FIRE = Described(TINDLE_FIRE_MIN);
    public BlockInspectorItemBase TINDLE_PIPE = Described(TINDLE_PIPE_MIN);
    public BlockInspectorItemBase TINDLE_BEAVER_DAM = Described(TINDLE_BEAVER_DAM_MIN);
    public BlockInspectorItemBase TINDLE_HYDRAULIC_SET = Described(TINDLE_HYDRAULIC_SET_MIN);
    public BlockInspectorItemBase TINDLE_VOLCANO = Described(TINDLE_VOLCANO_MIN);

    public BlockInspectorItemBase KEMBLE_MONSTER_POSITION = Described(KEMBLE_MONSTER_POSITION_MIN);
    public BlockInspectorItemBase KEMBLE_BOMB_BOX = Described(KEMBLE_BOMB_BOX_MIN);
    public BlockInspectorItemBase KEMBLE_BOMB = Described(KEMBLE_BOMB_MIN);
    public BlockInspectorItemBase KEMBLE_MINE = Described(KEMBLE_MINE_MIN);
    public BlockInspectorItemBase KEMBLE_PURI_PURI = Described(KEMBLE_PURI_PURI_MIN);
    public BlockInspectorItemBase KEMBLE_DARK_CLOUD = Described(KEMBLE_DARK_CLOUD_MIN);
    public BlockInspectorItemBase KEMBLE_PYRAMID = Described(KEMBLE_PYRAMID_MIN);

    public BlockInspectorItemBase OXLEY_JEWEL = Described(OXLEY_JEWEL_MIN);

    public BlockInspectorItemBase GARRO_LEVER_THORN = Described(GARRO_LEVER_THORN_MIN);
    public BlockInspectorItemBase GARRO_LEVER_WIND_FAN = Described(GARRO_LEVER_WIND_FAN_MIN);
    public BlockInspectorItemBase GARRO_SIGNAL_LAMP = Described(GARRO_SIGNAL_LAMP_MIN);
    public BlockInspectorItemBase GARRO_ATTACK_TOWER = Described(GARRO_ATTACK_TOWER_MIN);

    public BlockInspectorItemBase SABBO_LASER_MACHINE = Described(SABBO_LASER_MACHINE_MIN);
    public BlockInspectorItemBase SABBO_REFLECTOR_FIXED = Described(SABBO_REFLECTOR_FIXED_MIN);
    public BlockInspectorItemBase SABBO_REFLECTOR_UNFIXED = Described(SABBO_REFLECTOR_UNFIXED_MIN);
    public BlockInspectorItemBase SABBO_REFLECTOR_LOCKED = Described(SABBO_REFLECTOR_LOCKED_MIN);
    public BlockInspectorItemBase SABBO_REFLECTOR_1WAY_FIXED = Described(SABBO_REFLECTOR_1WAY_FIXED_MIN);
    public BlockInspectorItemBase SABBO_REFLECTOR_1WAY_UNFIXED = Described(SABBO_REFLECTOR_1WAY_UNFIXED_MIN);
    public BlockInspectorItemBase SABBO_REFLECTOR_1WAY_LOCKED = Described(SABBO_REFLECTOR_1WAY_LOCKED_MIN);
    public BlockInspectorItemBase SABBO_REFLECTOR_PRISM_FIXED = Described(SABBO_REFLECTOR_PRISM_FIXED_MIN);
    public BlockInspectorItemBase SABBO_REFLECTOR_PRISM_UNFIXED = Described(SABBO_REFLECTOR_PRISM_UNFIXED_MIN);
    public BlockInspectorItemBase SABBO_REFLECTOR_PRISM_LOCKED = Described(SABBO_REFLECTOR_PRISM_LOCKED_MIN);
    public BlockInspectorItemBase SABBO_GOAL_CRYSTAL = Described(SABBO_GOAL_CRYSTAL_MIN);
    public BlockInspectorItemBase SABBO_MIX_EXPLODE = Described(SABBO_MIX_EXPLODE_MIN);
    public BlockInspectorItemBase SABBO_CHANGE_COLOR_UNFIXED = Described(SABBO_CHANGE_COLOR_UNFIXED_MIN);
    public BlockInspectorItemBase SABBO_CHANGE_COLOR_LOCKED = Described(SABBO_CHANGE_COLOR_LOCKED_MIN);
    public BlockInspectorItemBase SABBO_OBSTRUCT = Described(SABBO_OBSTRUCT_MIN);

    public BlockInspectorItemBase TRELL_BOX = Described(TRELL_BOX_MIN);
    public BlockInspectorItemBase TRELL_EGG = Described(TRELL_EGG_MIN);

    public BlockInspectorItemBase BORU_GEM_TREE = Described(BORU_GEM_TREE_MIN);
    public BlockInspectorItemBase BORU_GEM = Described(BORU_GEM_MIN);

    public BlockInspectorItemBase RUINS_NUBB_COIN = Described(RUINS_NUBB_COIN_MIN);
    public BlockInspectorItemBase RUINS_COIN_BOX = Described(RUINS_COIN_BOX_MIN);

    public BlockInspectorItemBase TIMEATTACK_TIME_BLOCK = Described(TIMEATTACK_TIME_BLOCK_MIN);

    /// <summary>The items, in the order of their fields, then those of the kinds that have no field.</summary>
    public List<BlockInspectorItemBase> tileInspectorItemList =>
        field ??= InspectorItems.WithTheUnlisted(
            InspectorItems.Gather<BlockInspectorItemBase>(this),
            BoardKinds.Obstacles,
            item => item.eObstacleMin,
            kind => kind.Min,
            kind => kind.Item
        );

    /// <summary>Gathers the items, if that has not happened yet.</summary>
    public void Initialize() => _ = tileInspectorItemList;

    /// <summary>The first item whose range holds the code; null when none does.</summary>
    public BlockInspectorItemBase? GetData(E_ObstacleBlock code) =>
        tileInspectorItemList.Find(item => item.IsRange(code));

    /// <inheritdoc cref="GetData"/>
    public BlockInspectorItemBase? GetItemBase(E_ObstacleBlock code) => GetData(code);

    /// <summary>Whether the code's kind acts after every turn.</summary>
    public bool IsExecute(E_ObstacleBlock code) => GetData(code) is { isExecute: true };

    /// <summary>
    /// Fills a layer from the last item whose range holds the code. An unknown code is logged, and does nothing.
    /// </summary>
    public void SetData(E_ObstacleBlock code, ObstacleBlock layer)
    {
        if (tileInspectorItemList.FindLast(item => item.IsRange(code)) is not { } kind)
        {
            OVDebug.LogError($"No obstacle kind has the code {code}.");
            kind = new(code - 1, code + 1);
        }

        layer.SetData(
            code,
            kind.eObstacleMin,
            kind.isThrough,
            kind.isRemove,
            kind.isMove,
            kind.isSwap,
            kind.isInfluencedObstacle,
            kind.isIncludeNormalBlock,
            kind.isExecute,
            kind.isResolveAll
        );
    }

    [Template("board")]
    internal static BlockDataInspector Build(SceneObject parent) =>
        parent.Child(nameof(BlockDataInspector)).Add<BlockDataInspector>();

    /// <summary>The rules of the kind whose band begins with this X_MIN; none if it is not described.</summary>
    private static BlockInspectorItemBase Described(E_ObstacleBlock min) =>
        BoardKinds.ObstacleOf(min)?.Item ?? new(NONE_OBSTACLE, NONE_OBSTACLE);
}
