namespace OrvelSoft;

/// <summary>
/// The framework's offer to go on with a lost stage for rubies; this title offers its own, and nothing opens this one.
/// Closing it without paying opens the fail panel.
/// </summary>
public sealed partial class PopupContinue : AnimatorPopup
{
    /// <summary>What a continue costs while the shop table has no row for it.</summary>
    public const int FallbackCostRuby = 150;

    private static readonly WorldLocal<PopupContinue?> instance = new();

    public Button confirmButtton = null!;
    public Button closeButtton = null!;
    public Button buttonPlusRuby = null!;
    public Text textCoinBrix = null!;
    public Image[] arrayImgBonus = [];
    public SceneObject[] arrayGoPlus = [];
    public Text[] textList = [];
    public Text textPrice = null!;
    public DelegateOnconfirmClick? delegateOnconfirmClick;

    /// <summary>The price shown, which is also the price charged.</summary>
    public int nCostRuby = FallbackCostRuby;

    private bool _bContinue;

    public delegate void DelegateOnconfirmClick();

    /// <summary>The first copy to wake.</summary>
    public static PopupContinue? Instance => instance.Value;

    public override void Show()
    {
        imageBlackBg?.Object.SetActive(true);
        animatorRoot?.Object.SetActive(true);
        base.Show();
        _bContinue = false;
    }

    /// <param name="onConfirm">Runs once, after a paid continue has hidden the popup.</param>
    public void Set(E_FailReason failReason, DelegateOnconfirmClick? onConfirm)
    {
        delegateOnconfirmClick = onConfirm;
        if (failReason == E_FailReason.MOVE_COUNT_ZERO)
        {
            foreach (var (i, bonus) in arrayImgBonus.Index())
                bonus.Object.SetActive(i == 0);
            foreach (var plus in arrayGoPlus)
                plus.SetActive(false);
        }
        CentreBonuses();

        nCostRuby = PriceOf(GameRoomUI.Registered?.stageContinueCount ?? 0);
        textPrice.Value = $"{nCostRuby}";
    }

    /// <summary>The pictures that are shown stand evenly about the middle of their row, with a plus between each two.</summary>
    private void CentreBonuses()
    {
        var shown = arrayImgBonus.Where(bonus => bonus.Object.IsActiveSelf).ToList();
        foreach (var (i, bonus) in shown.Index())
            bonus.Object.SetLocalX((i - (shown.Count - 1) / 2f) * BonusStep);
    }

    /// <summary>The price of the next continue, by the continues already bought in this stage.</summary>
    public static int PriceOf(int nContinueCount)
    {
        var row = OVDataManager.Instance.GetshopBrixRow(
            nContinueCount switch
            {
                >= 1 and <= 4 => (int)OVData_shopBrix.E_Id.SHOP_GAME_CONTINUE_1 + nContinueCount - 1,
                _ => (int)OVData_shopBrix.E_Id.SHOP_GAME_CONTINUE_5,
            }
        );
        return row?.price_coin ?? FallbackCostRuby;
    }

    public void OnConfirmButton()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        var user = UserInfoManager.Instance;
        if (!user.CanAffordRuby(nCostRuby))
        {
            Store_Package.Instance.Show(SetRubyText);
            return;
        }

        user.SpendRuby(nCostRuby);
        if (GameRoomUI.Registered is { } hud)
            hud.stageContinueCount++;
        SetRubyText();
        _bContinue = true;
        delegateOnHideComplete = () =>
        {
            OVSound.Instance.effect.Play(SoundFileName.bx_continue);
            Once.Take(ref delegateOnconfirmClick)?.Invoke();
        };
        Hide();
    }

    public void OnClickPlusCoinBrix()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        Store_Package.Instance.Show(SetRubyText);
    }

    public override void Hide()
    {
        if (IsHide())
            return;

        if (!_bContinue)
            delegateOnHideComplete = () => Lobby_Ready_Popup.Instance_F.Show(Container.Instance.currentLevel);
        base.Hide();
    }

    protected override void OrvelAwake()
    {
        destroyAfterUse = false;
        if (!instance.Value.Exists())
            instance.Value = this;
        SetRubyText();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    protected override void OrvelOnDestroy()
    {
        base.OrvelOnDestroy();
        delegateOnconfirmClick = null;
    }

    private void SetRubyText() => textCoinBrix.Value = $"{UserInfoManager.Instance.GetRubyCount()}";
}
