/*
 * Collects named assets into bundles and turns them into output files: a zip for each bundle, a
 * text manifest beside it, and a catalogue zip. Declare and Add fill the shared dictionaries under
 * one lock, so several threads may call them. Files and Summary read without the lock, so they
 * belong after the last Add. Each zip starts out as a fingerprint and a function; its bytes are
 * made only when Make is called.
 */
using System.IO.Compression;
using System.Text.Json;

namespace ContentBuild;

/// <summary>The bundles of one of the game's loaders, and the files that tell the loader about them.</summary>
internal sealed class BundleSet(string folder)
{
    /// <summary>
    /// Stamped on each zip entry in place of the current time, so that equal assets give equal
    /// bytes.
    /// </summary>
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Ordinal order keeps zips, manifests and fingerprints the same in whatever order threads add
    /// the assets.
    /// </summary>
    private readonly SortedDictionary<string, SortedDictionary<string, Asset>> bundles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Asset> byName = [];
    private readonly Lock gate = new();

    public string PathOf(string bundle) => $"{folder}/{bundle}";

    /// <summary>Makes a bundle exist even if nothing is put into it.</summary>
    public void Declare(string bundle)
    {
        lock (gate)
            bundles.TryAdd(bundle, new(StringComparer.Ordinal));
    }

    /// <summary>The game asks for an asset by name alone, so a name is used once across all the bundles.</summary>
    public void Add(string bundle, Asset asset)
    {
        if (asset.Name.Length == 0 || asset.Name.AsSpan().ContainsAny(". ?"))
            throw new ContentException(
                asset.Source,
                asset.Line,
                $"\"{asset.Name}\": a name can't be empty or hold a dot, a blank or a '?'."
            );

        Declare(bundle);
        lock (gate)
        {
            // The check shares one lock with the insert below, so when two threads add the same
            // name, one of them gets the exception, which names the other's source.
            if (!byName.TryAdd(asset.Name, asset))
                throw new ContentException(
                    asset.Source,
                    asset.Line,
                    $"The name \"{asset.Name}\" is also used in {byName[asset.Name].Source}."
                );
            bundles[bundle].Add(asset.Name, asset);
        }
    }

    /// <summary>Each bundle, its manifest text, and the manifest bundle that catalogues them all.</summary>
    public IEnumerable<(string Path, Blob Data)> Files()
    {
        List<BundleCatalogue.Entry> catalogue = [];
        foreach (var (name, assets) in bundles)
        {
            var zip = Zip(assets.Values);
            catalogue.Add(new(name, zip.Fingerprint, Dependencies: []));
            yield return (PathOf(name), zip);
            yield return (PathOf(name) + ".manifest", Blob.Of(Manifest(name, zip.Fingerprint, assets.Values)));
        }

        var json = Blob.Of(JsonSerializer.Serialize(new BundleCatalogue(catalogue)));
        // The catalogue is named after the folder's last part: for "JsonData/Android" its path is
        // "JsonData/Android/Android".
        yield return (
            PathOf(Path.GetFileName(folder)),
            Zip([new Asset("assetbundlemanifest", BundleFormat.Catalogue, json, folder)])
        );
    }

    /// <summary>One file that lists every bundle's assets, so that a loader need not read each manifest.</summary>
    public (string Path, Blob Data) Summary()
    {
        var infoList = bundles.Select(bundle => new { assetBundleName = bundle.Key, assets = bundle.Value.Keys });
        return (PathOf("_manifestTotalInfo.json"), Blob.Of(JsonSerializer.Serialize(new { infoList })));
    }

    /// <summary>
    /// The hash is the zip's fingerprint, not a hash of its bytes, so the manifest can be written
    /// without making the zip.
    /// </summary>
    private static string Manifest(string bundle, string hash, IEnumerable<Asset> assets) =>
        $"Bundle: {bundle}\n    Hash: {hash}\nAssets:\n"
        + string.Join('\n', assets.Select(asset => $"- Assets/{bundle}/{asset.FileName}"))
        + "\nDependencies:\n";

    /// <summary>
    /// The fingerprint covers file names as well as data, so renaming an asset changes it.
    /// </summary>
    private static Blob Zip(IReadOnlyCollection<Asset> assets) =>
        new(
            Fingerprint.Of(assets.Select(asset => asset.FileName + asset.Data.Fingerprint)),
            () =>
            {
                // Read when Make runs, not when the fingerprint is taken, so the bundle must not
                // change in between.
                var list = assets.ToArray();
                var contents = new byte[list.Length][];
                // Each result has its own slot, so parallel work can't change the order of the
                // entries.
                Parallel.For(0, list.Length, i => contents[i] = list[i].Data.Make());

                var buffer = new MemoryStream();
                using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
                {
                    foreach (var (asset, bytes) in list.Zip(contents))
                    {
                        var shrinks = asset.Extension is not (BundleFormat.Picture or BundleFormat.Audio);
                        var entry = zip.CreateEntry(
                            asset.FileName,
                            shrinks ? CompressionLevel.Fastest : CompressionLevel.NoCompression
                        );
                        entry.LastWriteTime = FixedTime;
                        using var stream = entry.Open();
                        stream.Write(bytes);
                    }
                }
                // The archive writes its directory when disposed, so the buffer is complete only
                // after the using block.
                return buffer.ToArray();
            }
        );
}
