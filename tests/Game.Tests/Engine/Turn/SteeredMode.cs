namespace Game.Tests;

/// <summary>A mode without a goal, through which a test calls what the controller offers only to its modes.</summary>
internal sealed class SteeredMode : GameModeMakeProbability<OxleyConfig>
{
    /// <summary>Has this mode play the Oxley stages of the booted game.</summary>
    public static void Install() =>
        Container.Instance.RegisterScene(
            SceneLoader.E_Scene.Oxley,
            Build<SteeredMode, OxleyView>(SceneObject.Create("Steered"))
        );

    public void RunOutOfTime() => EndGameAtRealTime(E_FailReason.TIME_OVER);

    public bool TryNextSection()
    {
        if (!IsPossibleNextSection())
            return false;

        SetUserDraggable(false);
        SetNextSectionView();
        ScrollNextSectionView();
        return true;
    }

    protected override void PrepareSection()
    {
        base.PrepareSection();
        Hud.background.SetTileEdge();
    }

    protected override void ExecuteByPlayingState()
    {
        base.ExecuteByPlayingState();
        if (IsPlaying)
            ExecutePaintPot();
    }

    protected override bool IsCompleteMission() => false;
}
