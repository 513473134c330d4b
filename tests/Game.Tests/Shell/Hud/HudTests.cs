/*
 * Checks parts of the in-game HUD: the pause menu, the sound button, the goals, the character
 * gauge and the rank badge. The constructor enters a BoardlessStage with nine moves, so the HUD
 * stands before each test begins. A test then calls a handler or sets a component, runs the host
 * where something has to move, and compares the result; the gauge and the badge are made apart
 * from the HUD.
 */
namespace Game.Tests;

public sealed class HudTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost();
    private readonly BoardlessStage stage;

    public HudTests() => stage = BoardlessStage.Enter(host, moves: 9);

    private static GameRoomUI Hud => GameRoomUI.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_pause_menu_rolls_in_and_out_but_not_during_a_turn()
    {
        (bool, float) Press(bool isDraggable)
        {
            stage.IsDraggable = isDraggable;
            Hud.OnClickPause();
            host.Run(0.5);
            return (Hud.goPauseMask.IsActive, Hud.inGameItem.Object.LocalPosition.X);
        }

        // The presses run from left to right and build on each other: the refused one leaves the
        // items at -339.7, the next rolls them to -1000, and the last brings them back.
        Assert.Equal([(false, -339.7f), (true, -1000), (false, -339.7f)], [Press(false), Press(true), Press(true)]);
    }

    [Fact]
    public void The_first_press_of_the_sound_button_mutes()
    {
        Hud.OnEffectButton();
        // The default of -1 proves that a value was stored, since 0 means muted and 1 means on.
        Assert.Equal((true, 0), (OVSound.Instance.effect.mute, PreferenceStore.GetInt("soundOnOff", -1)));

        Hud.OnEffectButton();
        Assert.Equal((false, 1), (OVSound.Instance.effect.mute, PreferenceStore.GetInt("soundOnOff", -1)));
    }

    [Fact]
    public void A_rounds_goals_grow_into_place_with_their_counts()
    {
        var goals = Hud.mission.collectMission;
        // Goals set earlier must go first, because Assert.Single below accepts exactly one.
        goals.Reset();
        goals.SetMissions([new() { type = E_CollectMissionType.OXLEY_JEWEL_CUP, count = 3 }]);
        var goal = Assert.Single(goals.GetListCollectBlockItem());
        SceneObject[] parts = [goal.imageIcon.Object, goal.transCountParent];

        host.Step();
        Assert.All(parts, part => Assert.InRange(part.LocalScale.X, 0, 0.9f));
        host.Run(0.5);
        Assert.All(parts, part => Assert.Equal(1, part.LocalScale.X, 0.001f));
    }

    [Fact]
    public void The_character_gauge_fills_to_fever_and_is_spent_in_three()
    {
        var gauge = Template.Of(Character2x2Gauge.Build).Copy();
        gauge.Initialize(5, 5);
        host.RunUntil(() => gauge.isFeverBomb);

        gauge.UseCharacter2x2Skill();
        gauge.UseCharacter2x2Skill();
        // Two of the three uses are spent here, so fever must still hold.
        Assert.True(gauge.isFeverBomb);
        gauge.UseCharacter2x2Skill();
        host.Run(2);

        Assert.Equal((false, false), (gauge.isFeverBomb, gauge.IsConditionOfAction()));
    }

    /// <summary>
    /// Ranks are capped, so 12345 reads "9999" in a width of 54; rank 0 becomes "-" and level 0
    /// leaves its text empty.
    /// </summary>
    [Theory]
    [InlineData(12345, 7, "9999", 54, "Lv.7")]
    [InlineData(100, 1, "100", 42, "Lv.1")]
    [InlineData(0, 0, "-", 30, "")]
    public void A_rank_badge_fits_its_number(int rank, int level, string number, float width, string levelText)
    {
        var badge = SceneObject.Create("Rank").Add<RankSetter>();
        (badge.textOther, badge.textLv) = (Kit.Label(badge.Object), Kit.Label(badge.Object));

        badge.SetRank(rank, level);

        Assert.Equal(
            (number, width, levelText),
            (badge.textOther.Value, badge.textOther.Rect.Width, badge.textLv.Value)
        );
    }
}
