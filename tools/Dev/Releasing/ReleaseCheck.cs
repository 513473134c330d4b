/*
 * Judges a release from its files alone, without starting the program, and returns what it found
 * as a CheckReport. Check works out the program folder and hands one report to the private checks
 * in turn; each adds to its Found and Faults lists, so a fault in one part leaves the later parts
 * to be looked at all the same. Only a missing program folder ends the run early. CheckBinary is
 * the shared step for the executable, the native libraries and the runtime, and SameFile the one
 * for the content. Expected read errors of the icons, the runtime's configuration and the bundle
 * become faults in the report.
 */
using System.Reflection.PortableExecutable;
using System.Text.Json.Nodes;

namespace Dev;

/// <summary>What a check of one release found: a line for each part, and each fault.</summary>
public sealed record CheckReport(Platform Platform, List<(string Part, string Finding)> Found, List<string> Faults)
{
    /// <summary>
    /// The part is padded to 11 characters and followed by a space, which puts findings in the same
    /// column as the text after FAULT. Findings come first and faults last, each in the order in
    /// which the checks added them.
    /// </summary>
    public override string ToString() =>
        string.Join(
            '\n',
            Found
                .Select(line => $"  {line.Part, -11} {line.Finding}")
                .Concat(Faults.Select(fault => $"  FAULT       {fault}"))
        );
}

/// <summary>
/// Looks at a release as the desktop that it is for would: the executable and the native libraries in that desktop's
/// format and for its processor, the runtime beside them, every file of the content as built, on macOS the bundle's
/// description and icon, on Windows the icon inside the executable, and an archive that holds it all.
/// </summary>
public static class ReleaseCheck
{
    /// <summary>
    /// The configuration that lies beside zav.dll; CheckRuntime reads from it whether the program
    /// brings its own .NET.
    /// </summary>
    private const string RuntimeConfig = "zav.runtimeconfig.json";

    /// <summary>The game's own assemblies, which a start would otherwise compile method by method.</summary>
    public static readonly IReadOnlyList<string> GameAssemblies =
    [
        "zav.dll",
        "Game.dll",
        "SiblingModes.dll",
        "Host.dll",
        "LocalServices.dll",
    ];

    /// <param name="release">The release's folder.</param>
    /// <param name="content">The content as the build wrote it, which the release must hold unchanged.</param>
    /// <param name="archive">The release's archive, if it is to be checked too.</param>
    public static CheckReport Check(Platform platform, string release, string content, string? archive = null)
    {
        // The record's lists are created empty here and filled in place, so the checks need to
        // return nothing.
        var report = new CheckReport(platform, [], []);
        // For Windows and Linux the program folder is ".", which GetFullPath takes out again; for
        // macOS it leads into the bundle, to Contents/MacOS.
        var program = Path.GetFullPath(Path.Combine(release, platform.ProgramFolder));
        // The checks below rely on this folder: CheckSignatures, for one, enumerates it, which
        // would throw if it were not there.
        if (!Directory.Exists(program))
        {
            report.Faults.Add($"There is no folder {platform.ProgramFolder} in {release}.");
            return report;
        }

        CheckExecutable(report, program);
        CheckNatives(report, program);
        CheckRuntime(report, program);
        CheckCompiledAhead(report, program);
        // The same condition as in CheckBinary, which covers the libraries that Platform names;
        // this call covers the rest of the folder.
        if (platform is { IsMac: true, Architecture: "arm64" })
            CheckSignatures(report, program);
        CheckContent(report, Path.Combine(program, "content"), content);
        if (platform.IsMac)
            CheckBundle(report, Path.Combine(release, Platform.BundleName, "Contents"));
        if (archive is not null)
            CheckArchive(report, release, archive);
        return report;
    }

