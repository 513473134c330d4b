namespace OrvelSoft;

// The success walk: each machine's beam lights up segment by segment, and then the crystals fly to their goals.
public sealed partial class SabboView
{
    private const float StepSeconds = 0.25f;

    /// <summary>Walks every machine's beam, flies the crystals once all walks have ended, and then calls back.</summary>
    public void ShowSuccessEffect(Action startFlyCrystalToUI, Action onShowSuccessEffect)
    {
        (_startFlyCrystalToUI, _onShowSuccessEffect) = (startFlyCrystalToUI, onShowSuccessEffect);
        _nShowSuccessEffect = 0;
        if (laserMachineList.Count == 0)
        {
            StartRoutine(FlyCrystalsRoutine());
            return;
        }

        for (int i = 0; i < laserMachineList.Count; i++)
        {
            laserMachineList[i].ShowSuccessOutline();
            Sequence.SortLaserSequence(i);
            StartRoutine(WalkRoutine(i, 0));
        }
    }

    /// <summary>
    /// Lights the laser object at the end of each segment in turn. A segment that ends where there is none, out of the
    /// board or at a blocking block, is passed over, so that every walk comes to its end.
    /// </summary>
    private IEnumerator WalkRoutine(int laserIndex, int n)
    {
        for (; ; n++)
        {
            yield return Wait.Seconds(StepSeconds);
            var cell = Sequence.GetSequenceCoordinate(laserIndex, n);
            if (cell.row < 0 || cell.column < 0)
                break;
            GetBlockSprite(cell.row, cell.column)?.GetObstacleAtUse<BlockSpriteSabboObjectBase>()?.ShowSuccessOutline();
        }

        if (++_nShowSuccessEffect == laserMachineList.Count)
            yield return FlyCrystalsRoutine();
    }

    private IEnumerator FlyCrystalsRoutine()
    {
        var config = GameConfig.Instance;
        for (int k = 0; k < goalCrystalList.Count; k++)
        {
            if (
                goalCrystalList[k].eObstacleBlock
                is >= E_ObstacleBlock.SABBO_GOAL_CRYSTAL_RED
                    and <= E_ObstacleBlock.SABBO_GOAL_CRYSTAL_PURPLE
            )
                StartRoutine(FlyCrystalRoutine(k, GoalOf(goalCrystalList[k].eObstacleBlock)));
        }
        yield return Wait.Seconds(
            config.sabboCrystalShowDelaySeconds * goalCrystalList.Count
                + config.sabboCrystalShowSeconds
                + config.sabboCrystalCollectEffectFlyToUISeconds
        );
        var done = _onShowSuccessEffect;
        (_onShowSuccessEffect, _startFlyCrystalToUI) = (null, null);
        done?.Invoke();
    }

    private IEnumerator FlyCrystalRoutine(int k, E_CollectMissionType goal)
    {
        yield return Wait.Seconds(GameConfig.Instance.sabboCrystalShowDelaySeconds * k);
        if (k >= goalCrystalList.Count)
            yield break;

        var crystal = goalCrystalList[k];
        var (row, column) = crystal.coordinate;
        var icon = GameRoomUI.Instance.mission.collectMission.GetPosition(goal);
        CollectMissionEffectManager.Instance.Fly(GetPosition(row, column, -column), icon, goal);
        _startFlyCrystalToUI?.Invoke();
    }

    /// <summary>A crystal's goal: its code less 999609998.</summary>
    public static E_CollectMissionType GoalOf(E_ObstacleBlock crystal) =>
        E_CollectMissionType.SABBO_GOAL_CRYSTAL_RED + (crystal - E_ObstacleBlock.SABBO_GOAL_CRYSTAL_RED);
}
