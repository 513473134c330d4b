namespace Zav;

/// <summary>The developers' log of clearing scores, for balancing the star thresholds.</summary>
public sealed class StageLogInfoManager : Component
{
    private const string FileName = "stageloginfo.json";

    private static readonly WorldLocal<StageLogInfoManager> instance = new();

    public Dictionary<int, StageLogInfo> dicInfo = [];

    public static StageLogInfoManager Instance => instance.Value;

    internal static StageLogInfoManager Build(SceneObject parent) =>
        parent.Child(nameof(StageLogInfoManager)).Add<StageLogInfoManager>();

    /// <summary>Reads the log, or starts an empty one.</summary>
    public void Init()
    {
        if (!Load())
            RemoveAll();
    }

    /// <summary>False if there is no readable file.</summary>
    public bool Load()
    {
        var loaded = DataFolder.Current.Load(FileName, Json.Read<Dictionary<int, StageLogInfo>>);
        dicInfo = loaded?.Where(entry => entry.Value?.scores is not null).ToDictionary() ?? dicInfo;
        return loaded is not null;
    }

    public void Save() => DataFolder.Current.Write(FileName, Json.Write(dicInfo));

    public void RemoveAll()
    {
        dicInfo = [];
        Save();
    }

    public void SetLog(int stageNum, int score)
    {
        dicInfo.TryAdd(stageNum, new() { stageNum = stageNum });
        dicInfo[stageNum].scores.Add(score);
        Save();
    }

    public int GetCount(int stageNum) => dicInfo.GetValueOrDefault(stageNum)?.scores.Count ?? 0;

    /// <summary>0 for a stage without scores.</summary>
    public int GetStageAverage(int stageNum) => GetCount(stageNum) == 0 ? 0 : (int)dicInfo[stageNum].scores.Average();

    protected override void OnWake() => instance.Value = this;
}
