using System.Text.Json;

namespace ContentBuild;

/// <summary>Bakes content/art into one bundle per top folder, and writes the index that finds a sprite by name.</summary>
internal static class ArtStep
{
    /// <summary>What is remembered of a sprite, so that a sheet that has not changed is not even parsed.</summary>
    private sealed record Listed(SpriteInfo Info, int Line, string Picture);

    public static void Run(ContentPlan plan)
    {
        var art = new ArtFolder(plan.SourceFolder("art"));
        var baker = Fingerprint.OfCode("Art");
        var index = new SpriteInfo[art.Sheets.Count][];
        Parallel.For(0, index.Length, i => index[i] = AddSheet(plan, art, art.Sheets[i], baker));
        plan.AddFile(
            SpriteInfo.IndexFile,
            SpriteInfo.WriteIndex(index.SelectMany(sheet => sheet)),
            plan.SourceFolder("art")
        );
    }

    private static SpriteInfo[] AddSheet(ContentPlan plan, ArtFolder art, string sheet, string baker)
    {
        var bundle = "art_" + art.PrefixOf(sheet).Split('/')[0];
        var sprites = new Lazy<IReadOnlyList<SpriteSource>>(() => art.Read(sheet));
        var listing = plan.Cached(
            [baker, FontStep.Installed, art.PrefixOf(sheet), .. art.ScopeOf(sheet).Select(File.ReadAllText)],
            () =>
                JsonSerializer.SerializeToUtf8Bytes(
                    sprites.Value.Select(sprite => List(sprite, plan.Resources.PathOf(bundle))),
                    SpriteInfo.JsonOptions
                )
        );

        var listed = JsonSerializer.Deserialize<Listed[]>(listing.Make(), SpriteInfo.JsonOptions)!;
        foreach (var (i, sprite) in listed.Index())
        {
            var png = plan.Cached([baker, sprite.Picture], () => SpriteBaker.BakePng(sprites.Value[i]));
            plan.Resources.Add(bundle, new Asset(sprite.Info.Name, BundleFormat.Picture, png, sheet, sprite.Line));
        }
        return [.. listed.Select(sprite => sprite.Info)];
    }

    private static Listed List(SpriteSource sprite, string bundlePath) =>
        new(
            new SpriteInfo(sprite.Name, bundlePath, sprite.Size, sprite.Pivot, sprite.Border),
            sprite.Line,
            Fingerprint.Of(sprite.Svg, sprite.Svg.Contains("<text") ? FontStep.Installed : "")
        );
}
