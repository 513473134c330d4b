using System.Reflection;

namespace ContentBuild;

/// <summary>Turns the sources under content/ into the folder that the game reads.</summary>
internal static class ContentBuilder
{
    /// <summary>The game and the modes that stand apart from it: their templates go into the bundles.</summary>
    private static readonly Assembly[] Game = [Assembly.Load("Game"), Assembly.Load("SiblingModes")];

    /// <summary>
    /// A new kind of source is one more line here. The steps run side by side whenever any source or any code has
    /// changed, so slow work belongs in <see cref="ContentPlan.Cached"/>. A step reports a bad source by throwing
    /// <see cref="ContentException"/>.
    /// </summary>
    private static readonly Action<ContentPlan>[] Steps =
    [
        JsonStep.Run,
        StringStep.Run,
        StageStep.Run,
        FontStep.Run,
        ArtStep.Run,
        SoundStep.Run,
        plan => TemplateStep.Run(plan, Game),
    ];

    /// <summary>Brings <paramref name="output"/> up to date; anything else in that folder is deleted.</summary>
    /// <returns>The paths that had to be written.</returns>
    public static IReadOnlyCollection<string> Build(
        string sources,
        string output,
        string cache,
        params Action<ContentPlan>[] steps
    )
    {
        using var folder = new OutputFolder(Path.GetFullPath(output));
        var inputs = FingerprintInputs(sources);
        if (folder.IsBuiltFrom(inputs))
            return [];

        var plan = new ContentPlan(sources, new BakeCache(cache));
        Parallel.ForEach(steps.Length > 0 ? steps : Steps, step => step(plan));
        return folder.Update(plan.Files(), inputs);
    }

    private static string FingerprintInputs(string sources)
    {
        Assembly[] code = [typeof(ContentBuilder).Assembly, .. Game, typeof(BundleFormat).Assembly];
        var files = ContentPlan
            .FilesIn(sources)
            .AsParallel()
            .AsOrdered()
            .Select(file => file + Fingerprint.Of(File.ReadAllBytes(file)));
        return Fingerprint.Of([
            .. code.Select(assembly => $"{assembly.ManifestModule.ModuleVersionId}"),
            FontStep.Installed,
            .. files,
        ]);
    }
}
