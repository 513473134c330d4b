using static OrvelSoft.E_ScoreType;

namespace Zav;

/// <summary>What everything scores, and how fast a turn's score and combos make Zav run.</summary>
public sealed class ScoreConfig : Component
{
    private static readonly WorldLocal<ScoreConfig?> instance = new();

    /// <summary>The bonus for an obstacle that Zav breaks on the planet.</summary>
    public int bigFoodScore = 500;

    /// <summary>The score between two obstacles that appear on the planet because of the score.</summary>
    public int scoreToSpawnObstacleInterval = 10000;

    /// <summary>The turn scores that earn RUN2, RUN3 and FLY.</summary>
    public int[] arrayZavRunningScore = [600, 1500, 3500];

    /// <summary>The combo counts that earn RUN2, RUN3 and FLY.</summary>
    public int[] arrayZavRunningCombo = [3, 5, 7];

    public ScoreData[] scores =
    [
        new(DefaultBlockScore, 60),
        new(DefaultComboScore, 20),
        new(CreateLineBlock, 120),
        new(CreateBombBlock, 200),
        new(CreateColorBlock, 400),
        new(ExplodeLineBlock, 200),
        new(ExplodeBombBlock, 300),
        new(ExplodeColorBlock, 600),
        new(ExplodeLineLineMix, 600),
        new(ExplodeLineBomb, 1000),
        new(ExplodeBombBomb, 1200),
        new(ExplodeColorColor, 3000),
        new(CollectMissionBlock, 40),
        new(CollectMissionFish, 1000),
        new(CollectMissionBeeHive, 1000),
        new(CollectMissionIce, 100),
        new(CollectMissionStone, 300),
        new(CollectMissionCoconut, 300),
        new(ObjectGround, 100),
        new(ObjectIceTile, 100),
        new(ObjectBox, 100),
        new(ObjectGuardBox, 200),
        new(ObjectBombBox, 300),
        new(ObjectNubbNubbBox, 500),
        new(ObjectWindow, 100),
        new(ObjectOil, 150),
        new(ObjectIceBlock, 100),
        new(ObjectFossil, 200),
        new(ObjectDice, 150),
        new(ObjectVolcano, 1000),
    ];

    /// <summary>The last copy to wake.</summary>
    public static ScoreConfig Instance => instance.Value!;

    /// <summary>The price in the first row of that type; 0 when there is none.</summary>
    public int GetScore(E_ScoreType type) => Array.Find(scores, row => row.type == type).score;

    /// <summary>The <see cref="E_ZavSpeedLevel"/> that a turn's score earns, RUN1 at least.</summary>
    public int GetZavSpeedLevelByScore(int score) => GetSpeedLevel(arrayZavRunningScore, score);

    /// <summary>The <see cref="E_ZavSpeedLevel"/> that a turn's combos earn, RUN1 at least.</summary>
    public int GetZavSpeedLevelByCombo(int combo) => GetSpeedLevel(arrayZavRunningCombo, combo);

    /// <summary>Scores the block's top obstacle, which is about to be hit.</summary>
    public void ListenResolveScore(BlockInfo blockInfo)
    {
        if (GetScoreType(blockInfo.eObstacleBlock) is { } type && GetScore(type) is > 0 and var points)
            GameRoomUI.Instance.score.AddScore(points);
    }

    protected override void OnWake() => instance.Value = this;

    private static int GetSpeedLevel(int[] thresholds, int value) =>
        (int)E_ZavSpeedLevel.RUN2 + Array.FindLastIndex(thresholds, threshold => threshold <= value);

    /// <summary>What a hit on an obstacle layer with this code scores as, as its kind says; null for nothing.</summary>
    internal static E_ScoreType? GetScoreType(E_ObstacleBlock code) =>
        BoardKinds.ObstacleFrom(code)?.Score?.OfHit(code);
}
