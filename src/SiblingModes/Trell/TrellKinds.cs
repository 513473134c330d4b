using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_Tile;

[assembly: OrvelSoft.KindTable(typeof(OrvelSoft.TrellKinds))]

namespace OrvelSoft;

/// <summary>The Trell mode's obstacle and floor kinds, one description each, in the order of their codes.</summary>
internal static class TrellKinds
{
    /// <summary>A wooden box on the road.</summary>
    public static readonly ObstacleKind Box = new(
        E_ObstacleBlock.TRELL_BOX_MIN,
        E_ObstacleBlock.TRELL_BOX_MAX,
        ObstacleRules.Wrapping
    )
    {
        Mode = E_GameMode.TRELL,
        Layer = ObstacleLayer.Of<BlockSpriteTrellBox>(),
        Signs = [new("tbox", nameof(E_ObstacleBlock.TRELL_BOX))],
        Sounds = [ExtraSoundFileName.trell_box_break],
        Sample = "tbox",
        Worth = 3,
        Lacks =
        [
            (KindPart.Sound, "it goes with the fruit that it wraps, as the fruit's match sounds"),
            (KindPart.Price, SiblingKinds.Unpriced),
        ],
    };

    /// <summary>An egg of up to four tiers, which hatches soles.</summary>
    public static readonly ObstacleKind Egg = new(TRELL_EGG_MIN, TRELL_EGG_MAX, ObstacleRules.Crumbling)
    {
        Mode = E_GameMode.TRELL,
        Layer = ObstacleLayer.Of<BlockSpriteTrellEgg>(),
        Signs = [.. StageSigns.Levels("egg", 4, level => $"TRELL_EGG_{level}")],
        Values = [BlockSpriteTrellEgg.KEY_ADD_SOLE_COUNT, BlockSpriteTrellEgg.KEY_SOLE_TYPE],
        Sounds = [SoundFileName.trell_egg_break, SoundFileName.trell_egg_remove],
        Sample = "egg1 egg2 egg3 egg4",
        Worth = 3,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A piece of the walker's road, named by the sides it leaves through.</summary>
    public static readonly FloorKind Road = new(TRELL_ROAD_MIN, TRELL_ROAD_MAX, FloorRules.None)
    {
        Note = "a piece of the walker's road, named by the sides it leaves through",
        Mode = E_GameMode.TRELL,
        Signs =
        [
            .. from piece in (string[])["R", "B", "L", "T", "LR", "TB", "LB", "LT", "RT", "RB"]
            select new StageSign(
                $"r{piece}",
                $"TRELL_ROAD_{string.Join('_', piece.Select(side => StageSigns.Sides.First(name => name[0] == side)))}_0"
            ),
        ],
        Sample = "rLR rTB rLB rRT",
        Look = KindLook.Tone with { LevelsByShape = SiblingKinds.PiecesRun },
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>Rails, and a platform that carries the walker along them.</summary>
    public static readonly FloorKind MovingRoadPackage = new(
        TRELL_MOVING_ROAD_PACKAGE_MIN,
        TRELL_MOVING_ROAD_PACKAGE_MAX,
        FloorRules.None
    )
    {
        Note = "`track1` rails, and `plat1` a platform on them that carries the walker",
        Mode = E_GameMode.TRELL,
        Layer = FloorLayer.Of<TileSpriteMovingRoadPackage>(),
        Signs =
        [
            .. StageSigns.Levels("track", 10, track => $"TRELL_MOVING_ROAD_BACK_{track - 1}"),
            .. StageSigns.Levels("plat", 10, track => $"TRELL_MOVING_ROAD_BACK_{track - 1}+TRELL_MOVING_ROAD"),
        ],
        Sounds = [SoundFileName.movetile_move],
        Sample = "track1 plat1",
        Look = KindLook.Figure,
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>The road's start, and the treasure at its end.</summary>
    public static readonly FloorKind RoadPosition = new(
        TRELL_ROAD_POSITION_MIN,
        TRELL_ROAD_POSITION_MAX,
        FloorRules.None
    )
    {
        Note = "on a road piece: `start` its start, `end` the treasure at its end",
        Mode = E_GameMode.TRELL,
        Layer = FloorLayer.Of<TileSpriteTrellRoadPosition>(),
        Signs = [new("start", nameof(TRELL_ROAD_POSITION_START_0)), new("end", nameof(TRELL_ROAD_POSITION_END_0))],
        Score = KindScore.Added("its goal, at the treasure's price in the mode's config"),
        Sounds = [SoundFileName.trell_treasure_open, SoundFileName.trell_treasure_shake],
        Sample = "rR+start rL+end",
        Look = KindLook.Figure,
        Worth = 0,
    };

    /// <summary>A teleport of the walker's road.</summary>
    public static readonly FloorKind NubbTeleport = new(
        TRELL_NUBB_TELEPORT_MIN,
        TRELL_NUBB_TELEPORT_MAX,
        FloorRules.None
    )
    {
        Mode = E_GameMode.TRELL,
        Layer = FloorLayer.Of<TileSpriteTrellNubbTeleport>(),
        Signs =
        [
            .. StageSigns.Levels("tin", 10, pair => $"TRELL_NUBB_TELEPORT_ENTRY_{pair - 1}"),
            .. StageSigns.Levels("tout", 10, pair => $"TRELL_NUBB_TELEPORT_EXIT_{pair - 1}"),
        ],
        Sample = "rL+tin1 rR+tout1",
        Look = KindLook.Figure,
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A fence on one side of a road cell, which switches after every turn.</summary>
    public static readonly FloorKind CutRoad = new(TRELL_CUT_ROAD_MIN, TRELL_CUT_ROAD_MAX, FloorRules.Execute)
    {
        Note = "a fence on one side of a road cell, which switches after every turn: `fenceL` standing, `fenceL0` down",
        Mode = E_GameMode.TRELL,
        Layer = FloorLayer.Of<TileSpriteTrellCutRoad>(),
        Signs =
        [
            .. StageSigns.Sides.Select(side => new StageSign($"fence{side[0]}", $"TRELL_CUT_ROAD_{side}_ON")),
            .. StageSigns.Sides.Select(side => new StageSign($"fence{side[0]}0", $"TRELL_CUT_ROAD_{side}_OFF")),
        ],
        Sounds = [ExtraSoundFileName.trell_fence_on, ExtraSoundFileName.trell_fence_off],
        Sample = "rLR+fenceL rTB+fenceT0",
        Look = new() { Reach = (0.1f, 0.1f, 0.1f, 0.1f) },
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };
}
