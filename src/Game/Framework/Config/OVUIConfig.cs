namespace OrvelSoft;

/// <summary>The stage catalogue: the game mode and the goals of every round, by stage string ("12_r2").</summary>
public sealed partial class OVUIConfig : Config<OVUIConfig>
{
    private const string RoundMark = "_r";
    private const string RuinsMark = "_h";

    public StageInfo[] stageInfo = [];

    private readonly Dictionary<int, E_StageType> _dicGivenStageType = [];
    private readonly Dictionary<int, string> _dicGivenStageName = [];
    private Dictionary<string, StageInfo>? _dicStageInfo;

    private Dictionary<string, StageInfo> Index => _dicStageInfo ?? MakeDicStageInfo();

    public static E_StageType GetStageType(string strStageString) =>
        strStageString.Contains(RoundMark) ? E_StageType.SPECIAL_DUNGEON
        : strStageString.Contains(RuinsMark) ? E_StageType.RUINS
        : E_StageType.NORMAL;

    /// <summary>The stage number of "12_r2", "12_h" or "12".</summary>
    public static int GetStageIndexFromString(string strStageString) => int.Parse(StageDigits(strStageString));

    /// <summary>The round of "12_r2"; 0 for a string without one.</summary>
    public static int GetRoundIndexFromString(string strStageString) => int.Parse(RoundDigits(strStageString));

    /// <summary>The entry of a round, 0 meaning the one being played. A round that does not exist has the mode NONE.</summary>
    public StageInfo GetStageInfo(int nStageIndex, int nRound) =>
        Index.TryGetValue(GetStageStringFromIndex(nStageIndex, nRound), out var info)
            ? info
            : new(E_GameMode.NONE, 0, "0", 0, 0, null);

    /// <summary>The stage string of a round, 0 meaning the one being played.</summary>
    public string GetStageStringFromIndex(int nStageIndex, int nRound) =>
        $"{nStageIndex}{RoundMark}{(nRound == 0 ? MyInfo.Instance.stage.roundCurrent : nRound)}";

    /// <summary>Every stage of this title is played in rounds. Only <see cref="SetStage"/> makes any other type.</summary>
    public E_StageType GetStageTypeFromLevel(int nStageIndex) =>
        _dicGivenStageType.GetValueOrDefault(nStageIndex, E_StageType.SPECIAL_DUNGEON);

    public bool IsSpecialStageFromIndex(int nStageIndex) =>
        GetStageTypeFromLevel(nStageIndex) == E_StageType.SPECIAL_DUNGEON;

    /// <summary>Adds or replaces a stage of the loaded catalogue: for tests and tools.</summary>
    /// <param name="strName">What the popups show of a stage that no player has, in place of its number.</param>
    public void SetStage(int nStageIndex, E_StageType eStageType, IEnumerable<StageInfo> rounds, string? strName = null)
    {
        stageInfo = [.. stageInfo.Where(info => info.nStageIndex != nStageIndex), .. rounds];
        _dicGivenStageType[nStageIndex] = eStageType;
        if (strName is null)
            _dicGivenStageName.Remove(nStageIndex);
        else
            _dicGivenStageName[nStageIndex] = strName;
        _dicStageInfo = null;
    }

    /// <summary>The name that <see cref="SetStage"/> gave a stage; none for the stages of the catalogue.</summary>
    public string? GetStageName(int nStageIndex) => _dicGivenStageName.GetValueOrDefault(nStageIndex);

    /// <summary>The highest round that the stage has, gaps or not; 0 for an unknown stage.</summary>
    public int GetTotalRoundAtSpecialDungeon(int nStageIndex) =>
        Index
            .Values.Where(info => info.nStageIndex == nStageIndex)
            .Select(info => GetRoundIndexFromString(info.strStageString))
            .DefaultIfEmpty()
            .Max();

    public override void Clear()
    {
        base.Clear();
        stageInfo = [];
        _dicGivenStageType.Clear();
        _dicGivenStageName.Clear();
        _dicStageInfo = null;
    }

    public override void OnComplete()
    {
        // A query during the load has indexed the empty catalogue.
        _dicStageInfo = null;
        base.OnComplete();
    }

    private static string StageDigits(string stageString) =>
        GetStageType(stageString) switch
        {
            E_StageType.SPECIAL_DUNGEON => stageString[..Math.Max(stageString.Length - 3, 0)],
            E_StageType.RUINS => stageString[..^RuinsMark.Length],
            _ => stageString,
        };

    private static string RoundDigits(string stageString) =>
        stageString.Contains(RoundMark) ? stageString[(stageString.LastIndexOf('r') + 1)..] : "0";

    private Dictionary<string, StageInfo> MakeDicStageInfo()
    {
        _dicStageInfo = [];
        foreach (var info in stageInfo)
            AddModeInfo(info.strStageString ?? "", info);
        return _dicStageInfo;
    }

    private void AddModeInfo(string key, StageInfo info)
    {
        if (!int.TryParse(StageDigits(key), out var stage) || !int.TryParse(RoundDigits(key), out _))
        {
            OVDebug.LogError($"The stage catalogue holds \"{key}\", which is no stage string.");
        }
        else if (!Index.TryAdd(key, info))
        {
            OVDebug.LogError(
                $"이미 존재하는 StageString:{key}, info_.eGameMode: {info.eGameMode}, info_.nStageIndex: {stage}, info_.strStageString: {key}"
            );
        }
    }

    /// <summary>One round of one stage.</summary>
    public struct StageInfo(
        E_GameMode mode,
        int stage,
        string stageString,
        int missionNormal,
        int missionCount,
        CollectMissionType[]? goals
    )
    {
        public E_GameMode eGameMode = mode;
        public int nStageIndex = stage;
        public string strStageString = stageString;
        public int nmissionNormal = missionNormal;
        public int nmissionCount = missionCount;
        public CollectMissionType[]? arrayCollectMission = goals?.ToArray();
    }
}
