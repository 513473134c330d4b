/*
 * Describes the shared obstacle kinds as data: each static field builds one ObstacleKind from a
 * code range and rule flags, and its initializer adds the layer, signs, score, sounds, sample and
 * worth. The assembly attribute names this class as a KindTable. A kind here that has no Score,
 * Signs, Layer or Sample says why in Lacks, so a part and its excuse must be changed together.
 * GuardBox alone chooses its score by code: GUARD_BOX_MIN, the four-sided box and the multiples of
 * SideStep from GUARD_BOX_LEFT to GUARD_BOX_TOP_BOTTOM score, and other codes give null.
 */
using static OrvelSoft.E_ObstacleBlock;

[assembly: OrvelSoft.KindTable(typeof(OrvelSoft.CommonObstacles))]

namespace OrvelSoft;

/// <summary>The obstacle kinds that every mode has, one description each, in the order of their codes.</summary>
internal static class CommonObstacles
{
    /// <summary>A hole that holds falling blocks back.</summary>
    public static readonly ObstacleKind EmptyBlocking = new(EMPTY_BLOCKING_MIN, EMPTY_BLOCKING_MAX, ObstacleRules.None)
    {
        Layer = ObstacleLayer.Of<BlockSpriteEmpty>(),
        Signs = [new("#", $"{nameof(E_Tile.BASE_TILE_EMPTY_OUT)}+{nameof(EMPTY_BLOCKING_MASK)}")],
        Sample = "#",
        Worth = 0,
        Lacks = [(KindPart.Picture, Hole), (KindPart.Price, "a hole, which nothing breaks")],
    };

    /// <summary>A hole that falling blocks pass through.</summary>
    public static readonly ObstacleKind EmptyThrough = new(EMPTY_THROUGH_MIN, EMPTY_THROUGH_MAX, ObstacleRules.Through)
    {
        Layer = ObstacleLayer.Of<BlockSpriteEmpty>(),
        Signs = [new("_", $"{nameof(E_Tile.BASE_TILE_EMPTY_OUT)}+{nameof(EMPTY_THROUGH_MASK)}")],
        Sample = "_",
        Worth = 0,
        Lacks = [(KindPart.Picture, Hole), (KindPart.Price, "a hole, which nothing breaks")],
    };

    /// <summary>A stone of up to five levels.</summary>
    public static readonly ObstacleKind Stone = new(STONE_MIN, STONE_MAX, ObstacleRules.Crumbling)
    {
        Layer = ObstacleLayer.Of<BlockSpriteStone>(),
        Signs = [.. StageSigns.Levels("s", 5, level => $"STONE_{level}")],
        Sounds = [SoundFileName.wooden_box],
        Sample = "s1 s2 s3 s4 s5",
        Worth = 3,
        Lacks = [(KindPart.Price, "the score table has no row for stones")],
    };

    /// <summary>A cookie of up to five tiers.</summary>
    public static readonly ObstacleKind Box = new(BOX_MIN, BOX_MAX, ObstacleRules.Crumbling)
    {
        Note = "a cookie of as many tiers",
        Layer = ObstacleLayer.Of<BlockSpriteBox>(),
        Signs = [.. StageSigns.Levels("c", BlockSpriteBox.Tiers, tier => $"BOX_{tier}")],
        Score = KindScore.WhenHit(E_ScoreType.ObjectBox, BOX_MIN, BOX_5),
        Sounds = [SoundFileName.wooden_box, SoundFileName.woodenchain_box],
        Sample = "c1 c2 c3 c4 c5",
        Worth = 3,
    };

    /// <summary>Gold, iron, a chest or a rock, which falling blocks do not pass.</summary>
    public static readonly ObstacleKind UncrushableBlocking = new(
        UNCRUSHABLE_BLOCKING_MIN,
        UNCRUSHABLE_BLOCKING_MAX,
        ObstacleRules.None
    )
    {
        Note = "iron that nothing breaks and that falling blocks do not pass",
        Layer = ObstacleLayer.Of<BlockSpriteUncrushable>(),
        Signs = [new("iron", nameof(UNCRUSHABLE_BLOCKING_IRON))],
        Sample =
            $"{UNCRUSHABLE_BLOCKING_GOLDSTONE} iron {UNCRUSHABLE_BLOCKING_IRON_BOX} {UNCRUSHABLE_BLOCKING_STONE01}",
        Worth = 0,
        Lacks = [(KindPart.Price, Unbroken)],
    };

