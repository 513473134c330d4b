using OrvelSoft;
using Zav;

namespace ContentBuild;

/// <summary>All that the game needs to know of one stage.</summary>
/// <param name="Name">A sample's name, or the number as a text.</param>
/// <param name="Type">SPECIAL_DUNGEON, unless a sample asks to be played as another type.</param>
public sealed record CompiledStage(
    int Number,
    string Name,
    E_StageType Type,
    StageData Row,
    IReadOnlyList<CompiledRound> Rounds
)
{
    public bool IsSample => Number > TableData.MAX_STAGE;

    public E_GameMode Mode => Rounds[0].Mode;

    public IEnumerable<OVUIConfig.StageInfo> CatalogueEntries =>
        Rounds.Select(
            (round, i) =>
                new OVUIConfig.StageInfo(Mode, Number, RoundString(i), (int)round.Limit, round.LimitCount, round.Goals)
        );

    /// <summary>The layouts and mode configs, by the names under which the game asks for them.</summary>
    public IEnumerable<(string Name, string Json)> Assets
    {
        get
        {
            var boards = Rounds.Select((round, i) => (Name: RoundString(i), Round: round));
            if (Type != E_StageType.SPECIAL_DUNGEON)
                boards = boards.Append((Type == E_StageType.RUINS ? $"{Number}_h" : $"{Number}", Rounds[0]));

            foreach (var (name, round) in boards)
            {
                yield return ($"lv{name}_map", round.ToLayoutJson());
                yield return ($"lv{name}_mode", round.ToConfigJson());
            }
        }
    }

    private string RoundString(int index) => $"{Number}_r{index + 1}";
}
