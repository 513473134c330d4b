/*
 * Shows a gift box that a tap on the screen opens, then closes on the start button and goes on to
 * the next step. Subclasses name the opening animation. Show sets the clear popup as that next
 * step, so a caller with another one must call SetData after it.
 */
namespace OrvelSoft;

/// <summary>A gift box that comes before the clear popup. This title uses <see cref="Popup_Reward"/> instead.</summary>
public abstract class PopupGameClearRewardBase : AbstractPopup
{
    public Button buttonStart = null!;
    public Button buttonScreen = null!;
    public Animator animatorGiftBox = null!;
    public Image[] arrImageReward = [];
    public Image[] arrBigImageReward = [];
    public SpriteRenderer[] arrSpriteRendererReward = [];
    public Text textRewardCount = null!;

    private Action? _onHide;

    public override void Show()
    {
        base.Show();
        buttonScreen.Object.SetActive(true);
        // The last opening left the back button on; it stays off until the box has opened again.
        _bApplyAndroidBackButton = false;
        OVSound.Instance.effect.Play(SoundFileName.sdp_treasurebox);
        SetData(() => MyInfo.Instance.ui.popupGameClear.Show());
    }

    /// <summary>Replaces what happens once it is closed. <see cref="Show"/> resets that to the clear popup.</summary>
    public void SetData(Action? onHide) => _onHide = onHide;

    public void OnClickScreen()
    {
        // Goes first, so a second tap can't start the opening again. Show brings the button back.
        buttonScreen.Object.SetActive(false);
        StartRoutine(
            AnimationPlayer.PlayAnimator(animatorGiftBox, GetOpenAnimationName(), () => _bApplyAndroidBackButton = true)
        );
    }

    public void OnButtonStart()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        Hide();
    }

    protected abstract StageRewardData GetStageRewardData();

    protected abstract string GetOpenAnimationName();

    protected override void OrvelAwake()
    {
        _bApplyAndroidBackButton = false;
        // Both buttons must be assigned before the popup wakes.
        buttonStart.Clicked += OnButtonStart;
        buttonScreen.Clicked += OnClickScreen;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    protected override void OnHide()
    {
        base.OnHide();
        Once.Take(ref _onHide)?.Invoke();
    }
}
