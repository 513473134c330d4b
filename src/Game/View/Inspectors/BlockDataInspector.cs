using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleRules;

namespace OrvelSoft;

/// <summary>
/// The rules of every obstacle kind. A hit lowers a removable layer's code by one, so a kind whose codes are variants
/// rather than levels is either not removable or cleared at one hit.
/// </summary>
public sealed class BlockDataInspector : OVBundledSceneSingleton<BlockDataInspector>
{
    public BlockInspectorItemBase EMPTY = new(EMPTY_BLOCKING_MIN, EMPTY_BLOCKING_MAX);
    public BlockInspectorItemBase EMPTY_THROUGH = new(EMPTY_THROUGH_MIN, EMPTY_THROUGH_MAX, Through);
    public BlockInspectorItemBase STONE = new(STONE_MIN, STONE_MAX, Crumbling);
    public BlockInspectorItemBase BOX = new(BOX_MIN, BOX_MAX, Crumbling);
    public BlockInspectorItemBase UNCRUSHABLE_BLOCKING = new(UNCRUSHABLE_BLOCKING_MIN, UNCRUSHABLE_BLOCKING_MAX);
    public BlockInspectorItemBase UNCRUSHABLE_THROUGH = new(UNCRUSHABLE_THROUGH_MIN, UNCRUSHABLE_THROUGH_MAX, Through);
    public BlockInspectorItemBase JAIL = new(JAIL_MIN, JAIL_MAX, Remove | IncludeNormalBlock);
    public BlockInspectorItemBase BRONZE_DICE = new(BRONZE_DICE_MIN, BRONZE_DICE_MAX, Crumbling | Loose);
    public BlockInspectorItemBase COUNT_BOMB = new(COUNT_BOMB_MIN, COUNT_BOMB_MAX, Wrapping | Loose | Execute);
    public BlockInspectorItemBase CHANGE = new(NONE_OBSTACLE, NONE_OBSTACLE);
    public BlockInspectorItemBase SPRING = new(SPRING_MIN, SPRING_MAX, Execute);
    public BlockInspectorItemBase GLASS = new(NONE_OBSTACLE, NONE_OBSTACLE);
    public BlockInspectorItemBase WHEEL = new(WHEEL_MIN, WHEEL_MAX, Crumbling | Loose);
    public BlockInspectorItemBase GUARD_BOX = new(GUARD_BOX_MIN, GUARD_BOX_MAX, Crumbling | ResolveAll);
    public BlockInspectorItemBase OIL_MACHINE = new(OIL_MACHINE_MIN, OIL_MACHINE_MAX, Execute);
    public BlockInspectorItemBase OIL = new(OIL_MIN, OIL_MAX, Crumbling | Execute);
    public BlockInspectorItemBase RANDOM_BOX = new(RANDOM_BOX_MIN, RANDOM_BOX_MAX, Wrapping | Loose);
    public BlockInspectorItemBase BLOCK_GENERATOR = new(BLOCK_GENERATOR_MIN, BLOCK_GENERATOR_MAX);
    public BlockInspectorItemBase NUBB_MACHINE = new(NUBB_MACHINE_MIN, NUBB_MACHINE_MAX);
    public BlockInspectorItemBase BLOCK_PAINT_POT = new(BLOCK_PAINT_POT_MIN, BLOCK_PAINT_POT_MAX, Influenced);
    public BlockInspectorItemBase ICE_MACHINE = new(ICE_MACHINE_MIN, ICE_MACHINE_MAX, Influenced | Execute);
    public BlockInspectorItemBase ICE = new(ICE_MIN, ICE_MAX, Crumbling | IncludeNormalBlock);

