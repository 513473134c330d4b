using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The native window and its sound. It belongs to the main thread, and outlives the world that it shows:
/// <code>
/// using var window = new GameWindow();
/// using var world = new World(new() { Audio = window.Audio });
/// GameApp.Start();
/// window.Run(world);
/// </code>
/// </summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "ZAV: Match 3 Puzzle";

    internal const string IconSprite = OrvelSoft.SpriteName.Title.icon;
    private const float ShareOfDesktopHeight = 0.9f;
    private const int FrameRateOutOfSight = 10;

    private static readonly TimeSpan echoOfASignal = TimeSpan.FromSeconds(1);

    private readonly IFrameTarget target;
    private readonly SdlAudio audio;
    private readonly PosixSignalRegistration[] signals;

    /// <summary>The first termination signal that came, if any.</summary>
    private volatile string? signalled;
    private long firstSignalAt;

    /// <param name="useGl">False draws on the CPU even where GL works.</param>
    /// <exception cref="WindowException">There is no display, or it gives no window.</exception>
    public GameWindow(bool useGl = true)
    {
        ConnectToDisplay();
        target = (useGl ? GlTarget.TryOpen(CreateWindow) : null) ?? (IFrameTarget)new CpuTarget(CreateWindow);
        audio = new();
        signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
    }

    public IAudioOutput Audio => audio;

    /// <inheritdoc cref="IFrameTarget.LastPresent"/>
    public (TimeSpan Drawing, TimeSpan Showing) LastPresent => target.LastPresent;

    /// <inheritdoc cref="FrameRenderer.Fill"/>
    public FillCount? Fill
    {
        get => target.Fill;
        set => target.Fill = value;
    }

    private bool IsOutOfSight => (SDL_GetWindowFlags(target.Window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Steps and draws the current world in real time until it quits, sleeping between frames.</summary>
    /// <param name="until">Ends the run early, once it holds.</param>
    public void Run(World world, Func<bool>? until = null)
    {
        Show();
        var clock = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!world.IsQuitRequested && until?.Invoke() != true)
        {
            var now = clock.Elapsed;
            RunFrame(world, (now - lastFrame).TotalSeconds);
            lastFrame = now;

            // Frames keep to a fixed beat, but one that comes late is not made up for.
            var frameRate = IsOutOfSight ? FrameRateOutOfSight : Math.Max(world.TargetFrameRate, 1);
            nextFrame += TimeSpan.FromSeconds(1.0 / frameRate);
            if (nextFrame - clock.Elapsed is { Ticks: > 0 } spare)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else
                nextFrame = clock.Elapsed;
        }
    }

    /// <summary>Puts the window on the desktop, for a caller that paces <see cref="RunFrame"/> itself.</summary>
    public void Show()
    {
        SetIcon();
        SDL_ShowWindow(target.Window);
    }

    /// <summary>Lets frames end without waiting for the display's refresh, so that their work can be timed.</summary>
    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    /// <summary>Hands the world its input, steps it once and draws it.</summary>
    public void RunFrame(World world, double realSeconds)
    {
        DeliverEvents(world);
        world.Step(realSeconds);
        audio.Update();
        if (!IsOutOfSight)
            target.Present(world);
    }

    public override string ToString() => $"{SDL_GetCurrentVideoDriver()} video, drawing on {target}, {audio}";

    public void Dispose()
    {
        audio.Dispose();
        target.Dispose();
        SDL_Quit();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, "", "zav");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Left to itself, SDL would settle for a window that nobody can see.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException($"There is no display to open the game's window on ({SDL_GetError()}).");
    }

    /// <summary>A hidden window in the screen's proportions; null if the display refuses.</summary>
    private static SDL_Window* CreateWindow(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Maths.RoundToInt(desktop.h * ShareOfDesktopHeight)
            : Screen.Height / 2;
        var window = SDL_CreateWindow(
            Title,
            Maths.RoundToInt((float)height * Screen.Width / Screen.Height),
            height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        if (window is not null)
            SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        return window;
    }

    private void SetIcon()
    {
        using var picture = Sprite.Named(IconSprite).CopyPixels();
        if (picture is null)
            return;

        var icon = SDL_CreateSurfaceFrom(
            picture.Width,
            picture.Height,
            SDL_PIXELFORMAT_RGBA32,
            picture.GetPixels(),
            picture.RowBytes
        );
        SDL_SetWindowIcon(target.Window, icon);
        SDL_DestroySurface(icon);
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                var now = Stopwatch.GetTimestamp();
                if (signalled is null)
                {
                    firstSignalAt = now;
                    signalled = context.Signal.ToString();
                }
                // A later signal means that the clean way is stuck, and ends the process as usual. One that comes hard on
                // the heels of the first is the same request once more: a terminal that closes, or a kill of the whole
                // process group, sends the game a signal twice, and must not cost the player what the clean way saves.
                context.Cancel = Stopwatch.GetElapsedTime(firstSignalAt, now) < echoOfASignal;
            }
        );
}
