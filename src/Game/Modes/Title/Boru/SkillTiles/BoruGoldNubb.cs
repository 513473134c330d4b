using static OrvelSoft.E_CollectMissionType;

namespace OrvelSoft;

/// <summary>An idol. It counts the moment it is dug out, and shows on the goal when it has flown there.</summary>
public sealed class BoruGoldNubb : BoruSkillTileBase
{
    private const float PeakScale = 1.5f;
    private const float GrowingShare = 0.6f;

    private static CollectMission Goals => GameRoomUI.Instance.mission.collectMission;

    public override void SetSprite(E_Tile eTile) => ShowSprite(Looks.BORU_GOLD_NUBB.GetGoldNubbSprite(eTile));

    public override void ShowExcavateAni()
    {
        Goals.AddCollectCount(BORU_GOLD_NUBB, 1);
        PlaySound(Goals.IsComplete() ? SoundFileName.boru_allfind : SoundFileName.boru_find);
        GameRoomUI.Instance.score.AddScore(ScoreConfig.Instance.GetScore(E_ScoreType.CollectMissionStone) * cellSize);
        base.ShowExcavateAni();
    }

    protected override void OnBaseExcavateAniDone() => GoldNubbExcavateAni();

    private void GoldNubbExcavateAni()
    {
        SetLocalZ(0);

        // An idol beyond those that the goal asks for has no icon to fly to, and dwindles where it is.
        var icon = Goals.GetPosition(BORU_GOLD_NUBB);
        var end = icon == Vector3.Zero ? trans.Position : icon.WithZ(0);

        float seconds = GameConfig.Instance.missionMoveToUISeconds;
        trans.TweenPosition(end, seconds).Eased(Ease.InQuad).Then(OnExcavateAniDone);
        trans
            .TweenScale(PeakScale, seconds * GrowingShare)
            .Eased(Ease.OutSine)
            .Then(() => trans.TweenScale(0, seconds * (1 - GrowingShare)).Eased(Ease.InSine));
        PlaySound(SoundFileName.borutreasure_move);
    }

    private void OnExcavateAniDone()
    {
        Goals.AddDisplayCount(BORU_GOLD_NUBB, 1);
        isCompletePlayExcavateAni = true;
        Goals.CollectScaleUp(BORU_GOLD_NUBB);
        Hide();
    }
}