    private static void CheckExecutable(CheckReport report, string program)
    {
        var platform = report.Platform;
        var path = Path.Combine(program, platform.Executable);
        // Null means that the file is missing, which CheckBinary has already reported. A file of
        // the wrong format still comes back, so the checks below run on it too.
        if (CheckBinary(report, "executable", path) is not { } found)
            return;
        // .NET can't read Unix modes on Windows and throws there, so the machine that runs the
        // check is asked first, and then the platform of the release. CheckArchive looks at the
        // mode inside the archive on any machine.
        if (!OperatingSystem.IsWindows() && !platform.IsWindows && !IsExecutable(File.GetUnixFileMode(path)))
            report.Faults.Add($"{platform.Executable} may not be executed: its mode is {File.GetUnixFileMode(path)}.");
        if (!platform.IsWindows)
            return;

        if (found.Subsystem != "windows")
            report.Faults.Add($"{platform.Executable} would open a console beside the window.");
        try
        {
            // A missing or damaged icon arrives as an InvalidDataException, which the catch turns
            // into a fault, so the checks after this one still run.
            var sizes = PeIcon.SizesIn(File.ReadAllBytes(path));
            report.Found.Add(
                ("icon", $"in {platform.Executable}: {sizes.Count} pictures of {string.Join(", ", sizes)} px")
            );
            // The difference is taken one way and without regard to order: a size that is expected
            // but absent is a fault, and a further size is not.
            var missing = IconFiles.IcoSizes.Except(sizes).ToList();
            if (missing.Count > 0)
                report.Faults.Add($"The icon in {platform.Executable} lacks the sizes {string.Join(", ", missing)}.");
        }
        catch (InvalidDataException fault)
        {
            report.Faults.Add($"{platform.Executable}: {fault.Message}");
        }
    }

    private static void CheckNatives(CheckReport report, string program)
    {
        // The result can be dropped, because CheckBinary writes both the finding and any fault
        // into the report itself.
        foreach (var library in report.Platform.NativeLibraries)
            CheckBinary(report, "native", Path.Combine(program, library));
    }

    private static void CheckRuntime(CheckReport report, string program)
    {
        CheckBinary(report, "runtime", Path.Combine(program, report.Platform.Runtime));
        var config = Path.Combine(program, RuntimeConfig);
        try
        {
            // A self-contained publish lists its runtime under "includedFrameworks", while one
            // that needs an installed .NET names it under "frameworks". So the first must be a
            // non-empty array and the second absent. A missing file ends in the catch below, since
            // FileNotFoundException is an IOException.
            var options = JsonNode.Parse(File.ReadAllText(config))?["runtimeOptions"];
            if (options?["includedFrameworks"] is JsonArray { Count: > 0 } && options["frameworks"] is null)
                report.Found.Add(("runtime", $"{RuntimeConfig}: its own .NET, none to install"));
            else
                report.Faults.Add($"{RuntimeConfig} asks for a .NET installed on the machine.");
        }
        catch (Exception fault) when (fault is IOException or System.Text.Json.JsonException)
        {
            report.Faults.Add($"{RuntimeConfig} can't be read: {fault.Message}");
        }
    }

    private static void CheckCompiledAhead(CheckReport report, string program)
    {
        List<string> compiled = [];
        foreach (var assembly in GameAssemblies)
        {
            var path = Path.Combine(program, assembly);
            if (!File.Exists(path))
            {
                report.Faults.Add($"There is no {assembly}.");
                continue;
            }
            using var reader = new PEReader(File.OpenRead(path));
            try
            {
                // Code compiled ahead (ReadyToRun) is announced by the managed native header in
                // the CLI header; an assembly of IL alone has size 0 there. Without a CLI header
                // the comparison is with null, hence false, and the assembly counts as not
                // compiled. The headers are parsed on first use, so this access has to stay inside
                // the try.
                if (reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0)
                    compiled.Add(assembly);
                else
                    report.Faults.Add($"{assembly} is not compiled ahead, so each start would compile it as it runs.");
            }
            catch (BadImageFormatException fault)
            {
                report.Faults.Add($"{assembly} is no assembly: {fault.Message}");
            }
        }
        if (compiled.Count > 0)
            report.Found.Add(("compiled", $"{string.Join(", ", compiled)}: ahead of time"));
    }

