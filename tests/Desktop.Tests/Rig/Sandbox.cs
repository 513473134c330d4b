namespace Desktop.Tests;

/// <summary>A temporary folder, and the means to launch the <see cref="TestScene"/> on it, cut off from the desktop.</summary>
internal sealed class Sandbox : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public string DataFolder => PathOf("data");

    public string PathOf(string name) => Path.Combine(root, name);

    /// <summary>Unless <paramref name="environment"/> says otherwise, it finds no display and no sound device.</summary>
    public ChildProcess Launch(string[] arguments, params (string Name, string? Value)[] environment) =>
        new(
            // Tests that were started in the background would otherwise pass on their deafness to SIGINT, and tests
            // started under nohup theirs to SIGHUP: a program is right to keep a signal ignored that it was started with.
            "env",
            [
                "--default-signal=INT,HUP",
                "dotnet",
                typeof(TestScene).Assembly.Location,
                "--data-dir",
                DataFolder,
                .. arguments,
            ],
            [
                ("DISPLAY", null),
                ("WAYLAND_DISPLAY", null),
                ("SDL_VIDEO_DRIVER", null),
                ("SDL_AUDIO_DRIVER", "none"),
                // Not LC_ALL: where "dotnet" is a shell script, that would warn of a locale which is not installed.
                ("LC_ALL", null),
                ("LC_MESSAGES", null),
                ("LANG", "de_DE.UTF-8"),
                .. environment,
            ]
        );

    public void Dispose() => Directory.Delete(root, recursive: true);
}
