/*
 * Exercises the icon writers and readers, the recognition of native program files and the check of
 * a packed release. The first two tests work on bytes in memory and on real files beside the
 * tests; the other two build a whole release on disk with ReleaseFixture for the desktop named. A
 * sound release must give no faults. A spoilt one starts from the same fixture, has a single thing
 * changed, and must then give exactly one fault, which shows that one defect does not set off
 * other messages as well.
 */
using System.Buffers.Binary;
using ContentBuild;
using SkiaSharp;

namespace Game.Tests;

public class ReleaseTests
{
    /// <summary>
    /// Resolved against the content folder in the repository, not the working directory, so it does
    /// not matter from where the tests are started.
    /// </summary>
    private static readonly string Art = Path.GetFullPath("../../content/art", Host.ContentFolder.InRepository);

    [Fact]
    public void The_icon_is_drawn_into_an_ico_that_an_icon_decoder_reads_and_an_icns_of_every_kind()
    {
        // One set of pictures, looked up by size, serves both files, so AllSizes has to cover the
        // sizes of the ico as well as those of the icns.
        var pictures = AppIcon.Draw(Art, IconFiles.AllSizes);
        var ico = IconFiles.WriteIco([.. IconFiles.IcoSizes.Select(size => new IconImage(size, pictures[size]))]);
        var icns = IconFiles.WriteIcns(pictures);

        // Skia's own decoder of Windows icons takes the largest picture.
        using (var codec = SKCodec.Create(new MemoryStream(ico)))
        {
            Assert.Equal(SKEncodedImageFormat.Ico, codec.EncodedFormat);
            Assert.Equal((256, 256), (codec.Info.Width, codec.Info.Height));
        }
        // An ico opens with three 16-bit little-endian numbers: a reserved 0, the type 1 for
        // icons, and the count of pictures. The bytes 7 and 0 give 7 | 0 << 8 = 7, so adding a
        // size to IcoSizes changes the last number here.
        Assert.Equal((0, 1, 7), (ico[0] | ico[1] << 8, ico[2] | ico[3] << 8, ico[4] | ico[5] << 8));
        Assert.Equal(IconFiles.IcoSizes, IconFiles.ReadIco(ico).Select(image => image.Size));

        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        // The big-endian length at offset 4 counts the whole file, its own eight-byte header
        // included.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var entries = IconFiles.ReadIcns(icns);
        Assert.Equal(IconFiles.IcnsTypes.Select(kind => kind.Type), entries.Select(entry => entry.Type));
        // Zip pairs by position, which is sound only because the line above has shown both lists
        // to hold the same types in the same order.
        foreach (var ((_, size), (_, png)) in IconFiles.IcnsTypes.Zip(entries))
        {
            using var bitmap = SKBitmap.Decode(png);
            Assert.Equal((size, size), (bitmap.Width, bitmap.Height));
            // Drawn, not left clear: the rounded square fills the middle.
            Assert.Equal(255, bitmap.GetPixel(size / 2, size / 2).Alpha);
        }
    }

    [Fact]
    public void Damaged_icons_and_program_files_are_told_apart_from_sound_ones()
    {
        var ico = IconFiles.WriteIco([new(16, ReleaseFixture.Png(16)), new(32, ReleaseFixture.Png(32))]);
        // The directory at the front still promises the last picture in full, so five bytes cut
        // from the end must be noticed.
        Assert.Throws<InvalidDataException>(() => IconFiles.ReadIco(ico[..^5]));
        // WriteIcns takes its pictures by size, and ToDictionary throws on a repeated key, so only
        // the first kind of each size is kept.
        var icns = IconFiles.WriteIcns(
            IconFiles
                .IcnsTypes.DistinctBy(kind => kind.Size)
                .ToDictionary(kind => kind.Size, kind => ReleaseFixture.Png(kind.Size))
        );
        // One byte less is enough: the length in the header no longer agrees with the file.
        Assert.Throws<InvalidDataException>(() => IconFiles.ReadIcns(icns[..^1]));
        // An ico directory keeps each side in one byte, where 0 stands for 256, so 512 cannot be
        // written down.
        Assert.Throws<ArgumentException>(() => IconFiles.WriteIco([new(512, [])]));

        // Real files of this machine: the test's own drawing library, and an assembly that the compiler gave
        // a version among its resources but no icon.
        Assert.Equal("ELF x64", NativeFile.Read(Path.Combine(AppContext.BaseDirectory, "libSkiaSharp.so")).ToString());
        var assembly = File.ReadAllBytes(typeof(Host.World).Assembly.Location);
        Assert.Equal(NativeFormat.PortableExecutable, NativeFile.Read(assembly).Format);
        Assert.Contains("no icon", Assert.Throws<InvalidDataException>(() => PeIcon.SizesIn(assembly)).Message);
        // Sixteen bytes that start like a Windows program but end long before its 64-byte DOS
        // header does. The reader answers Unknown here instead of throwing.
        Assert.Equal(NativeFile.Unknown, NativeFile.Read("MZ is not enough"u8));
    }

    [Theory]
    [InlineData("linux-x64")]
    [InlineData("win-x64")]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void A_sound_release_of_each_desktop_passes_its_check(string rid)
    {
        using var release = new ReleaseFixture(rid);

        var report = release.Check();

        Assert.Empty(report.Faults);
        var parts = report.Found.Select(line => line.Part).ToList();
        // Counted against the platform's own list, so a library that the check passes over in
        // silence is caught even though no fault is reported.
        Assert.Equal(release.Platform.NativeLibraries.Count, parts.Count(part => part == "native"));
        Assert.Contains("content", parts);
        Assert.Contains("archive", parts);
        Assert.Contains(
            release.Platform.IsWindows ? "icon"
                : release.Platform.IsMac ? "bundle"
                : "executable",
            parts
        );
        if (release.Platform.IsMac)
        {
            // macOS's own description files start with the declaration, not a byte-order mark.
            var plist = File.ReadAllBytes(Path.Combine(release.Release, Platform.BundleName, "Contents", "Info.plist"));
            Assert.Equal("<?xml"u8.ToArray(), plist[..5]);
        }
    }

