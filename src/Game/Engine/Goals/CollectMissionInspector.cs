using static OrvelSoft.E_CollectMissionType;

namespace OrvelSoft;

/// <summary>The pictures of all goals. A mode adds a line to <see cref="bindings"/> for each of its own.</summary>
public sealed class CollectMissionInspector : OVBundledSceneSingleton<CollectMissionInspector>
{
    private const int BandWidth = 100_000;

    private readonly CollectMissionBindingItem[] bindings =
    [
        new(OXLEY_JEWEL_CROWN, "obstacles/hive_crown"),
        new(OXLEY_JEWEL_CUP, "obstacles/hive_cup"),
        new(OXLEY_JEWEL_MEDAL, "obstacles/hive_medal"),
        new(OXLEY_JEWEL_RING, "obstacles/hive_ring"),
        new(SABBO_GOAL_CRYSTAL_RED, "sabbo/crystal_goal_red"),
        new(SABBO_GOAL_CRYSTAL_BLUE, "sabbo/crystal_goal_blue"),
        new(SABBO_GOAL_CRYSTAL_PURPLE, "sabbo/crystal_goal_purple"),
        new(TRELL_TREASURE, "trell/treasure_goal"),
        new(BORU_GOLD_NUBB, "floors/idol_1x1"),
        new(BORU_ICE, "floors/ice_goal"),
        new(BORU_GEM, "effects/coconut"),
        new(BORU_NORMAL_BLOCK, "blocks/tindle_happy"),
        new(TINDLE_BLOCK, "blocks/tindle"),
        new(KEMBLE_BLOCK, "blocks/kemble"),
        new(OXLEY_BLOCK, "blocks/oxley"),
        new(GARRO_BLOCK, "blocks/garro"),
        new(SABBO_BLOCK, "blocks/sabbo"),
        new(TRELL_BLOCK, "blocks/trell"),
        new(BORU_BLOCK, "blocks/boru"),
        new(SPECIAL_4, "icons/booster_line"),
        new(SPECIAL_BOMB, "icons/booster_bomb"),
        new(SPECIAL_5, "blocks/rainbow"),
        new(TINDLE_GEM, "water/fish_happy"),
        new(KEMBLE_MONSTER_B_M_DOL, "kemble/dol"),
        new(KEMBLE_MONSTER_B_M_SPH, "kemble/sph"),
        new(KEMBLE_MONSTER_B_M_TEMPORARY, "kemble/tmp"),
        new(KEMBLE_MONSTER_M_M_FU, "kemble/fu"),
        new(KEMBLE_MONSTER_M_M_GMON, "kemble/gmon"),
        new(KEMBLE_MONSTER_M_M_GDE, "kemble/gde"),
        new(KEMBLE_MONSTER_B_M_KENKONG, "kemble/kk"),
        new(KEMBLE_MONSTER_B_M_BIG_TURTLE, "kemble/bt"),
        new(KEMBLE_MONSTER_M_M_SMALL_TURTLE, "kemble/st"),
        new(RUINS_COIN, "ruins/coin"),
        new(GARRO_MONSTER_BAT, "garro/bat_goal"),
        new(GARRO_MONSTER_SPIDER, "garro/spider_goal"),
        new(GARRO_MONSTER_CROCODILE, "garro/crocodile_goal"),
        new(GARRO_MONSTER_ARMADILLO, "garro/armadillo_goal"),
        new(GARRO_MONSTER_MOLE, "garro/mole_goal"),
        new(GARRO_MONSTER_STONE, "garro/golem_goal"),
        new(GARRO_MONSTER_PARTS, "garro/parts_goal"),
    ];

    /// <summary>The goals of the mode that this goal belongs to; null for a code outside every mode's band.</summary>
    public CollectMissionBindingItem[]? GetMissionItems(E_CollectMissionType type) =>
        BandOf(type) is { } band ? Array.FindAll(bindings, item => BandOf(item.eType) == band) : null;

    public Sprite? GetMissionPopupSprite(E_CollectMissionType type) => Find(type)?.missionCollectItem;

    public Template? GetEffectSceneObject(E_CollectMissionType type) => Find(type)?.missionEffectItem;

    internal static CollectMissionInspector Build(SceneObject parent) =>
        parent.Child(nameof(CollectMissionInspector)).Add<CollectMissionInspector>();

    private static int? BandOf(E_CollectMissionType type)
    {
        var (band, code) = Math.DivRem((int)type, BandWidth);
        var isInBand = type is (> COMMON_MIN and < BORU_MAX) or (> RUINS_MIN and < RUINS_MAX);
        return isInBand && (band == 0 || code > 1) ? band : null;
    }

    private CollectMissionBindingItem? Find(E_CollectMissionType type) =>
        Array.Find(bindings, item => item.eType == type);
}
