namespace Dev;

/// <summary>
/// A player with no sense and no patience. It clicks, drags, presses the back key, wanders off, breaks the services, jumps
/// the clock and restarts the game, all from one seed, with stretches of sensible play so that it gets deep.
/// </summary>
public sealed class Monkey(int seed)
{
    private const double FrameSeconds = 1 / 30.0;

    private readonly Rng rng = new(seed);
    private readonly MemoryFolder files = new();
    private readonly ManualClock clock = new();
    private HeadlessHost host = null!;

    public MonkeyWatch Watch { get; } = new();

    /// <summary>The game time played so far, over all starts.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>Plays until the time is up. Whatever is wrong with the game comes out as an exception.</summary>
    public void Play(TimeSpan duration)
    {
        // One monkey in four is a new player.
        if (seed % 4 != 0)
            PrepareSave();
        while (Played < duration)
            PlayOneStart(Math.Min(rng.Range(20, 600), (duration - Played).TotalSeconds));
    }

    private bool Chance(int percent) => rng.Range(0, 100) < percent;

    private T Any<T>(IReadOnlyList<T> choices) => choices[rng.Range(0, choices.Count)];

    private Vector2 AnyPoint() =>
        new(rng.Range(Screen.Bounds.Left, Screen.Bounds.Right), rng.Range(Screen.Bounds.Bottom, Screen.Bounds.Top));

    private HeadlessHost NewHost(Settings settings)
    {
        var started = GameDriving.NewHost(
            new()
            {
                Seed = rng.Range(0, int.MaxValue),
                Language = Any(["en", "ko", "de"]),
                DataFolder = files,
                WallClock = clock,
                Settings = settings,
            }
        );
        started.FrameSeconds = FrameSeconds;
        return started;
    }

    private void PrepareSave()
    {
        using var preparing = NewHost(new()).Boot();
        var user = UserInfoManager.Instance;
        var cleared = rng.Range(1, Math.Min(TableData.Instance.lastStageNum + 1, Chance(50) ? 40 : int.MaxValue));
        for (var stage = 1; stage <= cleared; stage++)
            user.userStageInfo[stage] = new(clearStar: rng.Range(1, 4), maxScore: 1000);
        user.userInfo.rubyCount = Any([0, 120, 5000]);
        user.userInfo.collectedStarNowCount = rng.Range(0, 40);
        Array.Fill(user.userInfo.readyBoosterCounts, rng.Range(0, 4));
        Array.Fill(user.userInfo.ingameBoosterCounts, rng.Range(0, 4));
        user.SaveAll();
    }

    private void PlayOneStart(double seconds)
    {
        var failing = Enum.GetValues<ServiceKind>().Where(_ => Chance(12)).ToList();
        using (
            host = NewHost(
                new()
                {
                    Offline = Chance(8),
                    ConsentRequired = Chance(20),
                    FailingServices = failing,
                }
            )
        )
        {
            var playedBefore = Played;
            GameApp.Start();
            host.Step(3);
            Watch.Begin();

            // A restart would be a way out of any dead end, so it waits until the screen has changed.
            while (!host.World.IsQuitRequested && (Time.RealNow < seconds || Watch.IsStalling))
            {
                if (host.CollectErrors(Act).FirstOrDefault(error => !IsExpected(error)) is { } unexpected)
                    throw new MonkeyException(unexpected);
                Watch.Look(host);
                Played = playedBefore + TimeSpan.FromSeconds(Time.RealNow);
            }
        }
        // Reading a saved player needs a world's clock.
        using (new HeadlessHost())
            MonkeyWatch.CheckSaves(files);
        clock.Advance(TimeSpan.FromMinutes(Any([1, 20, 2000])));
    }

    private void Act()
    {
        // Stretches in which it mostly plays the board alternate with stretches in which it mostly doesn't.
        var isSensible = (int)Played.TotalMinutes % 4 != 3;
        var isAtBoard = GameDriving.IsInStage && !GameDriving.IsRoundOver && !Watch.IsPopupUp;
        if (isAtBoard && Chance(isSensible ? 97 : 40))
            MakeMove();
        else
            Fiddle();
        host.Run(Any([0, 0, 0.1, 0.3, 0.3, 0.8, 1.5]));
    }

    /// <summary>A cloud that was made to fail is rightly reported.</summary>
    private static bool IsExpected(string error) =>
        Settings.Current.Fails(ServiceKind.Cloud) && error.StartsWith(Lobby_Setting_Popup.CloudFaultPrefix);

    private void MakeMove()
    {
        if (GameDriving.IsPlayersTurn && ThreeMatchModel.Instance.GetBlockInfoMatchHint(bShowHintNubb: true) is [_, ..])
            host.DragHintedBlock();
    }

    private void Fiddle()
    {
        switch (rng.Range(0, 100))
        {
            case < 62:
                PressAnyButton(times: Chance(15) ? 2 : 1);
                break;
            case < 72:
                host.Click(AnyPoint());
                break;
            case < 82:
                host.Drag(AnyPoint(), AnyPoint(), frames: rng.Range(1, 10));
                break;
            case < 91:
                host.PressBack();
                break;
            case < 93:
                Input.Send(new(InputKind.Wheel, AnyPoint(), Notches: rng.Range(-5, 6)));
                host.Step();
                break;
            case < 96:
                // Long enough to see an ad to its end.
                host.Run(4);
                break;
            case < 99:
                WanderOff();
                break;
            default:
                clock.Advance(TimeSpan.FromMinutes(Any([-90, 16, 16, 1500, 50000])));
                host.Step();
                break;
        }
    }

    private void PressAnyButton(int times)
    {
        host.Step();
        if (host.PressableButtons() is not [_, ..] buttons)
            return;

        host.Click(Any(buttons));
        for (var again = 1; again < times; again++)
            host.Click(Input.Pointer);
    }

    private void WanderOff()
    {
        Input.Send(new(InputKind.Cancel));
        host.World.SetAppPaused(true);
        host.Run(rng.Range(0.1f, 2));
        host.World.SetAppPaused(false);
    }
}
