using System.Diagnostics;
using System.Reflection;
using Host;

namespace Dev;

/// <summary>
/// Makes the copies of the game that players are given, from this machine for every desktop: for each, a folder that
/// holds the game compiled ahead for that desktop's processor, the .NET runtime, the native libraries and the content,
/// and an archive of it. The content is built once, by the content build of this machine, and copied into each.
/// </summary>
internal sealed class ReleaseBuilder(string repository, string output)
{
    private readonly string icons = Path.Combine(output, "icons");

    /// <summary>The game's icon in both containers, from its art, for the builds that follow.</summary>
    public void DrawIcons()
    {
        var pictures = AppIcon.Draw(Path.Combine(repository, "content", "art"), IconFiles.AllSizes);
        Directory.CreateDirectory(icons);
        File.WriteAllBytes(
            IcoPath,
            IconFiles.WriteIco([.. IconFiles.IcoSizes.Select(size => new IconImage(size, pictures[size]))])
        );
        File.WriteAllBytes(IcnsPath, IconFiles.WriteIcns(pictures));
    }

    private string IcoPath => Path.Combine(icons, Platform.IconName + ".ico");

    private string IcnsPath => Path.Combine(icons, Platform.IconName + ".icns");

    public string FolderOf(Platform platform) => Path.Combine(output, platform.Name);

    public string ArchiveOf(Platform platform) => Path.Combine(output, platform.Name + platform.ArchiveExtension);

    /// <summary>Publishes the game for one desktop into a new folder, arranges it as that desktop expects, and packs it.</summary>
    /// <exception cref="ReleaseException">The publish failed; the message holds what it said.</exception>
    public void Make(Platform platform)
    {
        var folder = FolderOf(platform);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        var program = Path.GetFullPath(Path.Combine(folder, platform.ProgramFolder));
        Publish(platform, program);

        if (platform.IsMac)
        {
            var contents = Path.Combine(folder, Platform.BundleName, "Contents");
            Directory.CreateDirectory(Path.Combine(contents, "Resources"));
            File.Copy(IcnsPath, Path.Combine(contents, "Resources", Path.GetFileName(IcnsPath)));
            var version = AssemblyName.GetAssemblyName(Path.Combine(program, "zav.dll")).Version ?? new(1, 0);
            AppBundle.WriteInfoPlist(
                Path.Combine(contents, "Info.plist"),
                platform.Executable,
                Path.GetFileName(IcnsPath),
                version.ToString(3)
            );
        }
        ReleaseArchive.Write(platform.IsMac ? Path.Combine(folder, Platform.BundleName) : folder, ArchiveOf(platform));
    }

    public CheckReport Check(Platform platform) =>
        ReleaseCheck.Check(platform, FolderOf(platform), ContentFolder.InRepository, ArchiveOf(platform));

    private void Publish(Platform platform, string folder)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = repository,
        };
        foreach (
            var argument in (string[])
                [
                    "publish",
                    Path.Combine("src", "Desktop"),
                    "-c",
                    "Release",
                    "-r",
                    platform.Rid,
                    "--self-contained",
                    $"-p:WindowsIcon={IcoPath}",
                    "-o",
                    folder,
                    "-v",
                    "quiet",
                ]
        )
            start.ArgumentList.Add(argument);

        using var publish = Process.Start(start)!;
        var said = publish.StandardOutput.ReadToEndAsync();
        var complained = publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new ReleaseException($"The publish for {platform} failed:\n{said.Result}{complained}");
    }
}

internal sealed class ReleaseException(string message) : Exception(message);
