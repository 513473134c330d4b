/*
 * Maps a goal type to the sprite of its icon and to a template for the piece that flies to its
 * counter. The two single lookups share Find and give null for a type without an entry, while the
 * lookup of a whole mode compares the bands that BandOf works out. Nothing is cached: each call
 * searches the table again and asks for the sprite or template anew, by the name found there.
 */
using static OrvelSoft.E_CollectMissionType;

namespace OrvelSoft;

/// <summary>The pictures of all goals. A mode adds a line to <see cref="bindings"/> for each of its own.</summary>
public sealed class CollectMissionInspector : OVBundledSceneSingleton<CollectMissionInspector>
{
    /// <summary>
    /// Dividing a type's number by this gives its band, and the remainder is its code within the
    /// band. It must match the spacing of the enum's values.
    /// </summary>
    private const int BandWidth = 100_000;

    /// <summary>
    /// GetMissionItems hands out a band's entries in this order. Find stops at the first match, so
    /// a second entry for the same type would turn up only in the band's list.
    /// </summary>
    private readonly CollectMissionBindingItem[] bindings =
    [
        new(OXLEY_JEWEL_CROWN, SpriteName.Obstacles.hive_crown),
        new(OXLEY_JEWEL_CUP, SpriteName.Obstacles.hive_cup),
        new(OXLEY_JEWEL_MEDAL, SpriteName.Obstacles.hive_medal),
        new(OXLEY_JEWEL_RING, SpriteName.Obstacles.hive_ring),
        new(SABBO_GOAL_CRYSTAL_RED, SpriteName.Sabbo.crystal_goal_red),
        new(SABBO_GOAL_CRYSTAL_BLUE, SpriteName.Sabbo.crystal_goal_blue),
        new(SABBO_GOAL_CRYSTAL_PURPLE, SpriteName.Sabbo.crystal_goal_purple),
        new(TRELL_TREASURE, SpriteName.Trell.treasure_goal),
        new(BORU_GOLD_NUBB, SpriteName.Floors.idol_1x1),
        new(BORU_ICE, SpriteName.Floors.ice_goal),
        new(BORU_GEM, SpriteName.Effects.coconut),
        new(BORU_NORMAL_BLOCK, SpriteName.Blocks.tindle_happy),
        new(TINDLE_BLOCK, SpriteName.Blocks.tindle),
        new(KEMBLE_BLOCK, SpriteName.Blocks.kemble),
        new(OXLEY_BLOCK, SpriteName.Blocks.oxley),
        new(GARRO_BLOCK, SpriteName.Blocks.garro),
        new(SABBO_BLOCK, SpriteName.Blocks.sabbo),
        new(TRELL_BLOCK, SpriteName.Blocks.trell),
        new(BORU_BLOCK, SpriteName.Blocks.boru),
        new(SPECIAL_4, SpriteName.Icons.booster_line),
        new(SPECIAL_BOMB, SpriteName.Icons.booster_bomb),
        new(SPECIAL_5, SpriteName.Blocks.rainbow),
        new(TINDLE_GEM, SpriteName.Water.fish_happy),
        new(KEMBLE_MONSTER_B_M_DOL, SpriteName.Kemble.dol),
        new(KEMBLE_MONSTER_B_M_SPH, SpriteName.Kemble.sph),
        new(KEMBLE_MONSTER_B_M_TEMPORARY, SpriteName.Kemble.tmp),
        new(KEMBLE_MONSTER_M_M_FU, SpriteName.Kemble.fu),
        new(KEMBLE_MONSTER_M_M_GMON, SpriteName.Kemble.gmon),
        new(KEMBLE_MONSTER_M_M_GDE, SpriteName.Kemble.gde),
        new(KEMBLE_MONSTER_B_M_KENKONG, SpriteName.Kemble.kk),
        new(KEMBLE_MONSTER_B_M_BIG_TURTLE, SpriteName.Kemble.bt),
        new(KEMBLE_MONSTER_M_M_SMALL_TURTLE, SpriteName.Kemble.st),
        new(RUINS_COIN, SpriteName.Ruins.coin),
        new(GARRO_MONSTER_BAT, SpriteName.Garro.bat_goal),
        new(GARRO_MONSTER_SPIDER, SpriteName.Garro.spider_goal),
        new(GARRO_MONSTER_CROCODILE, SpriteName.Garro.crocodile_goal),
        new(GARRO_MONSTER_ARMADILLO, SpriteName.Garro.armadillo_goal),
        new(GARRO_MONSTER_MOLE, SpriteName.Garro.mole_goal),
        new(GARRO_MONSTER_STONE, SpriteName.Garro.golem_goal),
        new(GARRO_MONSTER_PARTS, SpriteName.Garro.parts_goal),
    ];

    /// <summary>The goals of the mode that this goal belongs to; null for a code outside every mode's band.</summary>
    public CollectMissionBindingItem[]? GetMissionItems(E_CollectMissionType type) =>
        BandOf(type) is { } band ? Array.FindAll(bindings, item => BandOf(item.eType) == band) : null;

    public Sprite? GetMissionPopupSprite(E_CollectMissionType type) => Find(type)?.missionCollectItem;

    public Template? GetEffectSceneObject(E_CollectMissionType type) => Find(type)?.missionEffectItem;

    internal static CollectMissionInspector Build(SceneObject parent) =>
        parent.Child(nameof(CollectMissionInspector)).Add<CollectMissionInspector>();

    /// <summary>
    /// Division gives any number a band, so the range test decides which numbers count at all.
    /// Codes 0 and 1 are turned away in every band but 0: once in range, 300002 gives band 3, while
    /// 300001 gives null.
    /// </summary>
    private static int? BandOf(E_CollectMissionType type)
    {
        var (band, code) = Math.DivRem((int)type, BandWidth);
        var isInBand = type is (> COMMON_MIN and < BORU_MAX) or (> RUINS_MIN and < RUINS_MAX);
        return isInBand && (band == 0 || code > 1) ? band : null;
    }

    /// <summary>
    /// The entries are of a reference type, so Array.Find gives null when none matches, and the
    /// callers pass that null on.
    /// </summary>
    private CollectMissionBindingItem? Find(E_CollectMissionType type) =>
        Array.Find(bindings, item => item.eType == type);
}