    /// <summary>The same things, which falling blocks pass through.</summary>
    public static readonly ObstacleKind UncrushableThrough = new(
        UNCRUSHABLE_THROUGH_MIN,
        UNCRUSHABLE_THROUGH_MAX,
        ObstacleRules.Through
    )
    {
        Layer = ObstacleLayer.Of<BlockSpriteUncrushable>(),
        Sample = $"{UNCRUSHABLE_THROUGH_GOLDSTONE} {UNCRUSHABLE_THROUGH_IRON} {UNCRUSHABLE_THROUGH_IRON_BOX}",
        Worth = 0,
        Lacks = [(KindPart.Price, Unbroken), (KindPart.Sign, "few stages want one; its code names are signs")],
    };

    /// <summary>Bars, single or double, over a fruit that they hold in place.</summary>
    public static readonly ObstacleKind Jail = new(
        JAIL_MIN,
        JAIL_MAX,
        ObstacleRules.Remove | ObstacleRules.IncludeNormalBlock
    )
    {
        Note = "bars over a fruit, which hold it in place: `R+j1`",
        Layer = ObstacleLayer.Of<BlockSpriteJail>(),
        Signs = [.. StageSigns.Levels("j", 2, level => $"JAIL_{level}")],
        Score = KindScore.WhenHit(E_ScoreType.ObjectWindow, JAIL_MIN, JAIL_2),
        Sounds = [SoundFileName.grating_remove],
        Sample = "R+j1 V+j2",
        Worth = 3,
    };

    /// <summary>A die whose face is the hits that it has left.</summary>
    public static readonly ObstacleKind BronzeDice = new(
        BRONZE_DICE_MIN,
        BRONZE_DICE_MAX,
        ObstacleRules.Crumbling | ObstacleRules.Loose
    )
    {
        Layer = ObstacleLayer.Of<BlockSpriteBronzeDice>(),
        Signs = [.. StageSigns.Levels("d", 6, pips => $"BRONZE_DICE_{pips}")],

        // A six is not priced: the score table prices the dice up to five.
        Score = KindScore.WhenHit(E_ScoreType.ObjectDice, BRONZE_DICE_MIN, BRONZE_DICE_5),
        Sounds = [SoundFileName.dice_remove, SoundFileName.dice_spin],
        Sample = "d1 d2 d3 d4 d5 d6",
        Look = KindLook.Figure with { LevelsByShape = "a die shows its hits left in pips" },
        Worth = 3,
    };

    /// <summary>A fruit that goes off when its count of turns runs out.</summary>
    public static readonly ObstacleKind CountBomb = new(
        E_ObstacleBlock.COUNT_BOMB_MIN,
        E_ObstacleBlock.COUNT_BOMB_MAX,
        ObstacleRules.Wrapping | ObstacleRules.Loose | ObstacleRules.Execute
    )
    {
        Note = "a fruit that goes off when its count of turns runs out; without a count, the round's `bomb turns:`",
        Layer = ObstacleLayer.Of<BlockSpriteCountBomb>(),
        Signs = [new("tick", nameof(E_ObstacleBlock.COUNT_BOMB))],
        Values = [BlockSpriteCountBomb.KEY_BOMB_COUNT],
        Sounds = [SoundFileName.count_volcano, SoundFileName.bomb_remove],
        Sample = "tick(3) tick(12)",

        // Defusing one in time saves the stage.
        Worth = 40,
        Lacks = [(KindPart.Price, "it wraps a fruit, which scores as a fruit")],
    };

