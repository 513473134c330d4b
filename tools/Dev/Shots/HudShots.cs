/*
 * Shows the HUD through BoardlessStage, which takes the moves and goals directly, so no board has
 * to be played to reach a state. Late then pushes score and mission to values near the end of a
 * round. LoadingPages boots the game and holds a scene change open to save each page.
 */
using static OrvelSoft.E_CollectMissionType;

namespace Dev;

/// <summary>The HUD at the start of a round and late in one, and the loading pages.</summary>
internal sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("hud/start", Start), new("hud/late", Late), new("hud/loading", LoadingPages)];

    private static void Start(Shoot shoot)
    {
        BoardlessStage.Enter(
            shoot.Host,
            moves: 28,
            (OXLEY_JEWEL_CROWN, 2),
            (OXLEY_JEWEL_CUP, 1),
            (OXLEY_JEWEL_MEDAL, 3),
            (OXLEY_JEWEL_RING, 1)
        );
        shoot.Host.Run(3);
    }

    private static void Late(Shoot shoot)
    {
        BoardlessStage.Enter(
            shoot.Host,
            moves: 5,
            (TINDLE_BLOCK, 3),
            (OXLEY_BLOCK, 45),
            (GARRO_BLOCK, 8),
            (SPECIAL_5, 2)
        );
        var hud = BoardlessStage.Hud;
        // The score of 14250 lies between the second goal and the third, so two of three goals are
        // passed.
        hud.score.SetGoalScore([4000, 11000, 18000]);
        hud.score.AddScore(14250);
        shoot.Host.Run(6);
        // Three is the whole amount that the stage was entered with for this goal.
        hud.mission.collectMission.AddDisplayCount(TINDLE_BLOCK, 3);
        hud.mission.PlayWarningAni();
        shoot.Host.Run(1);
    }

    private static void LoadingPages(Shoot shoot)
    {
        shoot.Host.Boot();
        var container = Container.Instance;
        container.currentLevel = 1;

        // No scene answers this load, so the screen stays up.
        container.ChangeScene(SceneLoader.E_Scene.Container, false, false);
        shoot.Host.Run(1);
        var pages = SpecialDungeonLoading.Instance!.listLoadingPage;
        foreach (var (index, shown) in pages.Index())
        {
            // Leaves one page active at a time, so each saved frame shows a single page.
            pages.ForEach(page => page.SetActive(page == shown));
            shoot.Save($"{index}");
        }
    }
}
