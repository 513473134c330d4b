using static Zav.E_ZavAnimationState;

namespace Zav;

/// <summary>Drives Zav on a planet, in a stage or on the world map: paces, reactions, and the exit from a stage.</summary>
public sealed partial class ZavAnimation : Component
{
    private const float StandingSpeed = 0.05f;
    private const float TurningSpeed = 0.1f;
    private const float WalkMixSeconds = 0.3f;
    private const float ResetDelay = 0.3f;
    private const float ExitSpeed = 450;

    public float[] timeScaleByLevel = [1, 1.3f, 1.7f, 2.2f, 2.8f];

    /// <summary>The walking speed from which each <see cref="E_ZavTimeScaleLevel"/> holds.</summary>
    public float[] timeScaleBreakpoint = [0, 0.6f, 1.5f, 3, 5];

    /// <summary>For each speed level, the x at which Zav starts on a thing, so as to meet it at the clip's contact.</summary>
    public float[] arrayDistanceEat = [60, 90, 116, 150, 200];

    /// <inheritdoc cref="arrayDistanceEat"/>
    public float[] arrayDistanceButt = [50, 80, 106, 140, 200];

    /// <summary>As <see cref="arrayDistanceButt"/>. No acorn gets to the first entry: a roll from a stand takes off.</summary>
    public float[] arrayDistanceRoll = [0, 130, 180, 240, 200];

    public SceneObject feverEffect = null!;
    public Skeleton aniZav = null!;
    public E_ZavSpeedLevel nowSpeedLevel;
    public E_ZavState nowZavState = E_ZavState.NONE;

    /// <summary>The stage is cleared: Zav flies on, whatever the speed level does.</summary>
    public bool isFinalFly;

    private Routine? nowRoutine;
    private bool _bIsInGame;

    /// <summary>Where Zav stands, on top of the planet.</summary>
    public static Vector3 HomePosition => new(0, Earth.Centre.Y + Earth.Radius, 0);

    private static Vector2 ExitPosition => new(600, 300);

    internal static ZavAnimation Build(SceneObject parent, bool isInGame)
    {
        var skeleton = ZavRig.Build(parent);
        skeleton.Object.LocalPosition = HomePosition;
        (skeleton.SortingLayer, skeleton.SortingOrder) = (SortingLayers.GroundDecoration, RimOrder.Zav);
        return skeleton.Object.Add(
            new ZavAnimation
            {
                aniZav = skeleton,
                feverEffect = ZavRig.BuildFeverGlow(skeleton),
                _bIsInGame = isInGame,
            }
        );
    }

    /// <summary>Takes up the pace of a stage's speed level.</summary>
    public void ListenSpeed(E_ZavSpeedLevel level)
    {
        if (isFinalFly)
            return;

        nowSpeedLevel = level;
        var (pace, wasWorking) = (GetNormalAnimationByLevel(level), IsWorking());
        Loop(pace);
        if (wasWorking && level != E_ZavSpeedLevel.FLY)
            AddAnimation(pace, isLoop: true);
    }

    /// <summary>Walks as fast as the world map is turned, and faces the way it goes.</summary>
    public void SetSpeed(float speed)
    {
        if (_bIsInGame)
            SetGoingAnimation(speed);
        else if (MathF.Abs(speed) < StandingSpeed)
            SetIdle();
        else
            Walk(speed);
    }

    public void SetGoingAnimation(float speed)
    {
        if (IsWorking())
            return;

        SetTimeScale(1f);
        var pace = GetNormalAnimationByLevel((E_ZavSpeedLevel)GetTimeScaleLevelByBreakPoint(speed));
        if (pace == side_idle)
            SetIdle();
        else
            Loop(pace);
    }

    /// <summary>Stands still. On the world map Zav then turns to the player.</summary>
    public void SetIdle()
    {
        if (GetNowAnimationState() is side_idle or front_idle or side_front or front_look_around)
            return;

        Loop(side_idle);
        if (_bIsInGame)
            return;

        SetTimeScale(1f);
        AddAnimation(side_front, isLoop: false, delay: 0.5f);
        AddAnimation(front_idle, isLoop: true);
    }

    public void SetTimeScale(E_ZavTimeScaleLevel level) => SetTimeScale(timeScaleByLevel[(int)level]);

    public void SetTimeScale(float value) => aniZav.Speed = value;

    public void SetTimeScaleBySpeed(float speed) =>
        SetTimeScale((E_ZavTimeScaleLevel)GetTimeScaleLevelByBreakPoint(speed));

    public int GetTimeScaleLevelByBreakPoint(float speed) =>
        Math.Max(Array.FindLastIndex(timeScaleBreakpoint, breakpoint => MathF.Abs(speed) >= breakpoint), 0);

    public void SetFinalFly()
    {
        isFinalFly = true;
        Loop(side_fly);
    }

    /// <summary>Flies off the screen.</summary>
    public void SetEndGameFly()
    {
        nowRoutine?.Stop();
        nowRoutine = StartRoutine(FlyOff());
    }

    public void OnReset()
    {
        isFinalFly = false;
        CallAfter(ResetDelay, DelayReset);
    }

    public void DelayReset() => Loop(side_idle);

    protected override void OnStart()
    {
        aniZav.SetMix(nameof(side_walk), nameof(side_idle), WalkMixSeconds);
        aniZav.SetMix(nameof(side_idle), nameof(side_walk), WalkMixSeconds);
    }

    private void Walk(float speed)
    {
        if (MathF.Abs(speed) > TurningSpeed)
            aniZav.FlipX = speed < 0;
        SetTimeScaleBySpeed(speed);
        Loop(side_walk);
    }

    private IEnumerator FlyOff()
    {
        SetAnimation(side_fly2, isLoop: true, isForceChanging: true);
        while (true)
        {
            var from = Object.LocalPosition;
            Object.LocalPosition = Maths.MoveTowards(from, ExitPosition.WithZ(from.Z), ExitSpeed * Time.Delta);
            if (Object.LocalPosition.X + 10 > ExitPosition.X)
                yield break;
            yield return null;
        }
    }
}
