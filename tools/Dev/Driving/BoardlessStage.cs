namespace Dev;

/// <summary>Stands in for a mode's controller: it goes through the loading screen and brings up the HUD, without a board.</summary>
public sealed class BoardlessStage : SceneBehaviour
{
    public bool IsDraggable { get; set; } = true;

    public int TimesShown { get; private set; }

    public static GameRoomUI Hud => GameRoomUI.Instance;

    /// <summary>Takes the place of the Oxley controller in a booted game.</summary>
    public static BoardlessStage Install()
    {
        var stage = SceneObject.Create(nameof(BoardlessStage)).Add<BoardlessStage>();
        stage.Hide();
        Container.Instance.RegisterScene(SceneLoader.E_Scene.Oxley, stage);
        return stage;
    }

    /// <summary>Boots, enters stage 1 from the lobby and sets its round up, with stars at 1000, 2000 and 3000.</summary>
    public static BoardlessStage Enter(
        HeadlessHost host,
        int moves,
        params (E_CollectMissionType Type, int Count)[] goals
    )
    {
        host.Boot();
        var (stage, container) = (Install(), Container.Instance);
        container.UnloadMainTitle();
        container.currentLevel = 1;
        container.ChangeScene(SceneLoader.E_Scene.Oxley, false, false);
        host.RunUntil(() => !container.sceneLoading.IsShowInHierachy());

        Hud.mission.SetMissionType(E_Mission.MOVE);
        Hud.mission.conditionMove.SetRemainCount(moves);
        Hud.mission.collectMission.SetMissions([
            .. goals.Select(goal => new CollectMissionType { type = goal.Type, count = goal.Count }),
        ]);
        Hud.score.SetGoalScore([1000, 2000, 3000]);
        host.Step(2);
        return stage;
    }

    public override void Show()
    {
        base.Show();
        TimesShown++;
        Container.Instance.sceneLoading.HideWithCallBack(Hud.Show);
    }

    public override bool GetUserDraggable() => IsDraggable;
}
