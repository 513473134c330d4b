namespace Dev;

// To the world map, with a save that is further on, and about on it with the pointer.
public static partial class GameDriving
{
    /// <summary>Whether a map stands, with neither the title nor the loading page over it.</summary>
    public static bool IsMapShown =>
        Container.Instance is { mainTitle: null, los.Object.IsActive: true, sceneLoading.Object.IsActive: false }
        && Lobby_Background.Instance.earth.OrNull()?.mapNum == Container.Instance.nowMapNum;

    /// <summary>Saves the booted game's first stages as cleared, with 3, 3, 2, 3 and 1 stars in turn unless told otherwise.</summary>
    public static void ClearStages(int count, int? stars = null)
    {
        int[] usual = [3, 3, 2, 3, 1];
        var user = UserInfoManager.Instance;
        for (var stage = 1; stage <= count; stage++)
            user.userStageInfo[stage] = new(stars ?? usual[(stage - 1) % usual.Length], maxScore: 10_000);
        user.SaveAll();
        user.CalculateLastClearedStageNum();
    }

    /// <summary>Boots the game, clears some stages and goes by the title's Play to the world map.</summary>
    /// <param name="prepare">Changes the booted game before Play is pressed.</param>
    public static HeadlessHost OpenLobby(this HeadlessHost host, int cleared = 0, Action? prepare = null)
    {
        host.Boot();
        ClearStages(cleared);
        prepare?.Invoke();
        return host.EnterLobby().AwaitMap();
    }

    public static HeadlessHost AwaitMap(this HeadlessHost host)
    {
        host.RunUntil(() => IsMapShown);
        host.Step(2);
        return host;
    }

    /// <summary>Taps a stage's button on the map that is shown.</summary>
    public static void TapStage(this HeadlessHost host, int stage) =>
        host.TapOnMap(Zav.Lobby.Instance.GetStageBtnByStageNum(stage)!.Get<Collider>()!);

    public static void TapSignBoard(this HeadlessHost host, bool isNext) =>
        host.TapOnMap(SceneObject.FindAll<Lobby_SignBoard>().Single(sign => sign.isNext == isNext).Get<Collider>()!);

    /// <summary>Drags the map until a thing is in view, and taps it.</summary>
    /// <exception cref="InvalidOperationException">It cannot be brought into view.</exception>
    private static void TapOnMap(this HeadlessHost host, Collider target)
    {
        const int mostDrags = 12;
        for (var drags = 0; drags < mostDrags; drags++)
        {
            var point = target.Object.LocalToWorld(target.Offset.WithZ(0)).XY();
            if (point is { X: > -280 and < 280, Y: > -380 })
            {
                host.Click(point);
                return;
            }

            var reach = MathF.CopySign(60, point.X);
            host.Drag(new(reach, -300), new(-reach, -300), frames: 10);
            host.Run(1.5);
        }
        throw new InvalidOperationException($"{target} stays out of view.");
    }
}
