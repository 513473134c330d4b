/*
 * Describes the obstacles and floors of a Boru stage for the kind table that the assembly
 * attribute names. A description covers the band of codes from its MIN to its MAX, and its Signs
 * tie what a stage writes to the name of a code, as `idol3x2` to BORU_GOLD_NUBB_3x2. Idols, slates
 * and slabs build their signs from PieceSizes.Names, so a size added there needs a code of that
 * name in all three bands. Lacks pairs a part that a kind goes without with the reason. The idols
 * and slates have no layer here because BoruView lays them out as objects of their own.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_Tile;

[assembly: OrvelSoft.KindTable(typeof(OrvelSoft.BoruKinds))]

namespace OrvelSoft;

/// <summary>The Boru mode's obstacle and floor kinds, one description each, in the order of their codes.</summary>
internal static class BoruKinds
{
    /// <summary>A palm, which drops a coconut at each hit beside it.</summary>
    public static readonly ObstacleKind GemTree = new(BORU_GEM_TREE_MIN, BORU_GEM_TREE_MAX, ObstacleRules.Influenced)
    {
        Note = "a palm, which drops coconuts",
        Mode = E_GameMode.BORU,
        Layer = ObstacleLayer.Of<BlockSpriteBoruGemTree>(),
        Signs = [new("palm", nameof(BORU_GEM_TREE))],
        Sounds = [SoundFileName.tree_hit, SoundFileName.bx_paint_fire, SoundFileName.bx_tree_fire],
        Sample = "palm",
        Worth = 1,
        Lacks = [(KindPart.Price, "nothing breaks it: it drops coconuts")],
    };

    /// <summary>A coconut.</summary>
    public static readonly ObstacleKind Gem = new(
        E_ObstacleBlock.BORU_GEM_MIN,
        E_ObstacleBlock.BORU_GEM_MAX,
        ObstacleRules.Crumbling | ObstacleRules.Loose
    )
    {
        Note = "a coconut",
        Mode = E_GameMode.BORU,
        Layer = ObstacleLayer.Of<BlockSpriteBoruGem>(),
        Signs = [new("nut", nameof(E_ObstacleBlock.BORU_GEM))],
        Score = KindScore.Added("its goal, as it is collected", E_ScoreType.CollectMissionCoconut),
        Sample = "nut",
        Worth = 3,
        Lacks =
        [
            (
                KindPart.Sound,
                "a coconut is collected in silence: of the goals, only hives and crystals sound as they count"
            ),
        ],
    };

    /// <summary>A fruit frozen in ice.</summary>
    public static readonly FloorKind Ice = new(BORU_ICE_MIN, BORU_ICE_MAX, FloorRules.Resolve)
    {
        Note = "`i1` thin and `i2` thick ice, under which the pieces lie",
        Mode = E_GameMode.BORU,
        Layer = FloorLayer.Of<TileSpriteBoruIce>(),
        Signs = [.. StageSigns.Levels("i", 2, level => $"BORU_ICE_{level - 1}")],
        Score = KindScore.Added(
            "its layer, as it breaks, and its goal",
            E_ScoreType.ObjectIceTile,
            E_ScoreType.CollectMissionIce
        ),
        Sounds = [SoundFileName.ice_remove, SoundFileName.bx_get_waffle],
        Sample = "i1 i2",
        Look = KindLook.Tone with { AlsoUnder = ["goals: ice 99"] },
        Worth = 2,
    };

    /// <summary>An idol under the ice, on its lower-left cell.</summary>
    public static readonly FloorKind GoldNubb = new(
        E_Tile.BORU_GOLD_NUBB_MIN,
        E_Tile.BORU_GOLD_NUBB_MAX,
        FloorRules.None
    )
    {
        Note =
            "an idol, its sign on the lower-left cell of its rectangle, width first (`idol3x2` is 3 wide and 2 high); all its cells under ice",
        Mode = E_GameMode.BORU,
        Signs = [.. PieceSizes.Names.Select(size => new StageSign($"idol{size}", $"BORU_GOLD_NUBB_{size}"))],
        Score = KindScore.Added("the Boru view, for each cell of an idol dug out", E_ScoreType.CollectMissionStone),
        Sounds = [SoundFileName.boru_find, SoundFileName.boru_allfind, SoundFileName.borutreasure_move],
        Sample = "i1+idol1x1 i2+idol1x1",
        Look = new() { ReadsAs = Reading.Through },
        Worth = 0,
        Lacks = [(KindPart.Layer, PieceSizes.DrawnOver)],
    };

    /// <summary>A lucky slate under the ice, on its lower-left cell.</summary>
    public static readonly FloorKind SlateNubb = new(
        E_Tile.BORU_SLATE_NUBB_MIN,
        E_Tile.BORU_SLATE_NUBB_MAX,
        FloorRules.None
    )
    {
        Note = "a lucky slate, placed as an idol is; in stages of idols only",
        Mode = E_GameMode.BORU,
        Signs = [.. PieceSizes.Names.Select(size => new StageSign($"slate{size}", $"BORU_SLATE_NUBB_{size}"))],
        Sounds = [ExtraSoundFileName.lucky_get],
        Sample = "i1+slate1x1 i2+slate1x1",
        Look = new() { ReadsAs = Reading.Through },
        Worth = 0,
        Lacks = [(KindPart.Layer, PieceSizes.DrawnOver), (KindPart.Price, "a slate gives its luck, not points")],
    };

    /// <summary>An unlucky slate under the ice, on its lower-left cell.</summary>
    public static readonly FloorKind SlateDolgarru = new(
        E_Tile.BORU_SLATE_DOLGARRU_MIN,
        E_Tile.BORU_SLATE_DOLGARRU_MAX,
        FloorRules.None
    )
    {
        Note = "an unlucky slate, placed as an idol is; in stages of idols only",
        Mode = E_GameMode.BORU,
        Signs = [.. PieceSizes.Names.Select(size => new StageSign($"slab{size}", $"BORU_SLATE_DOLGARRU_{size}"))],
        Sounds = [ExtraSoundFileName.unlucky_get, SoundFileName.boru_dolstone_move, ExtraSoundFileName.disturb_box],
        Sample = "i1+slab1x1 i2+slab1x1",
        Look = new() { ReadsAs = Reading.Through },
        Worth = 0,
        Lacks = [(KindPart.Layer, PieceSizes.DrawnOver), (KindPart.Price, "a slate gives its luck, not points")],
    };

    /// <summary>Cells of which the board gives one a piece, as it is made.</summary>
    public static readonly FloorKind RandomArea = new(BORU_RANDOM_AREA_MIN, BORU_RANDOM_AREA_MAX, FloorRules.None)
    {
        Mode = E_GameMode.BORU,
        Worth = 0,
        Lacks =
        [
            (KindPart.Layer, Marker),
            (KindPart.Sign, Marker),
            (KindPart.Sample, Marker),
            (KindPart.Price, Marker),
        ],
    };

    /// <summary>
    /// One reason shared by the four parts that RandomArea lacks: layer, sign, sample and price. It
    /// has to be a const as long as it stands below RandomArea. Static fields are initialised from
    /// top to bottom, so a static readonly string in this place would still be null when
    /// RandomArea's initializer reads it, and all four reasons would be null; a const is filled in
    /// at compile time, wherever it is declared.
    /// </summary>
    private const string Marker = "a marker, which the board replaces with a piece on one of its cells as it is made";
}