    public BlockInspectorItemBase TINDLE_FIRE = new(TINDLE_FIRE_MIN, TINDLE_FIRE_MAX, Through);
    public BlockInspectorItemBase TINDLE_PIPE = new(TINDLE_PIPE_MIN, TINDLE_PIPE_MAX, Influenced | Through);
    public BlockInspectorItemBase TINDLE_BEAVER_DAM = new(
        TINDLE_BEAVER_DAM_MIN,
        TINDLE_BEAVER_DAM_MAX,
        Crumbling | Through
    );
    public BlockInspectorItemBase TINDLE_HYDRAULIC_SET = new(
        TINDLE_HYDRAULIC_SET_MIN,
        TINDLE_HYDRAULIC_SET_MAX,
        Influenced | Through
    );
    public BlockInspectorItemBase TINDLE_VOLCANO = new(TINDLE_VOLCANO_MIN, TINDLE_VOLCANO_MAX, Execute | Through);

    public BlockInspectorItemBase KEMBLE_MONSTER_POSITION = new(
        KEMBLE_MONSTER_POSITION_MIN,
        KEMBLE_MONSTER_POSITION_MAX
    );
    public BlockInspectorItemBase KEMBLE_BOMB_BOX = new(KEMBLE_BOMB_BOX_MIN, KEMBLE_BOMB_BOX_MAX, Crumbling);
    public BlockInspectorItemBase KEMBLE_BOMB = new(KEMBLE_BOMB_MIN, KEMBLE_BOMB_MAX, Remove | ResolveAll | Loose);
    public BlockInspectorItemBase KEMBLE_MINE = new(KEMBLE_MINE_MIN, KEMBLE_MINE_MAX, Remove | ResolveAll | Loose);
    public BlockInspectorItemBase KEMBLE_PURI_PURI = new(KEMBLE_PURI_PURI_MIN, KEMBLE_PURI_PURI_MAX, Crumbling);
    public BlockInspectorItemBase KEMBLE_DARK_CLOUD = new(KEMBLE_DARK_CLOUD_MIN, KEMBLE_DARK_CLOUD_MAX, Execute);
    public BlockInspectorItemBase KEMBLE_PYRAMID = new(KEMBLE_PYRAMID_MIN, KEMBLE_PYRAMID_MAX, Crumbling);

    public BlockInspectorItemBase OXLEY_JEWEL = new(OXLEY_JEWEL_MIN, OXLEY_JEWEL_MAX, Loose);

    public BlockInspectorItemBase GARRO_LEVER_THORN = new(GARRO_LEVER_THORN_MIN, GARRO_LEVER_THORN_MAX, Influenced);
    public BlockInspectorItemBase GARRO_LEVER_WIND_FAN = new(
        GARRO_LEVER_WIND_FAN_MIN,
        GARRO_LEVER_WIND_FAN_MAX,
        Influenced
    );
    public BlockInspectorItemBase GARRO_SIGNAL_LAMP = new(GARRO_SIGNAL_LAMP_MIN, GARRO_SIGNAL_LAMP_MAX, Influenced);
    public BlockInspectorItemBase GARRO_ATTACK_TOWER = new(GARRO_ATTACK_TOWER_MIN, GARRO_ATTACK_TOWER_MAX, Influenced);

