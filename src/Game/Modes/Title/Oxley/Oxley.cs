/*
 * Runs the Oxley round on top of the shared game mode. After blocks explode it has the view note
 * whether the goals are met, and in each playing step it acts on the state that the base has just
 * left. Completion itself is read from the mission on the HUD.
 */
namespace OrvelSoft;

/// <summary>The mode in which jewels, drawn as beehives, must be brought down to the exits.</summary>
public sealed class Oxley : GameModeMakeProbability<OxleyConfig>
{
    private OxleyView oxleyView = null!;

    internal static Oxley Build(SceneObject parent) => Build<Oxley, OxleyView>(parent);

    protected override void PrepareSection()
    {
        // Build pairs this mode with an OxleyView, so the cast holds; the later overrides rely on
        // this field.
        oxleyView = (OxleyView)currentView;
        base.PrepareSection();
        Hud.background.SetTileEdge();
    }

    protected override void ShowGameHighlight()
    {
        foreach (var (row, column) in Model.GetCoordinateList(E_Tile.OXLEY_EXIT_MIN, E_Tile.OXLEY_EXIT_MAX))
        {
            if (oxleyView.GetTileSprite(row, column)?.GetChild<TileSpriteOxleyEntryExit>() is { } exit)
                AddHighlightTarget(exit.Object, bBackEffect: false);
        }
        AddHighlightObstacles(E_ObstacleBlock.OXLEY_JEWEL_MIN, E_ObstacleBlock.OXLEY_JEWEL_MAX);
        base.ShowGameHighlight();
    }

    protected override void OnExplodeAllBlockRemoveList()
    {
        base.OnExplodeAllBlockRemoveList();
        if (IsPlaying)
            oxleyView.CheckFallMission();
    }

    protected override void ExecuteByPlayingState()
    {
        // The base runs first because it may change the state that the two checks read.
        base.ExecuteByPlayingState();
        if (IsPlaying)
            ExecutePaintPot();
        else if (IsSucceeding)
            RemoveRemainSpecialBlock();
    }

    protected override bool IsCompleteMission() => Hud.mission.collectMission.IsComplete();

    protected override void CompleteMission() => SuccessLevel();
}
