/*
 * Turns a count of collected charge into a fill that slides along a bar, and into a fever once the
 * bar is full. Initialize and Add change the count, DisplayGauge scales it to the bar, and
 * AddSkillGage starts the GageAni routine, which moves the fill and switches the fever on when it
 * arrives at the end. From then on isFeverBomb, which reads whether the full bar is active, shuts
 * out new charge. UseCharacter2x2Skill spends the fill in thirds until InitializeFever empties the
 * gauge and ends the fever.
 */
namespace OrvelSoft;

/// <summary>The framework's fever gauge, which squares charge. This title shows its letters instead.</summary>
public sealed class Character2x2Gauge : DisplayBehaviour
{
    /// <summary>
    /// Full is both the bar's width and the highest fill. The steps lie 96 apart, and
    /// UseCharacter2x2Skill compares the fill with them exactly, so all three have to change
    /// together.
    /// </summary>
    private const int Full = 287;
    private const int TwoThirds = 191;
    private const int OneThird = 95;
    private const string Idle = "SkillGauge_idle";
    private const string Ready = "SkillGauge_Ready";
    private const string Charge = "SkillGauge_charge";
    private const string Active = "SkillGauge_active";

    private static readonly StateMachine states = StateMachine.Of(
        Clip.Still(Idle),
        Clip.Loop(Ready, 0.8).Wave("", Channel.Scale, 0.03),
        HudClips.Bump(Charge, peak: 1.06),
        HudClips.Bump(Active, peak: 1.15)
    );

    public SceneObject skillGageRoot = null!;

    /// <summary>The gauge while it charges.</summary>
    public SceneObject skillGage = null!;

    /// <summary>The gauge once it is full.</summary>
    public SceneObject skillGageOn = null!;
    public Animator skillGageChargeAni = null!;

    /// <summary>Its local x is the fill, from 0 to 287.</summary>
    public SceneObject skillGageMask = null!;
    /// <summary>
    /// Units the fill gains at each 0.02-second step of GageAni. At 3, an empty bar takes 96 steps,
    /// about two seconds, to reach 287.
    /// </summary>
    public float skillGageSpeed = 3;

    private int nCharacter2x2GoalGauge;
    private int nCharacter2x2GaugeCurrent;
    private Vector3? vecOriginalLocalPosition;
    private Routine? lastRoutine;
    /// <summary>
    /// True from the start of the charge clip until OnCharged, so charge that arrives meanwhile
    /// moves the fill without restarting the clip or its sound.
    /// </summary>
    private bool bIsGageChargeAniPlaying;

    /// <summary>
    /// Taken from the root at the first read and kept, so later moves of the root don't alter it.
    /// </summary>
    public Vector3 originalLocalPosition => vecOriginalLocalPosition ??= skillGageRoot.LocalPosition;

    public bool isFeverBomb => skillGageOn.IsActiveSelf;

    private static MyInfo.StageProperties Stage => MyInfo.Instance.stage;

    private float FillX
    {
        get => skillGageMask.LocalPosition.X;
        set => skillGageMask.LocalPosition = skillGageMask.LocalPosition.WithX(value);
    }

    /// <summary>Starts a stage's gauge. It is carried over into later rounds, and ruins have none.</summary>
    public void Initialize(int nCharacter2x2InitlGauge, int nCharacter2x2GoalGauge)
    {
        if (Stage.GetStageType() == E_StageType.RUINS)
        {
            Hide();
            InitSkillGage();
            return;
        }

        Show();
        // Later rounds leave here with count, goal and fill untouched, and the two arguments go
        // unused.
        if (Stage.roundCurrent > 1)
            return;

        (nCharacter2x2GaugeCurrent, this.nCharacter2x2GoalGauge) = (nCharacter2x2InitlGauge, nCharacter2x2GoalGauge);
        // Has to come before DisplayGauge: it turns the full bar off, and AddSkillGage ignores
        // calls while that bar is on.
        InitSkillGage();
        if (nCharacter2x2GaugeCurrent > 0)
            DisplayGauge();
    }

    public void InitSkillGage()
    {
        ResetSkillGaugeView();
        PlaySkillGaugeAni();
    }

    /// <summary>
    /// The fill is the reached share of the goal, capped at 1, times the width: 10 of 40 gives
    /// 71.75, and 50 of 40 gives 287. A goal of 0 counts as 1, which avoids dividing by zero.
    /// </summary>
    public void DisplayGauge() =>
        AddSkillGage(Math.Min((float)nCharacter2x2GaugeCurrent / Math.Max(nCharacter2x2GoalGauge, 1), 1) * Full);

    public void Add(int nCount)
    {
        // In these stages charge counts even while the scene isn't in its PLAYING state.
        var chargesAnyTime = Stage.IsSpecialDungeonAndRemainRound() || Stage.GetStageType() == E_StageType.TIME_ATTACK;
        if (Stage.GetStageType() == E_StageType.RUINS || isFeverBomb)
            return;
        if (!chargesAnyTime && Container.Instance.currentScene.GetPlayingState() != E_PlayingState.PLAYING)
            return;

        nCharacter2x2GaugeCurrent += nCount;
        DisplayGauge();
    }

