using static Zav.E_ZavAnimationState;

namespace Zav;

// Which clip may follow which.
public sealed partial class ZavAnimation
{
    public static E_ZavAnimationState GetAnimationState(string? name) =>
        Enum.TryParse(name, out E_ZavAnimationState state) ? state : NONE;

    /// <summary>The loop that a clip is a variant of.</summary>
    public static E_ZavAnimationState GetAnimationNormalState(E_ZavAnimationState state) =>
        state switch
        {
            >= side_fly_C1 and <= side_fly_butt => side_fly,
            side_roll_C or side_roll_C2 => side_roll,
            side_run_fast_butt or side_run_fast_eat => side_run_fast,
            side_run_slowly_butt or side_run_slowly_eat => side_run_slowly,
            side_run_very_fast_butt or side_run_very_fast_eat => side_run_very_fast,
            _ => state,
        };

    public static E_ZavAnimationState GetNormalAnimationByLevel(E_ZavSpeedLevel level) => GaitOf(level).Pace;

    public static bool IsButtAnimation(E_ZavAnimationState state) =>
        IsRoll(state)
        || state is side_fly_butt or side_run_fast_butt or side_run_slowly_butt or side_run_very_fast_butt;

    public static bool IsEatAnimation(E_ZavAnimationState state) =>
        state is side_fly_eat or side_run_fast_eat or side_run_slowly_eat or side_run_very_fast_eat;

    public static bool IsGenerallySameType(E_ZavAnimationState a, E_ZavAnimationState b) =>
        GetAnimationNormalState(a) == GetAnimationNormalState(b);

    /// <summary>False for the clips that belong to no pace: landing, rolling and stopping.</summary>
    public static bool IsSpeedAnimation(E_ZavAnimationState state) =>
        !IsRoll(state) && state is not (side_fly_C3 or side_fly_C4 or stop);

    public E_ZavAnimationState GetNowAnimationState() => GetAnimationState(aniZav.Current);

    public E_ZavAnimationState GetNowAnimationNormalState() => GetAnimationNormalState(GetNowAnimationState());

    public bool IsFlying(bool isIncludingLanding) =>
        GetNowAnimationNormalState() == side_fly
        && (isIncludingLanding || GetNowAnimationState() is not (side_fly_C3 or side_fly_C4));

    /// <summary>Whether Zav is taking off, landing, or dealing with something on foot.</summary>
    public bool IsWorking()
    {
        var now = GetNowAnimationState();
        return IsTakeOffOrLanding(now)
            || (IsButtAnimation(now) || IsEatAnimation(now)) && now is not (side_fly_eat or side_fly_butt);
    }

    /// <summary>Asks for a clip. Zav takes off or lands on the way to it, and finishes what must not be cut short.</summary>
    /// <param name="isForceChanging">Play it even if a variant of the same loop is playing.</param>
    public void SetAnimation(E_ZavAnimationState state, bool isLoop, bool isForceChanging)
    {
        var now = GetNowAnimationState();
        if (now == (state == side_idle ? stop : side_fly2) || (!isForceChanging && IsGenerallySameType(state, now)))
            return;

        var isAloft = GetAnimationNormalState(state) == side_fly;
        if (state == side_fly2)
            aniZav.Play(nameof(side_fly2), loop: true);
        else if (isAloft && !IsFlying(isIncludingLanding: true))
            PlayInto(IsSlow(now) ? side_fly_C1 : side_fly_C2, side_fly);
        else if (!isAloft && IsFlying(isIncludingLanding: false))
            PlayInto(IsSlow(state) ? side_fly_C3 : side_fly_C4, state, isLoop);
        else if (!IsButtAnimation(state) && !IsEatAnimation(state))
            aniZav.Play($"{state}", isLoop);
        else if (MayInterrupt(state, now))
            PlayInto(state, GetAnimationNormalState(state));
    }

    /// <summary>Queues a clip behind those already asked for.</summary>
    public void AddAnimation(E_ZavAnimationState state, bool isLoop, float delay = 0) =>
        aniZav.Enqueue($"{state}", isLoop, delay);

    private static bool IsRoll(E_ZavAnimationState state) => GetAnimationNormalState(state) == side_roll;

    private static bool IsTakeOffOrLanding(E_ZavAnimationState state) => state is >= side_fly_C1 and <= side_fly_C4;

    private static bool IsSlow(E_ZavAnimationState state) =>
        GetAnimationNormalState(state) is side_idle or side_run_slowly;

    /// <summary>A butt cuts into a bite or another butt, a bite only into another bite.</summary>
    private static bool MayInterrupt(E_ZavAnimationState reaction, E_ZavAnimationState now) =>
        !(IsTakeOffOrLanding(now) || IsRoll(now) || now == stop || (IsEatAnimation(reaction) && IsButtAnimation(now)));

    private void Loop(E_ZavAnimationState state) => SetAnimation(state, isLoop: true, isForceChanging: false);

    private void PlayInto(E_ZavAnimationState first, E_ZavAnimationState next, bool isLoop = true)
    {
        aniZav.Play($"{first}");
        AddAnimation(next, isLoop);
    }
}