    /// <summary>
    /// Each row holds the desktop, the name of the damage and a piece of the fault expected. The
    /// name must match a case of the switch in the test below: without one the release stays sound
    /// and the test fails for want of a fault.
    /// </summary>
    public static TheoryData<string, string, string> Spoilt =>
        new()
        {
            { "linux-x64", "native missing", "There is no libSkiaSharp.so." },
            { "linux-x64", "content differs", "1 of the 2 content files are missing or differ" },
            { "linux-x64", "needs .NET", "asks for a .NET installed" },
            { "linux-x64", "not executable in the archive", "In the archive, zav may not be executed" },
            { "linux-x64", "native for another desktop", "libSDL3.so is PE x64, not ELF for x64." },
            { "win-x64", "console", "zav.exe would open a console" },
            { "win-x64", "compiled as it runs", "Game.dll is not compiled ahead" },
            { "win-x64", "no icon", "zav.exe: The executable has no icon" },
            { "win-x64", "icon too small", "lacks the sizes 256" },
            {
                "osx-arm64",
                "native for the other processor",
                "libSDL3.dylib is Mach-O x64, signed, not Mach-O for arm64."
            },
            { "osx-arm64", "unsigned", "zav is not signed" },
            { "osx-arm64", "a library unsigned", "1 Mach-O libraries are not signed, such as libclrjit.dylib." },
            { "osx-x64", "plist names another program", "Info.plist starts \"game\", not zav." },
            { "osx-x64", "no icns", "The bundle's icon Resources/zav.icns" },
        };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_release_spoilt_in_one_way_fails_its_check_with_that_named(string rid, string spoil, string fault)
    {
        using var release = new ReleaseFixture(rid);
        var platform = release.Platform;
        var icon = IconFiles.IcoSizes.Select(size => new IconImage(size, ReleaseFixture.Png(size))).ToArray();
        switch (spoil)
        {
            case "native missing":
                File.Delete(release.InProgram("libSkiaSharp.so"));
                break;
            case "content differs":
                // The file stays in its place with other contents, so comparing names alone would
                // not find it.
                File.WriteAllText(release.InProgram("content/json/stageZav.json"), "{}");
                break;
            case "needs .NET":
                // In a .NET runtime config, "frameworks" lists what the machine must have
                // installed, while a self-contained program lists "includedFrameworks".
                release.WriteRuntimeConfig("frameworks");
                break;
            // The guard is there because setting Unix file modes is not supported on Windows.
            case "not executable in the archive" when !OperatingSystem.IsWindows():
                // The right to execute is missing only while the archive is packed and is given
                // back afterwards, so the folder stays sound and the fault lies in the archive
                // alone.
                File.SetUnixFileMode(release.InProgram("zav"), UnixFileMode.UserRead | UnixFileMode.UserWrite);
                release.Pack();
                File.SetUnixFileMode(release.InProgram("zav"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
            case "native for another desktop":
                ReleaseFixture.Write(release.InProgram("libSDL3.so"), ReleaseFixture.Pe("x64", null, null));
                break;
            case "console":
                ReleaseFixture.Write(
                    release.InProgram("zav.exe"),
                    ReleaseFixture.Pe("x64", ReleaseFixture.ConsoleSubsystem, icon)
                );
                break;
            case "no icon":
                ReleaseFixture.Write(
                    release.InProgram("zav.exe"),
                    ReleaseFixture.Pe("x64", ReleaseFixture.WindowsSubsystem, null)
                );
                break;
            case "icon too small":
                // The last of the sizes is 256, so leaving out the last picture makes exactly that
                // one missing.
                ReleaseFixture.Write(
                    release.InProgram("zav.exe"),
                    ReleaseFixture.Pe("x64", ReleaseFixture.WindowsSubsystem, icon[..^1])
                );
                break;
            case "compiled as it runs":
                ReleaseFixture.Write(release.InProgram("Game.dll"), ReleaseFixture.Assembly(compiledAhead: false));
                break;
            case "a library unsigned":
                ReleaseFixture.Write(
                    release.InProgram("libclrjit.dylib"),
                    ReleaseFixture.MachO("arm64", signed: false)
                );
                break;
            case "native for the other processor":
                // Signed on purpose: only the processor is wrong, and no second fault about a
                // signature can join it.
                ReleaseFixture.Write(release.InProgram("libSDL3.dylib"), ReleaseFixture.MachO("x64", signed: true));
                break;
            case "unsigned":
                ReleaseFixture.Write(release.InProgram("zav"), ReleaseFixture.MachO("arm64", signed: false));
                break;
            case "plist names another program":
                release.WriteInfoPlist("game");
                break;
            case "no icns":
                File.Delete(Path.Combine(release.Release, Platform.BundleName, "Contents", "Resources", "zav.icns"));
                break;
        }
        // The archive must match the changed folder, or the difference could count as a fault of
        // its own. The excepted case has packed already, and packing again would store the mode it
        // has since restored.
        if (spoil != "not executable in the archive")
            release.Pack();

        var report = release.Check();

        Assert.Contains(report.Faults, found => found.Contains(fault, StringComparison.Ordinal));
        // The faults are joined into the message so that a failing run shows which unexpected one
        // came along.
        Assert.True(report.Faults.Count == 1, string.Join('\n', report.Faults));
        Assert.Equal(platform, report.Platform);
    }
}