    /// <summary>A spring that flings the blocks of its line.</summary>
    public static readonly ObstacleKind Spring = new(
        E_ObstacleBlock.SPRING_MIN,
        E_ObstacleBlock.SPRING_MAX,
        ObstacleRules.Execute
    )
    {
        Note = "flings the blocks of its line, in which no hole or fixed obstacle may stand",
        Layer = ObstacleLayer.Of<BlockSpriteSpring>(),
        Signs =
        [
            new("spr<", nameof(E_ObstacleBlock.SPRING_LEFTWARD)),
            new("spr>", nameof(E_ObstacleBlock.SPRING_RIGHTWARD)),
            new("spr^", nameof(E_ObstacleBlock.SPRING_UPWARD)),
        ],
        Values = [BlockSpriteSpring.KEY_FLICK_POWER, BlockSpriteSpring.KEY_PER_COUNT],
        Sounds = [SoundFileName.oxley_spring_move, SoundFileName.spring_ready],
        Sample = "spr<(1,3) spr^(2,2) spr>(3,1)",
        Worth = 0,
        Lacks = [(KindPart.Price, "nothing breaks it")],
    };

    /// <summary>A fossil, which falls like a block.</summary>
    public static readonly ObstacleKind Wheel = new(WHEEL_MIN, WHEEL_MAX, ObstacleRules.Crumbling | ObstacleRules.Loose)
    {
        Note = "a fossil, which falls like a fruit",
        Layer = ObstacleLayer.Of<BlockSpriteWheel>(),
        Signs = [new("fos", nameof(WHEEL))],
        Score = KindScore.WhenHit(E_ScoreType.ObjectFossil, WHEEL_MIN, WHEEL),
        Sounds = [SoundFileName.wheel_remove],
        Sample = "fos",
        Worth = 3,
    };

    /// <summary>A crate with steel on some sides; with all four, the bomb box.</summary>
    public static readonly ObstacleKind GuardBox = new(
        GUARD_BOX_MIN,
        GUARD_BOX_MAX,
        ObstacleRules.Crumbling | ObstacleRules.ResolveAll
    )
    {
        Note =
            "a crate with steel on the sides that its sign names, `gLT` left and top; `tnt`, steel all round, is the bomb box",
        Layer = ObstacleLayer.Of<BlockSpriteGuardBox>(),
        Signs = [new("tnt", nameof(GUARD_BOX_4_DIRECTION)), .. StageSigns.Sided<E_ObstacleBlock>("g", "GUARD_BOX_")],
        Score = KindScore.WhenHit(
            code =>
                code switch
                {
                    GUARD_BOX_MIN => E_ScoreType.ObjectGuardBox,
                    >= GUARD_BOX_LEFT and <= GUARD_BOX_TOP_BOTTOM when (int)code % SideStep == 0 =>
                        E_ScoreType.ObjectGuardBox,
                    GUARD_BOX_4_DIRECTION => E_ScoreType.ObjectBombBox,
                    _ => null,
                },
            E_ScoreType.ObjectGuardBox,
            E_ScoreType.ObjectBombBox
        ),
        Sounds = [SoundFileName.guard, SoundFileName.guard_remove, SoundFileName.bx_bombbox_remove],
        Sample = "gL gR gT gB gLT gRB gLTB gLR tnt",
        Worth = 3,
    };

    /// <summary>A vent of poison gas.</summary>
    public static readonly ObstacleKind OilMachine = new(OIL_MACHINE_MIN, OIL_MACHINE_MAX, ObstacleRules.Execute)
    {
        Note = "a vent of poison gas",
        Layer = ObstacleLayer.Of<BlockSpriteOilMachine>(),
        Signs = [new("vent", nameof(OIL_MACHINE))],
        Sample = "vent",
        Worth = 0,
        Lacks = [(KindPart.Price, "nothing breaks it")],
    };

    /// <summary>Poison gas, which spreads from a vent after a turn that leaves it be.</summary>
    public static readonly ObstacleKind Oil = new(OIL_MIN, OIL_MAX, ObstacleRules.Crumbling | ObstacleRules.Execute)
    {
        Note = "poison gas, which spreads from a vent",
        Layer = ObstacleLayer.Of<BlockSpriteOil>(),
        Signs = [new("gas", nameof(OIL))],
        Score = KindScore.WhenHit(E_ScoreType.ObjectOil, OIL_MIN, OIL),
        Sounds = [SoundFileName.oil_match, SoundFileName.oildrum_breeding],
        Sample = "gas",

        // Gas that is left spreads.
        Worth = 6,
    };

