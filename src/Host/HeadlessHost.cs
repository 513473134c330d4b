using System.Runtime.CompilerServices;

namespace Host;

/// <summary>
/// Runs a world without a window, on a virtual clock, with scripted input. It is strict: an error in the log that
/// nobody expected ends the run with a <see cref="LoggedErrorException"/> after that frame, or on disposal.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly List<LogEntry> unexpectedErrors = [];
    private List<string>? collectedErrors;

    /// <param name="options">Unless they bring a <see cref="ManualClock"/> of their own, the world gets a new one.</param>
    public HeadlessHost(WorldOptions? options = null)
    {
        options ??= new();
        WallClock = options.WallClock as ManualClock ?? new();
        World = new(options with { WallClock = WallClock });
        Log.Written += OnLogged;
    }

    public World World { get; }

    /// <summary>The world's wall clock, which advances with the frames.</summary>
    public ManualClock WallClock { get; }

    /// <summary>The real time that each frame takes.</summary>
    public double FrameSeconds { get; set; } = 1 / 60.0;

    /// <summary>Runs each frame in place of <see cref="World.Step"/>, for a tool that shows a scripted run in a window.</summary>
    public Action<World, double>? RunFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            if (RunFrame is null)
                World.Step(FrameSeconds);
            else
                RunFrame(World, FrameSeconds);
            ThrowIfErrors();
        }
    }

    /// <summary>Steps through <paramref name="seconds"/> of real time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-4));

    /// <summary>Steps until the condition holds; false if it still does not after <paramref name="limitSeconds"/>.</summary>
    public bool TryRunUntil(Func<bool> condition, double limitSeconds = 60)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited >= limitSeconds)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Steps until the condition holds.</summary>
    /// <exception cref="TimeoutException">It still does not after <paramref name="limitSeconds"/>.</exception>
    public void RunUntil(
        Func<bool> condition,
        double limitSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string? description = null
    )
    {
        if (!TryRunUntil(condition, limitSeconds))
            throw new TimeoutException($"Waited {limitSeconds} s in vain for {description}.");
    }

    /// <summary>Presses and releases the pointer at a screen point, a frame each.</summary>
    public void Click(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>Presses at one screen point, moves to another over some frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Input.Send(new InputEvent(InputKind.Press, from));
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Send(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, frame / (float)frames)));
            Step();
        }
        Input.Send(new InputEvent(InputKind.Release, to));
        Step();
    }

    public void PressBack()
    {
        Input.Send(new InputEvent(InputKind.Back));
        Step();
    }

    /// <summary>Runs something that is meant to log errors, and returns their messages.</summary>
    public IReadOnlyList<string> CollectErrors(Action action)
    {
        var outer = collectedErrors;
        collectedErrors = [];
        try
        {
            action();
            return collectedErrors;
        }
        finally
        {
            collectedErrors = outer;
        }
    }

    public void Dispose()
    {
        World.Dispose();
        ThrowIfErrors();
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;

        // An exception is never what was meant.
        if (collectedErrors is not null && entry.Exception is null)
            collectedErrors.Add(entry.Message);
        else
            unexpectedErrors.Add(entry);
    }

    private void ThrowIfErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;

        var message = string.Join('\n', unexpectedErrors);
        unexpectedErrors.Clear();
        throw new LoggedErrorException(message);
    }
}

/// <summary>A windowless run logged an error that it did not expect.</summary>
public sealed class LoggedErrorException(string message) : Exception(message);
