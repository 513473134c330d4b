/*
 * Plays a banner at the end of a stage and takes it down after a second. The base's Show picks
 * ShowNormal, ShowSpecial or ShowRuins by the stage's type and then calls DoNext, which starts the
 * timer. When the timer ends, it runs the action given to SetData and hides the popup. The three
 * variants play the same animator state and differ in their sounds, their music and the cheering
 * figure.
 */
namespace OrvelSoft;

/// <summary>The framework's banner of a cleared stage. This title's clear sequence plays its own, and nothing opens this one.</summary>
public sealed class PopupINGameClear : PopupINGameResultBase
{
    private const string ClearState = "PopupINstageClear";
    private const int ClearTextId = 32250;
    private const float ShownSeconds = 1;
    private const string CheerClip = "Time_Delight";

    /// <summary>
    /// The star swells from 1 to 1.2 at 0.4 s and is back at 1 at 0.8 s, so the loop joins without
    /// a jump.
    /// </summary>
    private static readonly Rig cheering = Rig.Of("show/")
        .Bone("star", sprite: "star")
        .Playing(Clip.Loop(CheerClip, 0.8).Scale("star", (0, 1), (0.4, 1.2, Ease.OutQuad), (0.8, 1)));

    /// <summary>
    /// The paths must match the child that Build names "Banner". The clear state grows it from 0 to
    /// 1.15 at 0.35 s and settles it at 1 by 0.6 s, inside the second that the banner is shown.
    /// </summary>
    private static readonly StateMachine banner = StateMachine.Of(
        Clip.Still("hidden").Scale("Banner", (0, 0)),
        Clip.Once(ClearState, 0.6)
            .Scale("Banner", (0, 0), (0.35, 1.15, Ease.OutBack), (0.6, 1))
            .Spin("Banner/rays", -40)
    );

    public Animator animatorStageClear = null!;

    public CharacterCostume? _characterCostume;

    public override void Show()
    {
        base.Show();
        InGame_PraiseText.Instance.OrNull()?.Show(E_PraiseAnimation.zavtime);
    }

    [Template("popup")]
    internal static PopupINGameClear Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupINGameClear)).Add<PopupINGameClear>();
        var root = popup.Object.Child("Banner", y: 240);
        Kit.Picture(root, SpriteName.Ui.rays, size: (420, 420)).Color = Kit.Gold;
        Kit.Label(root, ClearTextId, default, 520, 64, Kit.Orange.Outline).Color = Kit.Gold;
        popup.animatorStageClear = popup.Object.Add(new Animator(banner));
        popup._skeletonNubb = root.Child("Cheer", y: -150).Add(new Skeleton(cheering));
        // Starts hidden; of the three variants, only ShowRuins plays the figure.
        popup._skeletonNubb.Object.SetActive(false);
        return popup;
    }

    protected override void ShowNormal()
    {
        AnimationPlayer.PlayAnimator(animatorStageClear, ClearState);
        OVSound.Instance.effect.Play(SoundFileName.stage_clear);
        OVSound.Instance.bgm.Play(BGMFileName._bgm_Result);
    }

    protected override void ShowSpecial()
    {
        AnimationPlayer.PlayAnimator(animatorStageClear, ClearState);
        var stage = MyInfo.Instance.stage;
        // Without a remaining round the result music starts as well. With one, the current music
        // plays on, and only rounds 1 and 2 get the text's sound: a round 3 with more to come is
        // silent.
        if (!stage.IsSpecialDungeonAndRemainRound())
        {
            OVSound.Instance.effect.Play(SoundFileName.bx_clear_text);
            OVSound.Instance.bgm.Play(BGMFileName._bgm_Result);
        }
        else if (stage.roundCurrent is 1 or 2)
            OVSound.Instance.effect.Play(SoundFileName.bx_clear_text);
    }

    protected override void ShowRuins()
    {
        AnimationPlayer.PlayAnimator(animatorStageClear, ClearState);
        if (_skeletonNubb is not null)
            AnimationPlayer.PlaySkeleton(_skeletonNubb, CheerClip, bLoop: true);
        OVSound.Instance.effect.Play(SoundFileName.stage_clear);
        OVSound.Instance.bgm.Play(BGMFileName._bgm_Result);
    }

    protected override void DoNext() => StartRoutine(OnPlayVemmTime());

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        destroyAfterUse = false;
    }

    protected override void OnHide()
    {
        base.OnHide();
        // The field is cleared after the release, so a later hide can't release the same costume
        // twice.
        _characterCostume.OrNull()?.Release();
        _characterCostume = null;
    }

    private IEnumerator OnPlayVemmTime()
    {
        yield return YieldInstructionCache.WaitForSeconds(ShownSeconds);
        // The action is taken out of its field before it runs, so another showing won't repeat it
        // without a new SetData.
        Once.Take(ref _onShow)?.Invoke();
        Hide();
    }
}