    /// <summary>A box over a fruit, which opens into what the round deals.</summary>
    public static readonly ObstacleKind RandomBox = new(
        E_ObstacleBlock.RANDOM_BOX_MIN,
        E_ObstacleBlock.RANDOM_BOX_MAX,
        ObstacleRules.Wrapping | ObstacleRules.Loose
    )
    {
        Note = "a box over a fruit; the round's `random box:` says what it may hold",
        Layer = ObstacleLayer.Of<BlockSpriteRandomBox>(),
        Signs = [new("?", nameof(E_ObstacleBlock.RANDOM_BOX))],
        Sounds = [SoundFileName.randombox_remove],
        Sample = "? R+?",
        Worth = 3,
        Lacks = [(KindPart.Price, "it wraps a fruit, which scores as a fruit")],
    };

    /// <summary>Decides what enters the board through its cell.</summary>
    public static readonly ObstacleKind Generator = new(
        E_ObstacleBlock.BLOCK_GENERATOR_MIN,
        E_ObstacleBlock.BLOCK_GENERATOR_MAX,
        ObstacleRules.None
    )
    {
        Note = "decides what enters the board through its cell",
        Layer = ObstacleLayer.Of<BlockSpriteBlockGenerator>(),
        Signs = [new("gen", nameof(E_ObstacleBlock.BLOCK_GENERATOR_RANDOM))],
        Values = [BlockSpriteBlockGenerator.KEY_APPEAR_PERCENTAGE, BlockSpriteBlockGenerator.KEY_SHOW_IMAGE],
        Sample = "gen(100,1)",
        Worth = 0,
        Lacks = [(KindPart.Price, "nothing breaks it")],
    };

    /// <summary>The Zav machine, which fills with its colour and fires.</summary>
    public static readonly ObstacleKind NubbMachine = new(
        E_ObstacleBlock.NUBB_MACHINE_MIN,
        E_ObstacleBlock.NUBB_MACHINE_MAX,
        ObstacleRules.None
    )
    {
        Note = "the Zav machine, which fills with its colour and fires; one of each colour, in the opening layout only",
        Layer = ObstacleLayer.Of<BlockSpriteNubbMachine>(),
        Signs = [.. StageSigns.Colored("zav", "NUBB_MACHINE_")],
        Values = [BlockSpriteNubbMachine.KEY_FILL_COUNT],
        Score = KindScore.Added("its layer, when it fires", E_ScoreType.ObjectNubbNubbBox),
        Sounds = [SoundFileName.nubb_machine_gauge, SoundFileName.nubb_used, SoundFileName.spnubb_used],
        Sample = "zavP zavR zavV(2) zavY zavB(4) zavG zavO",
        Worth = 0,
    };

    /// <summary>The fruit machine, which fills with hits beside it and paints fruit its colour.</summary>
    public static readonly ObstacleKind PaintPot = new(
        E_ObstacleBlock.BLOCK_PAINT_POT_MIN,
        E_ObstacleBlock.BLOCK_PAINT_POT_MAX,
        ObstacleRules.Influenced
    )
    {
        Note =
            "the fruit machine, which fills with hits beside it and paints fruit its colour; in the opening layout only",
        Layer = ObstacleLayer.Of<BlockSpriteBlockPaintPot>(),
        Signs = [.. StageSigns.Colored("pot", "BLOCK_PAINT_POT_")],
        Sounds = [SoundFileName.bx_paint_charge, SoundFileName.bx_paint_fire, SoundFileName.bx_paint_change],
        Sample = "potP potR potV potY potB potG potO",
        Worth = 1,
        Lacks = [(KindPart.Price, "nothing breaks it: it fills and fires")],
    };

