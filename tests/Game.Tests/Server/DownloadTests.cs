/*
 * Tests the asset-bundle downloader, the image and text loaders, and the cache and general
 * ciphers, with a loopback server and a temporary folder. The download tests set server.Answer
 * first, start their work on a headless host and step it with LoopbackServer.Await, because
 * replies arrive on real threads while the game advances in frames. ServeTheme, Manifest and Zip
 * make the served theme, and the tests check what ends up on disk, in the log and in
 * server.Requests. The cipher tests need no answers and work on files below the data folder or on
 * strings.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Game.Tests;

public sealed class DownloadTests : IDisposable
{
    private static readonly string[] theme =
    [
        "bgo_theme_3",
        "popup_ruins_management_small_3",
        "worldmap_3",
        "worldmap_3_top",
    ];

    private readonly LoopbackServer server = new();
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zav-download-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void A_theme_is_cached_with_enciphered_manifests_and_only_what_is_damaged_is_fetched_again()
    {
        // ServeTheme goes by the last part of the path: "Android" gets the catalogue, a name with
        // one dot such as "worldmap_3.manifest" gets that bundle's manifest, and a plain
        // "worldmap_3" gets the zip.
        server.Answer = ServeTheme;
        var manifestPath = Path.Combine(data.FullName, "AssetBundles", "worldmap_3.manifest");

        // One request for the catalogue, then a bundle and a manifest for each of the four names:
        // 1 + 4 * 2 = 9. The second run finds those files on disk and asks for the catalogue
        // alone.
        Assert.Equal(1 + 8, RequestsOfOneRun());
        Assert.Equal(1, RequestsOfOneRun());

        Assert.Equal(Manifest("worldmap_3"), Decipher(manifestPath, "password"));

        // Seven bytes are no whole cipher block, so this manifest cannot be deciphered. Its bundle
        // is fetched again together with the manifest, while the other three stay cached.
        File.WriteAllText(manifestPath, "damaged");
        Assert.Equal(1 + 2, RequestsOfOneRun());
    }

    [Fact]
    public void A_cache_folder_that_is_a_link_is_refused_and_nothing_is_written_where_it_leads()
    {
        server.Answer = ServeTheme;
        var elsewhere = data.CreateSubdirectory("elsewhere");
        var player = data.CreateSubdirectory("player");
        Directory.CreateSymbolicLink(Path.Combine(player.FullName, "AssetBundles"), elsewhere.FullName);
        using var folder = new DiskFolder(player.FullName);
        using var host = GameDriving
            .NewHost(
                new()
                {
                    DataFolder = folder,
                    Settings = new Settings().With(
                        new GameSettings { DownloadAddress = server.Address.TrimEnd('/'), CachePassword = "password" }
                    ),
                }
            )
            .Boot();
        var loader = new AssetBundleLoaderDownloadResource();
        var refusal = $"'{player.FullName}/AssetBundles' is a link";
        var isRefused = false;
        Log.Written += entry => isRefused |= entry.Message.Contains(refusal);

        host.CollectErrors(() =>
        {
            OVUtility.SetStartRoutine(
                loader.CheckVersionAssetBundle(() => loader.DownloadAssetBundleByThemeList([3], null))
            );
            // Either outcome ends the wait, so a loader that completes after all fails the
            // assertions at once and not after the one-minute limit. The half second that follows
            // leaves time for a late write or request to show.
            LoopbackServer.Await(host, () => isRefused || loader.isLoadComplete);
            host.Run(0.5);
        });

        Assert.True(isRefused);
        Assert.Empty(elsewhere.GetFileSystemInfos());
        // The catalogue and two more requests, against nine for a full load, so the refusal stops
        // the rest.
        Assert.Equal((3, false), (server.Requests.Count, loader.isLoadComplete));
    }

    [Fact]
    public void A_picture_is_fetched_once_and_one_that_fails_leaves_the_image_alone()
    {
        using var host = new HeadlessHost();
        using var frame = host.DrawFrame(scale: 0.1f);
        var png = frame.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
        // Both paths get the same PNG bytes, so the status alone tells the failed picture from the
        // good one.
        server.Answer = request => (request.Path == "/face" ? 200 : 404, png);
        var images = Array.ConvertAll(["a", "b", "c"], name => host.World.Root.ImageChild(name, sprite: null));

        UrlImageLoader.Instance.LoadImage($"{server.Address}gone", images[0], null, 0);
        UrlImageLoader.Instance.LoadImage($"{server.Address}face", images[1], null, 0);
        LoopbackServer.Await(host, () => images[1].Sprite is not null && server.Requests.Count == 2);
        // No step follows this call, so the third image must have its sprite by the time LoadImage
        // returns, from the picture that is already loaded.
        UrlImageLoader.Instance.LoadImage($"{server.Address}face", images[2], null, 0);

        Assert.Equal([null, 64, 64], images.Select(image => image.Sprite?.Size.X));
    }

    [Theory]
    [InlineData(false, "text")]
    [InlineData(true, "Canceled")]
    public void A_download_ends_in_one_callback(bool cancel, string expected)
    {
        using var host = new HeadlessHost();
        server.Answer = _ => LoopbackServer.Ok("text");
        // Both callbacks append to one string, so a second call shows: a success and a cancel
        // together would give "textCanceled".
        var heard = "";
        var loader = new WWWLoader(
            1,
            server.Address,
            (_, www) => heard += www.Text,
            (_, _, message) => heard += message,
            null
        );

        var routine = OVUtility.SetStartRoutine(loader.Load());
        if (cancel)
            loader.Cancel();
        LoopbackServer.Await(host, () => routine.IsDone);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_theme_with_a_bundle_that_the_server_lacks_fetches_nothing_and_says_which()
    {
        server.Answer = request =>
            (
                200,
                Zip(
                    "assetbundlemanifest.catalogue",
                    JsonSerializer.Serialize(
                        new BundleCatalogue([.. theme[..^1].Select(name => new BundleCatalogue.Entry(name, "", []))])
                    )
                )
            );
        using var host = GameDriving
            .NewHost(
                new()
                {
                    Settings = new Settings().With(
                        new GameSettings { DownloadAddress = server.Address.TrimEnd('/'), CachePassword = "password" }
                    ),
                }
            )
            .Boot();
        var loader = new AssetBundleLoaderDownloadResource();
        var completed = false;

        var errors = host.CollectErrors(() =>
        {
            // The catalogue has to be in before the theme is asked for, so the check runs to its
            // end first.
            var check = OVUtility.SetStartRoutine(loader.CheckVersionAssetBundle(null));
            LoopbackServer.Await(host, () => check.IsDone);
            loader.DownloadAssetBundleByThemeList([3], () => completed = true);
            host.Run(1);
        });

        Assert.Equal("[worldmap_3_top] AssetBundle is not on the list", Assert.Single(errors));
        Assert.Equal((1, false), (server.Requests.Count, completed));
        Assert.Equal("[worldmap_3_top] AssetBundle is not on the list", Container.Instance.systemPopup?.descText.Value);
    }

    [Fact]
    public void The_cache_cipher_pads_to_whole_blocks_and_reads_nothing_from_a_missing_or_cut_file()
    {
        using var host = new HeadlessHost(
            new() { Settings = new Settings().With(new GameSettings { CachePassword = "password" }) }
        );
        var path = Path.Combine(data.FullName, "cached");
        List<long> lengths = [];

        // Sizes around the 16-byte block: nothing, one byte short, exactly one block, and one byte
        // past two. Padding adds 1 to 16 bytes, so 0 and 15 give 16, 16 gives 32 and 33 gives 48.
        foreach (var size in (int[])[0, 15, 16, 33])
        {
            var bytes = Enumerable.Range(0, size).Select(i => (byte)i).ToArray();
            Assert.True(AssetBundleLoaderBase.EncryptFile(bytes, path));
            Assert.Equal(bytes, AssetBundleLoaderBase.DecryptFile(path));
            lengths.Add(new FileInfo(path).Length);
        }
        // Twenty bytes are a block and a quarter, which cannot be deciphered.
        File.WriteAllBytes(path, new byte[20]);
        var errors = host.CollectErrors(() =>
        {
            Assert.Null(AssetBundleLoaderBase.DecryptFile(path));
            Assert.Null(AssetBundleLoaderBase.DecryptFile($"{path}-gone"));
        });

        Assert.Equal([16L, 16, 32, 48], lengths);
        Assert.Equal(2, errors.Count);
        Assert.All(
            errors,
            error => Assert.StartsWith("json에셋번들 복호화 진행중에 에러가 발생했습니다. strInputFile : ", error)
        );
    }

    [Fact]
    public void The_cache_cipher_writes_through_no_link()
    {
        using var host = new HeadlessHost(
            new() { Settings = new Settings().With(new GameSettings { CachePassword = "password" }) }
        );
        var elsewhere = Path.Combine(data.FullName, "elsewhere");
        File.WriteAllText(elsewhere, "mine");
        var (drafted, linked) = (Path.Combine(data.FullName, "drafted"), Path.Combine(data.FullName, "linked"));
        // One link stands at the ".tmp" name beside its target, the other at the target itself.
        // Both calls must succeed and leave their own data readable, yet the file that the links
        // lead to keeps its text.
        File.CreateSymbolicLink($"{drafted}.tmp", elsewhere);
        File.CreateSymbolicLink(linked, elsewhere);

        Assert.True(AssetBundleLoaderBase.EncryptFile([1], drafted) && AssetBundleLoaderBase.EncryptFile([2], linked));

        Assert.Equal("mine", File.ReadAllText(elsewhere));
        Assert.Equal(
            [1, 2],
            [.. AssetBundleLoaderBase.DecryptFile(drafted)!, .. AssetBundleLoaderBase.DecryptFile(linked)!]
        );
    }

    [Fact]
    public void The_general_cipher_never_repeats_itself_and_gives_back_what_it_got()
    {
        using var host = new HeadlessHost(
            new() { Settings = new Settings().With(new GameSettings { CipherPhrase = "sixteen letters!" }) }
        );

        // Equal input must give unequal output, so something besides the phrase and the text goes
        // into each result, and Decrypt still has to undo it.
        Assert.NotEqual(AesEncryptor.Encrypt("자브"), AesEncryptor.Encrypt("자브"));
        Assert.Equal(
            ("자브", -1.5),
            (AesEncryptor.Decrypt(AesEncryptor.Encrypt("자브")), AesEncryptor.DecryptDouble(AesEncryptor.Encrypt(-1.5)))
        );
    }

    /// <summary>Deciphers a cache file with the openssl command, as anyone who knows the password could.</summary>
    private static string Decipher(string path, string password)
    {
        // The key is the UTF-16 bytes of the password, two per letter, so it takes eight letters
        // to make the 16 bytes of AES-128. The same hex text serves as key and IV.
        var key = Convert.ToHexString(Encoding.Unicode.GetBytes(password));
        using var openssl = Process.Start(
            new ProcessStartInfo("openssl", ["enc", "-d", "-aes-128-cbc", "-K", key, "-iv", key, "-in", path])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // The output is read to its end before waiting for the exit, since openssl would block on
        // a full pipe and not exit.
        var text = openssl.StandardOutput.ReadToEnd();
        openssl.WaitForExit();
        Assert.Equal(0, openssl.ExitCode);
        return text;
    }

    /// <summary>The catalogue of a theme (and of a bundle with no plain name), each bundle and its manifest.</summary>
    private static (int, byte[]) ServeTheme(Received request) =>
        (
            200,
            Path.GetFileName(request.Path) switch
            {
                "Android" => Zip(
                    "assetbundlemanifest.catalogue",
                    JsonSerializer.Serialize(
                        new BundleCatalogue([
                            .. theme.Append("../outside").Select(name => new BundleCatalogue.Entry(name, "", [])),
                        ])
                    )
                ),
                var name when name.Split('.') is [var bundle, _] => Encoding.ASCII.GetBytes(Manifest(bundle)),
                var bundle => Zip($"in_{bundle}.json", bundle),
            }
        );

    /// <summary>
    /// The file name in the asset path has to match the zip entry that ServeTheme makes, as
    /// in_worldmap_3.json does. RequestsOfOneRun asks for it without the extension.
    /// </summary>
    private static string Manifest(string bundle) => $"Assets:\n- Assets/{bundle}/in_{bundle}.json\nDependencies: []\n";

    private static byte[] Zip(string entry, string text)
    {
        using var bytes = new MemoryStream();
        // Both are disposed before the bytes are taken: the writer flushes the text, then the
        // archive writes its directory. ToArray works on a closed MemoryStream too.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(zip.CreateEntry(entry).Open()))
            writer.Write(text);
        return bytes.ToArray();
    }

    /// <summary>Starts the loader on the data folder, has it get the theme, and reads an asset of it.</summary>
    private int RequestsOfOneRun()
    {
        // Each call opens the same directory with a new host and loader, so a later run has to
        // rely on the files that the earlier one wrote.
        using var folder = new DiskFolder(data.FullName);
        using var host = new HeadlessHost(
            new()
            {
                DataFolder = folder,
                Settings = new Settings().With(
                    new GameSettings { DownloadAddress = server.Address.TrimEnd('/'), CachePassword = "password" }
                ),
            }
        );
        var loader = new AssetBundleLoaderDownloadResource();
        server.Requests.Clear();

        var errors = host.CollectErrors(() =>
        {
            OVUtility.SetStartRoutine(
                loader.CheckVersionAssetBundle(() => loader.DownloadAssetBundleByThemeList([3], null))
            );
            LoopbackServer.Await(host, () => loader.isLoadComplete);
        });

        // The "../outside" entry of the catalogue would lead out of the cache folder. It has to be
        // reported, and the rest of the theme must load all the same.
        Assert.Contains(errors, error => error.Contains("../outside"));
        Assert.Equal("worldmap_3", loader.GetAssetFromAssetBundle<TextAsset>("in_worldmap_3")?.Text);
        return server.Requests.Count;
    }
}