    /// <summary>The runtime's other libraries, which the program may load too, must be signed as well.</summary>
    private static void CheckSignatures(CheckReport report, string program)
    {
        // Libraries that CheckBinary has already examined are left out, so that none is reported
        // twice. The search covers the program folder itself and not its subfolders.
        var named = report.Platform.NativeLibraries.Append(report.Platform.Runtime).ToHashSet();
        var others = Directory
            .EnumerateFiles(program, "*.dylib")
            .Where(file => !named.Contains(Path.GetFileName(file)))
            .ToList();
        var unsigned = others.Where(file => !NativeFile.Read(file).IsSigned).Select(Path.GetFileName).ToList();
        if (unsigned.Count == 0)
            report.Found.Add(("signatures", $"the {others.Count} other Mach-O libraries are signed too"));
        else
            report.Faults.Add($"{unsigned.Count} Mach-O libraries are not signed, such as {unsigned[0]}.");
    }

    /// <summary>Reads a program file's header, and finds it in the platform's format and for its processor.</summary>
    private static NativeFile? CheckBinary(CheckReport report, string part, string path)
    {
        var platform = report.Platform;
        var name = Path.GetFileName(path);
        if (!File.Exists(path))
        {
            report.Faults.Add($"There is no {name}.");
            return null;
        }
        var found = NativeFile.Read(path);
        report.Found.Add((part, $"{name}: {found}"));
        // The finding is added before the verdict, so the report shows what the file is even when
        // it is wrong. Containing the architecture is enough: a universal Mach-O library with x64
        // and arm64 passes for either. The signature is looked at only once format and processor
        // fit, which keeps it to one fault a file.
        if (found.Format != platform.Format || !found.Architectures.Contains(platform.Architecture))
            report.Faults.Add($"{name} is {found}, not {platform.FormatName} for {platform.Architecture}.");
        // Apple's processors start no code without a signature, though an ad hoc one will do.
        else if (platform is { IsMac: true, Architecture: "arm64" } && !found.IsSigned)
            report.Faults.Add($"{name} is not signed, and would not start on Apple's processors.");
        return found;
    }