    public void AddSkillGage(float fTargetValue)
    {
        if (isFeverBomb)
            return;

        // Two routines would both push the fill, so the old one stops first. The new one goes on
        // from where the fill stands.
        StopGageAniRoutine();
        lastRoutine = StartRoutine(GageAni(fTargetValue));
        if (fTargetValue <= 0 || bIsGageChargeAniPlaying)
            return;

        bIsGageChargeAniPlaying = true;
        StartRoutine(AnimationPlayer.PlayAnimator(skillGageChargeAni, Charge, OnCharged));
        OVSound.Instance.effect.Play(SoundFileName.bx_fever_charge);
    }

    /// <summary>Spends a third of the full gauge; the last third ends the fever.</summary>
    public void UseCharacter2x2Skill()
    {
        // Read once, before anything moves it. At 95 InitializeFever resets the gauge, and the
        // next check then returns, since 95 is neither of the other two steps.
        var fill = (int)FillX;
        if (fill == OneThird)
            InitializeFever(true);
        if (fill is not (Full or TwoThirds))
            return;

        FillX = fill == Full ? TwoThirds : OneThird;
        AnimationPlayer.PlayAnimator(skillGageChargeAni, Active);
        // Asks for Ready directly, because PlaySkillGaugeAni would choose Idle for a fill below
        // 287.
        CallAfter(1.2f, PlaySkillGaugeReady);
    }

    public void InitializeFever(bool isChangeBGM)
    {
        if (isChangeBGM)
            Container.Instance.PlayRandomBGM(false);
        ResetCount();
        // Turns the full bar off, without which the next call would return early. That call then
        // replaces a running GageAni with one that ends at 0.
        InitSkillGage();
        AddSkillGage(0);
        GameRoomUI.Instance.ChangeFeverMode(false);
    }

    public void PlaySkillGaugeReady() => AnimationPlayer.PlayAnimator(skillGageChargeAni, Ready);

    public void PlaySkillGaugeAni() => AnimationPlayer.PlayAnimator(skillGageChargeAni, FillX >= Full ? Ready : Idle);

    public void ResetCount() => nCharacter2x2GaugeCurrent = 0;

    public void ResetSkillGaugeView()
    {
        ShowFull(false);
        FillX = 0;
    }

    public void StopGageAniRoutine() => lastRoutine?.Stop();

    /// <summary>
    /// Goes by the count and not by the fill, so it can hold while the bar is still sliding.
    /// </summary>
    public bool IsConditionOfAction() =>
        nCharacter2x2GoalGauge > 0 && nCharacter2x2GaugeCurrent >= nCharacter2x2GoalGauge;

    /// <summary>
    /// Takes at least one step, and a fill above the target drops to it at once. The cap makes a
    /// full bar land on exactly 287, as UseCharacter2x2Skill needs. Lower targets end without
    /// starting the fever.
    /// </summary>
    public IEnumerator GageAni(float fTargetValue)
    {
        do
        {
            yield return YieldInstructionCache.WaitForSeconds(0.02f);
            FillX = Math.Min(FillX + skillGageSpeed, fTargetValue);
        } while (FillX < fTargetValue);

        if (fTargetValue < Full)
            yield break;

        OVSound.Instance.bgm.Play(BGMFileName.bx_bgm_fever);
        OVSound.Instance.effect.Play(SoundFileName.bx2_gauge_full);
        ShowFull(true);
        GameRoomUI.Instance.ChangeFeverMode(true);
        PlaySkillGaugeReady();
    }

    internal static Character2x2Gauge Build(SceneObject parent)
    {
        var gauge = parent.Child(nameof(Character2x2Gauge)).Add<Character2x2Gauge>();
        var root = gauge.skillGageRoot = gauge
            .Object.ImageChild("Root", SpriteName.Ui.bar_back, size: (Full + 8, 32))
            .Object;
        gauge.skillGage = root.RectChild("Charging", size: (Full, 24)).Object.Add<RectMask>().Object;
        gauge.skillGageMask = gauge.skillGage.Child("Fill");
        // Lies one bar width to the left of its parent, so a fill of 0 keeps it outside the mask
        // and 287 brings it fully into view.
        gauge.skillGageMask.ImageChild("Filling", SpriteName.Ui.bar_fill, at: (-Full, 0), size: (Full, 24));
        gauge.skillGageOn = root.ImageChild("Full", SpriteName.Ui.bar_fill, size: (Full, 24)).Object;
        gauge.skillGageChargeAni = root.Add(new Animator(states));
        gauge.ResetSkillGaugeView();
        return gauge;
    }

    protected override void OrvelAwake() => skillGageRoot.LocalPosition = skillGageRoot.LocalPosition.WithZ(3800);

    private void ShowFull(bool isFull)
    {
        skillGage.SetActive(!isFull);
        skillGageOn.SetActive(isFull);
    }

    private void OnCharged()
    {
        bIsGageChargeAniPlaying = false;
        PlaySkillGaugeAni();
    }
}
