namespace Zav;

/// <summary>Hands over one reward, at once or in a box to tap open, and can offer it a second time for an ad.</summary>
public sealed partial class Popup_Reward : TitlePopup
{
    private const float OpeningSeconds = 1.2f;

    private static readonly WorldLocal<Popup_Reward> instance = new();

    public SceneObject rewardPanel = null!;
    public SceneObject tapPanel = null!;
    public Animator tapAni = null!;
    public Image imageReward = null!;

    /// <summary>Takes the picture's place when the reward is a collection's piece.</summary>
    public JigsawPiece piece = null!;
    public Text textCount = null!;
    public SceneObject adsButton = null!;
    public SceneObject closeButton = null!;
    public SceneObject tapInfoText = null!;
    public SceneObject adsInfoText = null!;
    public SceneObject adsCloseButton = null!;
    public SceneObject textForInfHeart = null!;
    public SceneObject[] effectsToHide = null!;

    private Action? onHide;
    private RewardInfo _info;
    private bool isClicked;

    /// <summary>It is the lucky box, which only an ad opens.</summary>
    private bool isAdsBoxAni;

    /// <summary>The player has the reward, from this popup or from before it.</summary>
    private bool isAlreadyReceived;

    public static Popup_Reward Instance => instance.Value;

    /// <param name="info">Its kind may be an item box's code. A piece's count is the piece's id.</param>
    /// <param name="isRandomBox">It comes in a box, and is granted when that opens.</param>
    /// <param name="isCollectAll">Makes no difference.</param>
    /// <param name="onHide">Runs once, on closing.</param>
    /// <param name="isEndGame">It ends a stage, so the HUD goes.</param>
    /// <param name="isCollection">An ad is offered that grants it once more.</param>
    /// <param name="isAdsBoxAni">The box is the lucky box.</param>
    /// <param name="isAlreadyReceived">It has been granted, and is only to be shown.</param>
    public void Show(
        RewardInfo info,
        bool isRandomBox = false,
        bool isCollectAll = false,
        Action? onHide = null,
        bool isEndGame = false,
        bool isCollection = false,
        bool isAdsBoxAni = false,
        bool isAlreadyReceived = false
    )
    {
        (_info, this.onHide) = (info, onHide);
        (this.isAdsBoxAni, this.isAlreadyReceived) = (isAdsBoxAni, isAlreadyReceived);
        ChangeRewardEnum();
        SetButtonPos(isCollection);
        UnLockButton();
        StopAllRoutines();
        Open(Close);
        if (isEndGame)
            GameRoomUI.Instance.CanvasHide();

        if (isRandomBox)
        {
            ShowBox();
            return;
        }

        if (_info.type == E_Reward.Collection)
            ReceivePiece();
        else
            ReceiveReward();
        Reveal();
    }

    /// <summary>Grants the reward, unless the player has it, and puts it on the reward panel.</summary>
    public void ReceiveReward()
    {
        if (!isAlreadyReceived)
            UserInfoManager.Instance.AddReward(_info);
        isAlreadyReceived = true;

        ShowPicture(isPiece: false);
        imageReward.Sprite = ResourceLoader.Instance.GetRewardSprite(_info.type);
        textCount.Value =
            _info.type == E_Reward.InfiniteHeart
                ? TableData.Instance.GetLocalString(StringId.InfiniteHeartDuration)
                : $"x {_info.count}";
    }

    public void OnClickTapImage()
    {
        if (isClicked)
            return;

        isClicked = true;
        if (isAdsBoxAni)
        {
            OVSound.Instance.effect.Play(SoundFileName.bx_ad_button);
            Lobby_TopCanvas.Instance.OnPlayAds();
        }
        else
        {
            BoxOpenAniPlay();
        }
    }

    /// <summary>Grants the reward and opens its box.</summary>
    public void BoxOpenAniPlay()
    {
        ReceiveReward();
        StartRoutine(OpenBox());
    }

    /// <summary>Lets the box be tapped again, after an ad that came to nothing.</summary>
    public void UnLockButton()
    {
        isClicked = false;
        ShowEffects(true);
    }

    public void OnClickAds()
    {
        ShowEffects(false);
        OnAdPlay();
    }

    public void OnAdPlay()
    {
        OVSound.Instance.effect.Play(SoundFileName.bx_ad_button);
        RewardedAd.Watch(AdsManager.E_RewardType.RewardType5, "콜렉션", OnAdsReward);
    }

    /// <summary>Grants the reward a second time.</summary>
    public void OnAdsReward()
    {
        SetButtonPos(isCollection: false);
        UserInfoManager.Instance.AddReward(_info);
        textCount.Value = $"x {2 * _info.count}";
        ShowEffects(true);
    }

    /// <summary>A gift that is closed unopened is granted all the same; the lucky box has to be earned.</summary>
    public void Close()
    {
        if (!inner.IsActiveSelf)
            return;

        if (!isAdsBoxAni)
            ReceiveReward();
        StopAllRoutines();
        Dismiss(Close);
        Container.Instance.isStopEscape = false;
        Once.Take(ref onHide)?.Invoke();
    }

    public void PlayAppearSound() => OVSound.Instance.effect.Play(SoundFileName.bx_giftbox_appear);

    protected override void OnWake() => instance.Value = this;

    private void ChangeRewardEnum()
    {
        if (GiftBox.RewardOf((int)_info.type) is var kind and not E_Reward.NONE)
            _info.type = kind;
    }

    private void SetButtonPos(bool isCollection)
    {
        adsButton.SetActive(isCollection);
        closeButton.LocalPosition = new(isCollection ? ButtonsX : 0, ButtonsY, 0);
    }

    private void ShowBox()
    {
        rewardPanel.SetActive(false);
        tapPanel.SetActive(true);
        tapInfoText.SetActive(!isAdsBoxAni);
        adsInfoText.SetActive(isAdsBoxAni);
        adsCloseButton.SetActive(isAdsBoxAni);
        textForInfHeart.SetActive(!isAdsBoxAni && _info.type == E_Reward.InfiniteHeart);
        PlayAppearSound();
        tapAni.Play(isAdsBoxAni ? "tresure_idle" : "tap_anim");
    }

    private IEnumerator OpenBox()
    {
        OVSound.Instance.effect.Play(SoundFileName.bx_giftbox_open);
        tapAni.Play(isAdsBoxAni ? "tresure_open" : "tap_anim_2");
        yield return Wait.Seconds(OpeningSeconds);
        Reveal();
    }

    private void Reveal()
    {
        tapPanel.SetActive(false);
        rewardPanel.SetActive(true);
        OVSound.Instance.effect.Play(SoundFileName.gatcha_result);
    }

    private void ReceivePiece()
    {
        var (collection, part) = TableData.ConvertToColPart(_info.count);
        UserInfoManager.Instance.SetCollectPiece(collection, part);
        Lobby_Collection_Item.MarkNew(collection, part);
        ShowPicture(isPiece: true);
        piece.Show(collection, part);
    }

    private void ShowPicture(bool isPiece)
    {
        piece.Object.SetActive(isPiece);
        imageReward.Object.SetActive(!isPiece);
        textCount.Object.SetActive(!isPiece);
    }

    private void ShowEffects(bool isOn)
    {
        foreach (var effect in effectsToHide)
            effect.SetActive(isOn);
    }
}