    /// <summary>A machine that freezes fruit.</summary>
    public static readonly ObstacleKind IceMachine = new(
        E_ObstacleBlock.ICE_MACHINE_MIN,
        E_ObstacleBlock.ICE_MACHINE_MAX,
        ObstacleRules.Influenced | ObstacleRules.Execute
    )
    {
        Note = "a machine that freezes fruit",
        Layer = ObstacleLayer.Of<BlockSpriteIceMachine>(),
        Signs = [new("icer", nameof(E_ObstacleBlock.ICE_MACHINE))],
        Values = [BlockSpriteIceMachine.KEY_ICE_COUNT],
        Sounds =
        [
            SoundFileName.bx_icemachine_hit,
            SoundFileName.bx_icemachine_open,
            SoundFileName.bx_icemachine_fire,
            ExtraSoundFileName.ice_creating,
        ],
        Sample = "icer(1) icer(3)",
        Look = KindLook.Figure with { LevelsByShape = "its count is written on it" },
        Worth = 1,
        Lacks = [(KindPart.Price, "nothing breaks it")],
    };

    /// <summary>A fruit frozen in ice.</summary>
    public static readonly ObstacleKind Ice = new(
        ICE_MIN,
        ICE_MAX,
        ObstacleRules.Crumbling | ObstacleRules.IncludeNormalBlock
    )
    {
        Note = "a fruit frozen in ice",
        Layer = ObstacleLayer.Of<BlockSpriteIce>(),
        Signs = [new("fz", nameof(ICE))],
        Score = KindScore.WhenHit(E_ScoreType.ObjectIceBlock, ICE_MIN, ICE),
        Sounds = [SoundFileName.bx_ice_obstacle_remove],
        Sample = "B+fz",
        Worth = 3,
    };

    /// <summary>A block that gives seconds back, in the time-attack mode.</summary>
    public static readonly ObstacleKind TimeBlock = new(
        E_ObstacleBlock.TIMEATTACK_TIME_BLOCK_MIN,
        E_ObstacleBlock.TIMEATTACK_TIME_BLOCK_MAX,
        ObstacleRules.Wrapping | ObstacleRules.Loose
    )
    {
        Mode = E_GameMode.TIME_ATTACK,
        Sounds = [SoundFileName.in_get_time],
        Worth = 3,
        Lacks =
        [
            (KindPart.Layer, TimeAttack),
            (KindPart.Sign, TimeAttack),
            (KindPart.Sample, TimeAttack),
            (KindPart.Price, TimeAttack),
        ],
    };

    /// <summary>
    /// Given as the Picture reason by both EmptyBlocking and EmptyThrough, whose Lacks also carry a
    /// Price reason written out in place. It must stay a const, as must the other reasons below:
    /// static fields are initialised from top to bottom, so a static readonly string declared down
    /// here would still be null while the kinds above read it, whereas a const is put in at compile
    /// time and has no such order.
    /// </summary>
    private const string Hole = "a hole: the board's frame shows around it, and no thing in it";

    /// <summary>The codes of the kinds of box, one for each set of steel sides, lie this far apart.</summary>
    private const int SideStep = 100;

    /// <summary>
    /// Fills four entries of TimeBlock's Lacks at once, for Layer, Sign, Sample and Price, so a
    /// change of wording shows in all four. That kind still has a code range, rules, a sound and a
    /// Worth of 3, and is the one kind here that sets Mode. If it is ever given a Layer, Signs,
    /// Sample or Score, the matching entry has to go, because this sentence would then excuse a
    /// part that is present.
    /// </summary>
    private const string TimeAttack = "the time-attack mode lays these itself, and no stage opens that mode";

    /// <summary>
    /// Explains the missing price of the two uncrushable kinds, both of which also have a Worth of
    /// 0. Spring, OilMachine, Generator and IceMachine give the same words as literals of their
    /// own, so an edit here does not reach them. PaintPot has a longer reason, since it fills and
    /// fires. A new kind that can be broken needs a Score or a different reason, not this one.
    /// </summary>
    private const string Unbroken = "nothing breaks it";
}
