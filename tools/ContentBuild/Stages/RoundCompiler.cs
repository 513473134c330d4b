/*
 * Turns one round's source into a CompiledRound: Compile reads each setting by its key and hands
 * the sections to BoardCompiler. The boards are built first, because goals are read against them.
 * Spawns and random box items name their kinds by signs, which KindOf resolves with the round as
 * legend. ReadExtras passes the mode's own JSON through and makes sure of the arrays that
 * SiblingRules later reads. Whether the values make a playable round is for RoundRules to judge.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using OrvelSoft;

namespace ContentBuild;

/// <summary>Makes a round from its settings and sections.</summary>
internal static class RoundCompiler
{
    private const int DefaultBombTurns = 10;

    private static readonly Dictionary<string, E_Mission> Limits = new()
    {
        ["lives"] = E_Mission.LIFE,
        ["seconds"] = E_Mission.TIME,
        ["moves"] = E_Mission.MOVE,
    };

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The setting that gives a round's limit of that kind: "moves", "lives" or "seconds".</summary>
    public static string KeyOf(E_Mission limit) => Limits.First(pair => pair.Value == limit).Key;

    public static CompiledRound Compile(StageSource source)
    {
        var mode = source.Require("mode").Member<E_GameMode>();
        // Keys are tried in the order of Limits, so a round with both lives and moves is limited
        // by its lives, and its moves go unread. With none of the keys this is "moves", which
        // Require then asks for below.
        string limit = Limits.Keys.FirstOrDefault(key => source.Find(key) is not null, "moves");
        List<StageBoard> boards = [.. source.Split(SourceLevel.Section).Select(BoardCompiler.Compile)];
        return new()
        {
            Source = source,
            Mode = mode,
            Limit = Limits[limit],
            LimitCount = source.Require(limit).Number(min: 0),
            Stars = source.Require("stars").Numbers(3, min: 1),
            Goals = [.. source.Require("goals").Items.Select(item => Goals.Read(item, boards))],
            Spawns = [.. source.Find("spawn")?.Items.Select(item => ReadSpawn(item, source)) ?? []],
            RandomBox = [.. source.Find("random box")?.Items.Select(item => ReadBoxItem(item, source)) ?? []],
            BombTurns = source.Find("bomb turns")?.Number() ?? DefaultBombTurns,
            Extras = ReadExtras(source, mode),
            Boards = boards,
        };
    }

    /// <summary>
    /// The first word is the kind and the rest are caps in any order, as in "X total=5 turn=1"; a
    /// cap left out keeps the default of ProbabilityBlockType.
    /// </summary>
    private static ProbabilityBlockType ReadSpawn(SourceValue item, StageSource legend)
    {
        var spawn = new ProbabilityBlockType { blockType = KindOf<ProbabilityBlockType.E_Type>(item.Words[0], legend) };
        foreach (var limit in item.Words.Skip(1))
        {
            _ = limit.Split('=') switch
            {
                [{ Text: "total" }, var count] => spawn.maxTotalMakeCount = count.Number(),
                [{ Text: "board" }, var count] => spawn.maxTotalCountInBoard = count.Number(),
                [{ Text: "turn" }, var count] => spawn.maxCountInTurn = count.Number(),
                _ => throw limit.Place.Fault($"\"{limit.Text}\" should be total=N, board=N or turn=N."),
            };
        }
        return spawn;
    }

    private static RandomBoxItemDef ReadBoxItem(SourceValue item, StageSource legend)
    {
        var (sign, share) = item.Counted();
        return new() { eRandomBoxType = KindOf<E_RandomBoxType>(sign, legend), percentage = share };
    }

    /// <summary>The member that is named like the sign's obstacle or special kind.</summary>
    private static T KindOf<T>(SourceValue sign, StageSource legend)
        where T : struct, Enum
    {
        if (Codes<T>.Find(sign.Text) is { } named)
            return named;

        // The sign is read as a cell, and the name of its single obstacle, or of its special when
        // it has none or several, is looked up in T. This works only while the enums share their
        // names.
        var cell = CellReader.Read(sign, legend);
        return Codes<T>.Find(cell.Obstacles is [var layer] ? $"{layer.Code}" : $"{cell.Special}")
            ?? throw sign.Place.Fault($"\"{sign.Text}\" can't be used here.");
    }

    private static JsonObject ReadExtras(StageSource source, E_GameMode mode)
    {
        var extras = source.Find("config") is { } config ? ReadJson(config) : [];
        if (source.Find("beaver") is { } beaver)
        {
            beaver.Place.Require(mode == E_GameMode.TINDLE, "Only Tindle has a beaver.");
            // Replaces any "monster" of the config: a beaver of 5 gives
            // [{"index":0,"option":[5]}].
            extras["monster"] = new JsonArray(
                new JsonObject { ["index"] = 0, ["option"] = new JsonArray(beaver.Number()) }
            );
        }

        // Fills in only what is absent or null, so the config's own arrays stay. SiblingRules
        // reads these keys without a null check.
        if (mode is E_GameMode.TINDLE or E_GameMode.KEMBLE or E_GameMode.GARRO)
            extras["monster"] ??= new JsonArray();
        if (mode is E_GameMode.GARRO)
            extras["wave"] ??= new JsonArray();
        return extras;
    }

    private static JsonObject ReadJson(SourceValue config)
    {
        try
        {
            return JsonNode.Parse(config.Text, documentOptions: Lenient) as JsonObject
                ?? throw config.Place.Fault("The config should be a JSON object.");
        }
        catch (JsonException e)
        {
            var place = config.Place with { Line = config.Place.Line + (int)(e.LineNumber ?? 0) };
            throw place.Fault(e.Message.Split(" LineNumber: ")[0]);
        }
    }
}
