using static Zav.E_Object;
using static Zav.E_ZavSpeedLevel;

namespace Zav;

// The speed level rises at once when it is earned, and falls a while after the turn.
public sealed partial class InGame_Background
{
    /// <summary>The planet's degrees per second at each speed level. Zav's strides are drawn for these.</summary>
    public float[] arrayZavSpdInGame = [0, 12, 20, 30, 45];
    public E_ZavSpeedLevel zavSpeedLevel = IDLE;

    /// <summary>The seconds from a turn's end until Zav slows down.</summary>
    public float defaultZavWaitingTime = 3;

    private double zavStopTime;

    /// <summary>The one routine that is changing the speed, or waiting to.</summary>
    private Routine? nowRoutine;

    private bool IsStopPending => Time.Now < zavStopTime;

    public void SetSpeedUpByScore(int score) =>
        SetSpeedUp((E_ZavSpeedLevel)ScoreConfig.Instance.GetZavSpeedLevelByScore(score));

    public void SetSpeedUpByCombo(int comboNum) =>
        SetSpeedUp((E_ZavSpeedLevel)ScoreConfig.Instance.GetZavSpeedLevelByCombo(comboNum));

    /// <summary>A higher level holds at once. Any other becomes the level that a pending slow-down drops to.</summary>
    public void SetSpeedUp(E_ZavSpeedLevel level)
    {
        if (level == IDLE)
            return;

        if (level > zavSpeedLevel)
            SetSpeedLevel(level, isForce: false);
        else if (IsStopPending)
            Run(SlowDownTo(level));
    }

    /// <param name="isForce">Take the level even if it is no higher than the present one.</param>
    public void SetSpeedLevel(E_ZavSpeedLevel speedLevel, bool isForce)
    {
        var level = (E_ZavSpeedLevel)Math.Clamp((int)speedLevel, 0, arrayZavSpdInGame.Length - 1);
        if (InGame_Fever.IsRunningNow && zavSpeedLevel == FLY)
        {
            CalculateSpawnThree(level, zavSpeedLevel, isFever: true);
            return;
        }
        if (level <= zavSpeedLevel && !isForce)
            return;

        if (level > zavSpeedLevel)
            Cheer(speedLevel);
        CalculateSpawnThree(level, zavSpeedLevel, isFever: false);
        ChangeVelocity(level);
        zavSpeedLevel = level;
        SendSpeed(level);
    }

    /// <summary>Brings Zav to a stand after the waiting time, unless it earns more speed meanwhile.</summary>
    public void SetDelayedStop()
    {
        zavStopTime = Time.Now + defaultZavWaitingTime;
        Run(SlowDownTo(IDLE));
    }

    public void StopNowRoutine() => nowRoutine?.Stop();

    /// <summary>The stage is cleared: Zav flies until the next reset.</summary>
    public void SetFinalFly()
    {
        aniZav.SetFinalFly();
        SetSpeedLevel(FLY, isForce: true);
    }

    /// <summary>The planet comes to rest and Zav flies off.</summary>
    public void EndGame()
    {
        Run(EaseVelocity(0));
        aniZav.SetEndGameFly();
    }

    /// <summary>Queues the food and obstacles that a change of speed earns.</summary>
    public void CalculateSpawnThree(E_ZavSpeedLevel level, E_ZavSpeedLevel oLevel, bool isFever)
    {
        var queue = InGame_SpawnCalculator.Instance;
        if (isFever)
        {
            queue.SetObjectToSpawn(OBSTACLE, OBSTACLE, OBSTACLE);
            return;
        }

        if (level >= RUN2 && oLevel < RUN2)
            queue.SetObjectToSpawn(FOOD, FOOD, FOOD);
        if (level >= RUN3 && oLevel < RUN3)
            queue.SetObjectToSpawn(OBSTACLE, FOOD, FOOD, FOOD);
        if (level >= FLY)
            queue.SetObjectToSpawn(OBSTACLE, FOOD, FOOD, OBSTACLE, FOOD);
    }

    public void SpawnThree() => InGame_SpawnCalculator.Instance.SpawnThree();

    public void SendSpeed(E_ZavSpeedLevel level) => aniZav.ListenSpeed(level);

    public int GetNowZavSpeedLevelByInt() => (int)zavSpeedLevel;

    private static void Cheer(E_ZavSpeedLevel level)
    {
        if (level is >= RUN2 and <= FLY)
            InGame_PraiseText.Instance.ShowNewAni(E_PraiseAnimation.bam + (level - RUN2));
        if (level is >= RUN1 and <= FLY)
            OVSound.Instance.effect.Play(
                level switch
                {
                    RUN1 => ExtraSoundFileName.zav_speed1,
                    RUN2 => ExtraSoundFileName.zav_speed2,
                    RUN3 => ExtraSoundFileName.zav_speed3,
                    _ => ExtraSoundFileName.zav_speed4,
                }
            );
    }

    private void ChangeVelocity(E_ZavSpeedLevel level)
    {
        StopNowRoutine();
        if (level == IDLE && zavSpeedLevel is RUN2 or RUN3)
            Run(Skid());
        else if (level == FLY || zavSpeedLevel == FLY)
            Run(EaseVelocity(arrayZavSpdInGame[(int)level]));
        else
            _fSurfaceVelocity = arrayZavSpdInGame[(int)level];
    }

    private void Run(IEnumerator routine) => Replace(ref nowRoutine, routine);

    private IEnumerator Skid()
    {
        SetStop();
        return EaseVelocity(0, rate: 3.3f, closeEnough: 0.6f);
    }

    private IEnumerator EaseVelocity(float target, float rate = 4.2f, float closeEnough = 0.5f)
    {
        while (MathF.Abs(target - _fSurfaceVelocity) > closeEnough)
        {
            _fSurfaceVelocity = float.Lerp(_fSurfaceVelocity, target, Maths.Clamp01(Time.Delta * rate));
            yield return null;
        }
        _fSurfaceVelocity = target;
    }

    private IEnumerator SlowDownTo(E_ZavSpeedLevel level)
    {
        while (IsStopPending || InGame_ScoreSignBoard.Instance.IsSignOn())
            yield return null;
        if (InGame_Fever.IsRunningNow || aniZav.isFinalFly)
            yield break;

        SetSpeedLevel(level, isForce: true);
        if (level != IDLE)
            SetDelayedStop();
    }
}
