namespace ContentBuild;

/// <summary>Turns content/stages into layouts, mode configs, the stage catalogue and the stage table.</summary>
internal static class StageStep
{
    private const string TableName = nameof(Zav.TableData.stageZav);

    public static void Run(ContentPlan plan)
    {
        var book = new StageBook(plan.SourceFolder(""));

        // Samples are only checked here: the tools and tests that play one compile it themselves.
        book.CompileSamples();

        var stages = book.CompileStages();
        if (stages.Count == 0)
            return;

        foreach (var (name, json) in stages.SelectMany(stage => stage.Assets))
            plan.AddJson(ContentPlan.StageBundle, name, json, book.Folder);

        var catalogue = ListJson(
            nameof(OrvelSoft.OVUIConfig.stageInfo),
            stages.SelectMany(stage => stage.CatalogueEntries)
        );
        plan.AddJson(ContentPlan.ConfigBundle, "UIConfig", catalogue, book.Folder);
        plan.AddTable(TableName, ListJson(TableName, stages.Select(stage => stage.Row)), book.Folder);
    }

    private static string ListJson<T>(string key, IEnumerable<T> rows) =>
        Json.Write(new Dictionary<string, T[]> { [key] = [.. rows] });
}
