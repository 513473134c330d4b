using System.CommandLine;
using LocalServices;
using SkiaSharp;

namespace Desktop;

/// <summary>From a command line to a world in a window on the player's data folder, and back to an exit code.</summary>
public static class Launcher
{
    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "zav"
        );

    /// <param name="start">Fills the new, current world.</param>
    /// <param name="firstPictures">The sprites that the first frame shows, which are decoded while the window opens.</param>
    public static int Run(string[] args, Action start, IEnumerable<string>? firstPictures = null)
    {
        // Reading the command line takes a while at a start, and the content does not depend on it.
        ReadAhead(firstPictures ?? []);
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the saves, the settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var command = new RootCommand(GameWindow.Title) { dataFolder };
        command.SetAction(line =>
            ReportingFaults(() => Play(line.GetRequiredValue(dataFolder), Random.Shared.Next(), start, firstPictures))
        );
        return command.Parse(args).Invoke();
    }

    /// <summary>Runs something that opens a window, a data folder and the content; if it cannot, says why in one line.</summary>
    /// <returns>The exit code.</returns>
    public static int ReportingFaults(Action run)
    {
        try
        {
            run();
            return 0;
        }
        catch (Exception fault) when (fault is DataFolderException or WindowException or ContentException)
        {
            Console.Error.WriteLine(fault.Message);
            // A player who started the game from the desktop sees no terminal. Without a display this fails at once.
            if (fault is not WindowException)
                ShowMessageBox(fault.Message);
            return 1;
        }
    }

    private static unsafe void ShowMessageBox(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Wrap(message), null);

    /// <summary>
    /// Breaks a message into lines of some 70 characters, at spaces: a message box draws a line as it comes, and one that
    /// names a folder would run off the screen.
    /// </summary>
    internal static string Wrap(string message, int width = 70)
    {
        List<string> lines = [];
        foreach (var word in message.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= width)
                lines[^1] += $" {word}";
            else
                lines.Add(word);
        }
        return string.Join('\n', lines);
    }

    /// <summary>Runs a world in a window until that is closed.</summary>
    /// <param name="firstPictures">The sprites that the first frame shows, which are decoded while the window opens.</param>
    public static void Play(string dataPath, int seed, Action start, IEnumerable<string>? firstPictures = null)
    {
        ReadAhead(firstPictures ?? []);
        // The folder is opened and its settings read on another core while the display gives the window, which stays
        // hidden until it runs. Its test write waits for the disk, and the window has nothing to wait for but the display.
        var opening = Task.Factory.StartNew(() => Open(dataPath), TaskCreationOptions.LongRunning);
        using var window = OpenWindow(opening);
        var opened = opening.GetAwaiter().GetResult();
        using var folder = opened.Folder;
        var (profileNote, settings) = (opened.ProfileNote, opened.Settings);
        using var world = new World(
            new()
            {
                Seed = seed,
                Language = SystemLanguage.Find(),
                DataFolder = folder,
                Settings = settings,
                Audio = window.Audio,
                Services = OfflineServices.All.With<IClipboard>(() => new SdlClipboard()),
            }
        );

        Assets.RequireSprites();
        LogFile.Start();
        EchoErrors();
        Log.Info($"Started with {window}, language {world.Options.Language}, seed {world.Options.Seed}.");
        if (profileNote is not null)
            Log.Warning(profileNote);
        Settings.WriteDefaultsIfAbsent(new OrvelSoft.GameSettings());
        try
        {
            start();
            window.Run(world);
        }
        catch (Exception crash)
        {
            Log.Error(crash);
            throw;
        }
    }

    /// <summary>Whether this process has begun to read ahead, which it does once.</summary>
    private static int hasReadAhead;

    /// <summary>
    /// Has other cores make what the window and the first frames would otherwise make on the main thread, each once for
    /// the process, whichever thread comes first: the sprite index, then the pictures of the window's icon and of the
    /// first frame; the drawing library's fonts and the seed of its hashes, drawn from the system's cryptography; and the
    /// services' tables. A fault here is met again, and told, where the main thread first asks.
    /// </summary>
    private static void ReadAhead(IEnumerable<string> firstPictures)
    {
        if (Interlocked.Exchange(ref hasReadAhead, 1) == 1)
            return;

        OnItsOwnThread(() =>
        {
            Assets.ReadSpriteIndexAhead(ContentFolder.Default);
            Assets.DecodeAhead(ContentFolder.Default, [GameWindow.IconSprite, .. firstPictures]);
        });
        OnItsOwnThread(() =>
        {
            _ = SKTypeface.Default;
            _ = new SKRect().GetHashCode();
            _ = PhoneServices.None;
        });

        static void OnItsOwnThread(Action make) =>
            Task.Factory.StartNew(
                () =>
                {
                    try
                    {
                        make();
                    }
                    catch (Exception) { }
                },
                TaskCreationOptions.LongRunning
            );
    }

    /// <summary>The data folder, with what was done about its startup notes (see <see cref="StartupProfile.Begin"/>).</summary>
    private static (DiskFolder Folder, string? ProfileNote, Settings Settings) Open(string dataPath)
    {
        var folder = new DiskFolder(dataPath);
        try
        {
            return (folder, StartupProfile.Begin(dataPath), ReadSettings(folder));
        }
        catch (Exception)
        {
            folder.Dispose();
            throw;
        }
    }

    private static Settings ReadSettings(DataFolder folder)
    {
        var settings = Settings.Read(folder);
        // A broken value of the game's own is named now, as the host's are, not when the game first asks for it.
        settings.Part<OrvelSoft.GameSettings>();
        return settings;
    }

    /// <summary>
    /// A window; if there is none, a fault of the folder or of its settings is told first, as that is the player's to mend.
    /// </summary>
    private static GameWindow OpenWindow(Task<(DiskFolder Folder, string? ProfileNote, Settings Settings)> opening)
    {
        try
        {
            return new GameWindow();
        }
        catch (WindowException)
        {
            opening.GetAwaiter().GetResult().Folder.Dispose();
            throw;
        }
        // Any other fault is the one told; the folder, once open, is let go of as on every other way out.
        catch (Exception)
        {
            // Waits without throwing the folder's own fault, if it had one.
            Task.WaitAny(opening);
            if (opening.IsCompletedSuccessfully)
                opening.Result.Folder.Dispose();
            throw;
        }
    }

    private static void EchoErrors()
    {
        HashSet<string> seen = [];
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error && seen.Add(entry.Message))
                Console.Error.WriteLine(entry);
        };
    }
}
