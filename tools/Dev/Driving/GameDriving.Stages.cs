using ContentBuild;

namespace Dev;

// Stages that no bundle holds: the samples of content/stages, and whatever a tool or a test has compiled.
public static partial class GameDriving
{
    private static readonly Lazy<IReadOnlyList<CompiledStage>> samples = new(() => new StageBook().CompileSamples());

    public static IReadOnlyList<CompiledStage> Samples => samples.Value;

    /// <summary>The number of a stage that is given by its number or by a sample's name, which is then added to the game.</summary>
    /// <exception cref="ArgumentException">There is no such stage.</exception>
    public static int FindStage(string nameOrNumber) => StageChoice.Parse(nameOrNumber).Install();

    /// <summary>Hands a stage to the booted game of this thread, in place of any of its number, and answers that number.</summary>
    public static int AddStage(CompiledStage stage)
    {
        foreach (var (name, json) in stage.Assets)
            ResourceManager.Instance.assetBundleLoaderJsonData.SetText(name, json);
        OVUIConfig.Instance.SetStage(
            stage.Number,
            stage.Type,
            stage.CatalogueEntries,
            stage.IsSample ? stage.Name : null
        );
        SiblingScenes.Install(stage.Mode);

        // The last stage is worked out once. That has to happen before a sample's row could count.
        var tables = TableData.Instance;
        _ = tables.lastStageNum;
        tables.stageZav.RemoveAll(row => row.id == stage.Number);
        tables.stageZav.Add(stage.Row);
        return stage.Number;
    }
}
