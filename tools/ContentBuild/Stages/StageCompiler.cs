using OrvelSoft;
using Zav;

namespace ContentBuild;

/// <summary>
/// Compiles the notation that content/stages/README.md describes. Every fault is a <see cref="ContentException"/> with
/// its file and line.
/// </summary>
public static class StageCompiler
{
    /// <summary>The number of a sample that is compiled alone, well above those of content/stages.</summary>
    public const int LoneSample = 1999;

    private const int MaxRounds = 3;
    private const int MaxPieces = 8;

    private static readonly string[] StageKeys = ["mode", "type", "stars", "rubies", "gift", "tutorial"];

    private static readonly string[] RoundKeys =
    [
        "moves",
        "lives",
        "seconds",
        "goals",
        "spawn",
        "random box",
        "bomb turns",
        "beaver",
        "config",
    ];

    private static readonly string[] SectionKeys =
    [
        "colors",
        "opening",
        "at",
        "lanes",
        .. Enumerable.Range(1, GameConfig.MAP_MAX_SIZE).Select(lane => $"lane {lane}"),
    ];

    private static readonly Dictionary<string, int> GiftItems = new()
    {
        ["moves"] = 51101,
        ["line"] = 51102,
        ["bomb"] = 51103,
        ["rainbow"] = 51104,
        ["hammer"] = 52101,
        ["lightning"] = 52102,
        ["egg"] = 52103,
        ["swap"] = 52104,
        ["hearts"] = 53101,
    };

    /// <summary>Compiles a stage's block, and checks it against the rules that keep a stage playable.</summary>
    public static CompiledStage Compile(StageSource stage, int sampleNumber = LoneSample)
    {
        var compiled = Translate(stage, sampleNumber);
        foreach (var round in compiled.Rounds)
            RoundRules.Check(round, compiled.IsSample);
        return compiled;
    }

    /// <summary>Compiles and checks a text that holds one stage or sample.</summary>
    public static CompiledStage Compile(string text) => Compile(StageSource.Parse(text).Children.Single());

    /// <summary>
    /// Compiles the body of a sample for a test, without the rules. A grid alone will do: it then opens as it is drawn,
    /// as an Oxley round of 20 moves and five colours whose goal is out of reach.
    /// </summary>
    public static CompiledStage Sketch(string text, int number = LoneSample)
    {
        var defaults = new StageSource(SourceLevel.File)
        {
            ["mode"] = "Oxley",
            ["moves"] = "20",
            ["stars"] = "1000 2000 3000",
            ["colors"] = "R G B Y V",
            ["opening"] = "fixed",
        };
        var stage = SourceReader.Read(text, defaults.Add(new(SourceLevel.Stage, "sketch")));
        defaults["goals"] = stage.Require("mode").Member<E_GameMode>() switch
        {
            E_GameMode.TINDLE => "fish 99",
            E_GameMode.BORU => "ice 99",
            E_GameMode.KEMBLE => "dol 99",
            E_GameMode.RUINS => "coin 99",
            _ => "h1 99",
        };
        return Translate(stage, number);
    }

    private static CompiledStage Translate(StageSource stage, int sampleNumber)
    {
        if (stage.Parent is { } file)
            CheckKeys(file);
        CheckKeysWithin(stage);

        bool isNumbered = int.TryParse(stage.Title, out int number);
        stage.Place.Require(
            !isNumbered || number is >= 1 and <= TableData.MAX_STAGE,
            $"Stages are numbered from 1 to {TableData.MAX_STAGE}."
        );
        number = isNumbered ? number : sampleNumber;

        var rounds = stage.Split(SourceLevel.Round);
        if (rounds.ElementAtOrDefault(MaxRounds) is { } firstTooMany)
            throw firstTooMany.Place.Fault($"A stage has at most {MaxRounds} rounds.");

        var type = stage.Find("type")?.Member<E_StageType>() ?? DefaultType(stage, isNumbered, rounds.Count);
        stage.Place.Require(
            type == E_StageType.SPECIAL_DUNGEON
                || (type != E_StageType.TIME_ATTACK && !isNumbered && rounds.Count == 1),
            "Only a sample of one round can have a type, which is normal or ruins."
        );
        return new(number, stage.Title, type, ReadRow(stage, number), [.. rounds.Select(RoundCompiler.Compile)]);
    }

    /// <summary>
    /// Every stage of this title is played in rounds. A sample of one round in a mode that no stage starts is played as a
    /// plain stage, so that its goals are pointed out and Ready-Go runs before it.
    /// </summary>
    private static E_StageType DefaultType(StageSource stage, bool isNumbered, int roundCount) =>
        !isNumbered && roundCount == 1 && stage.Find("mode")?.Member<E_GameMode>() is { } mode && IsSibling(mode)
            ? E_StageType.NORMAL
            : E_StageType.SPECIAL_DUNGEON;

    private static bool IsSibling(E_GameMode mode) =>
        mode is E_GameMode.KEMBLE or E_GameMode.GARRO or E_GameMode.SABBO or E_GameMode.TRELL or E_GameMode.RUINS;

    private static void CheckKeysWithin(StageSource block)
    {
        CheckKeys(block);
        foreach (var child in block.Children)
            CheckKeysWithin(child);
    }

    private static void CheckKeys(StageSource block)
    {
        foreach (var (key, value) in block.Settings)
        {
            var innermost =
                StageKeys.Contains(key) ? SourceLevel.Stage
                : RoundKeys.Contains(key) ? SourceLevel.Round
                : SectionKeys.Contains(key) ? SourceLevel.Section
                : throw value.Place.Fault($"\"{key}\" is no setting.");
            value.Place.Require(
                block.Level <= innermost,
                $"\"{key}\" belongs to the whole {innermost}.".ToLowerInvariant()
            );
        }
    }

    private static StageData ReadRow(StageSource stage, int number)
    {
        int[] rubies = stage.Find("rubies")?.Numbers(3, min: 0) ?? [0, 0, 0];
        var row = new StageData
        {
            id = number,
            reward_ruby_1 = rubies[0],
            reward_ruby_2 = rubies[1],
            reward_ruby_3 = rubies[2],
            ingame_tutorial = stage.Find("tutorial")?.Member<E_TutorialType>() ?? E_TutorialType.NONE,
        };
        if (stage.Find("gift") is { } gift)
            ReadGift(gift, row);
        return row;
    }

    private static void ReadGift(SourceValue gift, StageData row)
    {
        switch (gift.Words)
        {
            case [{ Text: "piece" }, var piece, { Text: "of" }, var collection]:
                (row.giftbox_type, row.count) = (GiftBox.Piece, 1);
                row.puzzle_id = TableData.ConvertToPuzzleId(
                    collection.Number(1, TableData.MAX_COLLECTION + 1) - 1,
                    piece.Number(1, MaxPieces) - 1
                );
                break;
            case [var item, var count] when GiftItems.TryGetValue(item.Text, out int id):
                (row.giftbox_type, row.item_id, row.count) = (GiftBox.Item, id, count.Number());
                break;
            default:
                throw gift.Place.Fault(
                    $"A gift is \"piece N of COLLECTION\", or one of {string.Join(", ", GiftItems.Keys)} and a count."
                );
        }
    }
}