    private static void CheckContent(CheckReport report, string copied, string built)
    {
        var files = Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories).ToList();
        // Without this stop an empty build would have no differing files and would pass as "0
        // files, as built".
        if (files.Count == 0)
        {
            report.Faults.Add($"There is no built content in {built}.");
            return;
        }
        // Each built file is looked up under the same relative path in the copy. The built file
        // goes first, as SameFile expects its first file to exist.
        var differing = files
            .Select(file => Path.GetRelativePath(built, file))
            .Where(file => !SameFile(Path.Combine(built, file), Path.Combine(copied, file)))
            .ToList();
        var bytes = files.Sum(file => new FileInfo(file).Length);
        if (differing.Count == 0)
            report.Found.Add(("content", $"{files.Count} files, {Megabytes(bytes)}, as built"));
        else
            report.Faults.Add(
                $"{differing.Count} of the {files.Count} content files are missing or differ, such as {differing[0]}."
            );
    }

    private static void CheckBundle(CheckReport report, string contents)
    {
        Dictionary<string, string> plist;
        try
        {
            // The steps below need the values of the list, so an unreadable one ends the check of
            // the bundle here.
            plist = AppBundle.Read(Path.Combine(contents, "Info.plist"));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            report.Faults.Add(fault.Message);
            return;
        }

        var executable = plist.GetValueOrDefault("CFBundleExecutable");
        if (executable != report.Platform.Executable)
            report.Faults.Add($"Info.plist starts \"{executable}\", not {report.Platform.Executable}.");
        if (plist.GetValueOrDefault("CFBundlePackageType") != "APPL")
            report.Faults.Add("Info.plist does not say that this is an application.");

        // The key may leave out the extension: "zav" and "zav.icns" both lead to
        // Resources/zav.icns. If the key is missing, the path ends in ".icns" alone, and failing
        // to open that is reported by the catch below.
        var icon = plist.GetValueOrDefault("CFBundleIconFile") ?? "";
        var iconPath = Path.Combine(contents, "Resources", Path.HasExtension(icon) ? icon : icon + ".icns");
        try
        {
            var types = IconFiles.ReadIcns(File.ReadAllBytes(iconPath)).Select(entry => entry.Type).ToList();
            report.Found.Add(
                (
                    "bundle",
                    $"Info.plist starts {executable}; Resources/{Path.GetFileName(iconPath)} holds {string.Join(' ', types)}"
                )
            );
            var missing = IconFiles.IcnsTypes.Select(kind => kind.Type).Except(types).ToList();
            if (missing.Count > 0)
                report.Faults.Add($"The bundle's icon lacks {string.Join(", ", missing)}.");
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            report.Faults.Add($"The bundle's icon Resources/{Path.GetFileName(iconPath)}: {fault.Message}");
        }
    }

    /// <summary>The archive holds every file of the folder, and keeps the executable's mode where the desktop has modes.</summary>
    private static void CheckArchive(CheckReport report, string release, string archive)
    {
        var platform = report.Platform;
        if (!File.Exists(archive))
        {
            report.Faults.Add($"There is no archive {Path.GetFileName(archive)}.");
            return;
        }

        var entries = ReleaseArchive.List(archive);
        // Brings the path into the archive's form, with "/" and no leading "./": on Windows
        // ".\zav.exe" becomes "./zav.exe" and then "zav.exe".
        var executable = Path.Combine(platform.ProgramFolder, platform.Executable).Replace('\\', '/');
        executable = executable.StartsWith("./", StringComparison.Ordinal) ? executable[2..] : executable;
        // List leaves out folders, so only files are counted here too. For macOS just the bundle
        // is packed, so the counts agree only while nothing lies beside it in the release folder.
        var files = Directory.EnumerateFiles(release, "*", SearchOption.AllDirectories).Count();
        report.Found.Add(
            (
                "archive",
                $"{Path.GetFileName(archive)}: {entries.Count} files, {Megabytes(new FileInfo(archive).Length)}"
            )
        );
        if (entries.Count != files)
            report.Faults.Add($"The archive holds {entries.Count} files, and the folder {files}.");
        // The packed folder's own name comes first in an entry, so "zav-linux-x64/zav" is matched
        // by its ending "/zav", while the path in a macOS bundle matches whole. If nothing
        // matches, the default entry has mode 0, which the next check reports as not executable.
        var mode = entries
            .FirstOrDefault(entry =>
                entry.Path == executable || entry.Path.EndsWith("/" + executable, StringComparison.Ordinal)
            )
            .Mode;
        if (!platform.IsWindows && !IsExecutable(mode))
            report.Faults.Add($"In the archive, {executable} may not be executed: its mode is {mode}.");
    }

    /// <summary>
    /// Only the owner's bit counts: mode 755 passes and 644 does not.
    /// </summary>
    private static bool IsExecutable(UnixFileMode mode) => (mode & UnixFileMode.UserExecute) != 0;

    private static bool SameFile(string a, string b)
    {
        // Only the second file may be missing. Comparing lengths first spares reading files that
        // can't be equal.
        if (!File.Exists(b) || new FileInfo(a).Length != new FileInfo(b).Length)
            return false;
        using var first = File.OpenRead(a);
        using var second = File.OpenRead(b);
        Span<byte> x = stackalloc byte[1 << 14];
        Span<byte> y = stackalloc byte[1 << 14];
        // ReadAtLeast fills the block unless the file ends, and the second file is then read for
        // just as many bytes, so the blocks stay aligned. A file of 20,000 bytes is compared as
        // 16,384 and then 3,616; the next read gives 0 and ends the loop.
        for (int read; (read = first.ReadAtLeast(x, x.Length, throwOnEndOfStream: false)) > 0; )
        {
            if (
                second.ReadAtLeast(y[..read], read, throwOnEndOfStream: false) != read
                || !x[..read].SequenceEqual(y[..read])
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// Counts a megabyte as 1,000,000 bytes, not 1,048,576.
    /// </summary>
    public static string Megabytes(long bytes) => $"{bytes / 1e6:0.0} MB";
}
