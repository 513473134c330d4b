using System.Text.Json.Nodes;
using OrvelSoft;

namespace ContentBuild;

/// <summary>One round, ready to be checked and to be written as a layout and a mode config.</summary>
public sealed class CompiledRound
{
    public required StageSource Source { get; init; }
    public required E_GameMode Mode { get; init; }
    public required E_Mission Limit { get; init; }

    /// <summary>The moves, or whatever else the limit counts.</summary>
    public required int LimitCount { get; init; }

    public required int[] Stars { get; init; }
    public required CollectMissionType[] Goals { get; init; }
    public required ProbabilityBlockType[] Spawns { get; init; }
    public required RandomBoxItemDef[] RandomBox { get; init; }
    public required int BombTurns { get; init; }

    /// <summary>The keys of the mode's own config, such as "monster".</summary>
    public required JsonObject Extras { get; init; }

    public required IReadOnlyList<StageBoard> Boards { get; init; }

    public IEnumerable<StageCell> Cells => Boards.SelectMany(board => board.Cells);

    public LevelMapSection[] ToSections() => [.. Boards.Select(board => board.ToSection())];

    public string ToLayoutJson() =>
        Json.Write(new Dictionary<string, object> { [nameof(LevelMap.sections)] = ToSections() });

    /// <summary>Every key is written, because an omitted one would keep the value of the round played before.</summary>
    public string ToConfigJson()
    {
        var config = new OrderedDictionary<string, object>
        {
            ["countForMission"] = LimitCount,
            ["mode"] = Mode,
            ["mission"] = Limit,
            ["score"] = Stars,
            ["char2x2InitGauge"] = 0,
            ["char2x2GoalGauge"] = 20,
            ["arrRandomBoxItemDef"] = RandomBox,
            ["bombTurnCountDef"] = BombTurns,
            ["collectMission"] = Goals,
            ["makeBlockType"] = Spawns,
        };
        foreach (var (key, value) in Extras)
            config[key] = value!;
        return Json.Write(config);
    }
}