    public BlockInspectorItemBase SABBO_LASER_MACHINE = new(SABBO_LASER_MACHINE_MIN, SABBO_LASER_MACHINE_MAX);
    public BlockInspectorItemBase SABBO_REFLECTOR_FIXED = new(
        SABBO_REFLECTOR_FIXED_MIN,
        SABBO_REFLECTOR_FIXED_MAX,
        Influenced
    );
    public BlockInspectorItemBase SABBO_REFLECTOR_UNFIXED = new(
        SABBO_REFLECTOR_UNFIXED_MIN,
        SABBO_REFLECTOR_UNFIXED_MAX,
        Influenced
    );
    public BlockInspectorItemBase SABBO_REFLECTOR_LOCKED = new(SABBO_REFLECTOR_LOCKED_MIN, SABBO_REFLECTOR_LOCKED_MAX);
    public BlockInspectorItemBase SABBO_REFLECTOR_1WAY_FIXED = new(
        SABBO_REFLECTOR_1WAY_FIXED_MIN,
        SABBO_REFLECTOR_1WAY_FIXED_MAX,
        Influenced
    );
    public BlockInspectorItemBase SABBO_REFLECTOR_1WAY_UNFIXED = new(
        SABBO_REFLECTOR_1WAY_UNFIXED_MIN,
        SABBO_REFLECTOR_1WAY_UNFIXED_MAX,
        Influenced
    );
    public BlockInspectorItemBase SABBO_REFLECTOR_1WAY_LOCKED = new(
        SABBO_REFLECTOR_1WAY_LOCKED_MIN,
        SABBO_REFLECTOR_1WAY_LOCKED_MAX
    );
    public BlockInspectorItemBase SABBO_REFLECTOR_PRISM_FIXED = new(
        SABBO_REFLECTOR_PRISM_FIXED_MIN,
        SABBO_REFLECTOR_PRISM_FIXED_MAX,
        Influenced
    );
    public BlockInspectorItemBase SABBO_REFLECTOR_PRISM_UNFIXED = new(
        SABBO_REFLECTOR_PRISM_UNFIXED_MIN,
        SABBO_REFLECTOR_PRISM_UNFIXED_MAX,
        Influenced
    );
    public BlockInspectorItemBase SABBO_REFLECTOR_PRISM_LOCKED = new(
        SABBO_REFLECTOR_PRISM_LOCKED_MIN,
        SABBO_REFLECTOR_PRISM_LOCKED_MAX
    );
    public BlockInspectorItemBase SABBO_GOAL_CRYSTAL = new(SABBO_GOAL_CRYSTAL_MIN, SABBO_GOAL_CRYSTAL_MAX);
    public BlockInspectorItemBase SABBO_MIX_EXPLODE = new(SABBO_MIX_EXPLODE_MIN, SABBO_MIX_EXPLODE_MAX);
    public BlockInspectorItemBase SABBO_CHANGE_COLOR_UNFIXED = new(
        SABBO_CHANGE_COLOR_UNFIXED_MIN,
        SABBO_CHANGE_COLOR_UNFIXED_MAX,
        Influenced
    );
    public BlockInspectorItemBase SABBO_CHANGE_COLOR_LOCKED = new(
        SABBO_CHANGE_COLOR_LOCKED_MIN,
        SABBO_CHANGE_COLOR_LOCKED_MAX
    );
    public BlockInspectorItemBase SABBO_OBSTRUCT = new(SABBO_OBSTRUCT_MIN, SABBO_OBSTRUCT_MAX);

    public BlockInspectorItemBase TRELL_BOX = new(TRELL_BOX_MIN, TRELL_BOX_MAX, Wrapping);
    public BlockInspectorItemBase TRELL_EGG = new(TRELL_EGG_MIN, TRELL_EGG_MAX, Crumbling);

    public BlockInspectorItemBase BORU_GEM_TREE = new(BORU_GEM_TREE_MIN, BORU_GEM_TREE_MAX, Influenced);
    public BlockInspectorItemBase BORU_GEM = new(BORU_GEM_MIN, BORU_GEM_MAX, Crumbling | Loose);

    public BlockInspectorItemBase RUINS_NUBB_COIN = new(RUINS_NUBB_COIN_MIN, RUINS_NUBB_COIN_MAX, Crumbling | Loose);
    public BlockInspectorItemBase RUINS_COIN_BOX = new(RUINS_COIN_BOX_MIN, RUINS_COIN_BOX_MAX, Influenced | Execute);

    public BlockInspectorItemBase TIMEATTACK_TIME_BLOCK = new(
        TIMEATTACK_TIME_BLOCK_MIN,
        TIMEATTACK_TIME_BLOCK_MAX,
        Wrapping | Loose
    );

    /// <summary>The items, in the order of their fields.</summary>
    public List<BlockInspectorItemBase> tileInspectorItemList =>
        field ??= InspectorItems.Gather<BlockInspectorItemBase>(this);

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
}
