using static Zav.E_ZavAnimationState;

namespace Zav;

// The clips that play once, after which Zav goes on as before.
public sealed partial class ZavAnimation
{
    private static Gait StageGait => GaitOf(InGame_Background.Instance.zavSpeedLevel);

    public void SetEat() => React(StageGait.Eat, StageGait.Pace);

    public void SetButt()
    {
        if (StageGait.Pace == side_fly)
            SetAnimation(side_fly_butt, isLoop: false, isForceChanging: true);
        else
            React(StageGait.Butt, StageGait.Pace);
    }

    /// <summary>Curls up and rolls through an obstacle. Unless Zav is running, it butts on the wing instead.</summary>
    public void SetRoll()
    {
        if (StageGait.Pace is side_idle or side_fly || GetNowAnimationNormalState() == side_fly)
            React(side_fly_butt, side_fly);
        else
            React(side_roll_C, side_roll, side_roll, side_roll_C2, StageGait.Pace);
    }

    /// <summary>Skids to a halt.</summary>
    public void SetStop() => React(stop, side_idle);

    /// <summary>Answers a tap on the world map with one of its tricks, if it is standing.</summary>
    public void ClickZav()
    {
        var (trick, followUp) = Rng.Visual.Fraction() switch
        {
            < 0.5f => (front_look_around, NONE),
            < 0.7f => (half_side_sumo, half_side_sumo_c),
            < 0.85f => (happy_clear, happy_clear_c),
            _ => (happy_zav_time, NONE),
        };

        var now = GetNowAnimationState();
        if (now is (>= front_idle and <= half_side_sumo_c) or side_front or >= happy_zav_time)
            SetAnimation(trick, isLoop: false, isForceChanging: true);
        else if (now == side_idle)
            AddAnimation(trick, isLoop: false);

        if (followUp != NONE)
            AddAnimation(followUp, isLoop: false);
        AddAnimation(front_idle, isLoop: true);
    }

    private static Gait GaitOf(E_ZavSpeedLevel level) =>
        level switch
        {
            E_ZavSpeedLevel.RUN1 => new(side_run_slowly, side_run_slowly_eat, side_run_slowly_butt),
            E_ZavSpeedLevel.RUN2 => new(side_run_fast, side_run_fast_eat, side_run_fast_butt),
            E_ZavSpeedLevel.RUN3 => new(side_run_very_fast, side_run_very_fast_eat, side_run_very_fast_butt),
            E_ZavSpeedLevel.FLY => new(side_fly, side_fly_eat, side_fly_butt),
            _ => new(side_idle, side_run_slowly_eat, side_run_slowly_butt),
        };

    /// <summary>Plays a reaction and queues what follows it, the last of which loops.</summary>
    private void React(E_ZavAnimationState reaction, params ReadOnlySpan<E_ZavAnimationState> followUps)
    {
        SetAnimation(reaction, isLoop: false, isForceChanging: true);
        for (var i = 0; i < followUps.Length; i++)
            AddAnimation(followUps[i], isLoop: i == followUps.Length - 1);
    }

    /// <summary>The clips of one speed level.</summary>
    private readonly record struct Gait(E_ZavAnimationState Pace, E_ZavAnimationState Eat, E_ZavAnimationState Butt);
}
