[assembly: OrvelSoft.KindTable(typeof(OrvelSoft.OxleyKinds))]

namespace OrvelSoft;

/// <summary>The Oxley mode's obstacle and floor kinds, one description each, in the order of their codes.</summary>
internal static class OxleyKinds
{
    /// <summary>A beehive, which must fall out through an exit.</summary>
    public static readonly ObstacleKind Jewel = new(
        E_ObstacleBlock.OXLEY_JEWEL_MIN,
        E_ObstacleBlock.OXLEY_JEWEL_MAX,
        ObstacleRules.Loose
    )
    {
        Note = "a beehive, which must fall out through an exit: every lane that a hive can reach ends on an exit",
        Mode = E_GameMode.OXLEY,
        Layer = ObstacleLayer.Of<BlockSpriteOxleyJewel>(),
        Signs = [.. StageSigns.Levels("h", 4, kind => $"{E_ObstacleBlock.OXLEY_JEWEL_CROWN + (kind - 1)}")],
        Score = KindScore.Added("its goal, as it leaves through an exit", E_ScoreType.CollectMissionBeeHive),
        Sounds = [ExtraSoundFileName.honey_get, SoundFileName.tindletreasure_move],
        Sample = "h1 h2 h3 h4",
        Worth = 0,
    };

    /// <summary>An exit, through which the hives leave the board.</summary>
    public static readonly FloorKind Exit = new(
        E_Tile.OXLEY_ENTRY_EXIT_MIN,
        E_Tile.OXLEY_ENTRY_EXIT_MAX,
        FloorRules.None
    )
    {
        Note = "on the lowest playable cell of its lane",
        Mode = E_GameMode.OXLEY,
        Layer = FloorLayer.Of<TileSpriteOxleyEntryExit>(),
        Signs = [new("E", nameof(E_Tile.OXLEY_EXIT_NORMAL))],
        Sample = "E",

        // It stands below its cell, where the hives fall out.
        Look = new() { Reach = (0, 0, 0, 0.5f) },
        Worth = 0,
        Lacks = [(KindPart.Price, "nothing breaks it")],
    };
}
