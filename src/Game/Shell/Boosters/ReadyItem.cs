using OrvelSoft.Item;
using ItemRow = OrvelSoft.OVData_itemBrixRow.E_id;

namespace OrvelSoft;

/// <summary>
/// The framework's bar of four ready items, which remembers the player's choice. It needs the framework's item, shop and
/// string tables; this title loads none of them, and has the <see cref="Lobby_Ready_Popup"/> instead.
/// </summary>
public sealed class ReadyItem : DisplayBehaviour
{
    private const int NotEnoughCoinsId = 13008;

    /// <summary>Each slot's preference is 1 while the slot is to be selected again by itself.</summary>
    private static readonly (string AutoUseKey, int ShopRow, string Icon)[] Slots =
    [
        ("readyItemMoveAutoUes", 204, SpriteName.Icons.booster_move),
        ("readyItemLineAutoUes", 201, SpriteName.Icons.booster_line),
        ("readyItemBombAutoUes", 202, SpriteName.Icons.booster_bomb),
        ("readyItemNubbAutoUes", 203, SpriteName.Icons.booster_color),
    ];

    public ReadyItemView view = new();
    public Text txtItemInfo = null!;
    public Text txtMoveCount = null!;
    public int[] _listItemPrice = [];

    /// <summary>What the slots that are selected, but not owned, will cost.</summary>
    private int _needCoin;

    private bool _isItemUseNotEnoughCoin;

    private static IEnumerable<int> AllSlots => Enumerable.Range(0, Slots.Length);

    public static ReadyItem Build(SceneObject parent)
    {
        var bar = new ReadyItem();
        var root = parent.Child(nameof(ReadyItem));
        bar.view.arrReadyItem = [.. AllSlots.Select(BuildSlot)];
        bar.txtMoveCount = Kit.Label(
            bar.view.arrReadyItem[0].btnItem.Object,
            "",
            at: (-26, 32),
            width: 50,
            fontSize: 24
        );
        bar.txtItemInfo = Kit.Body(root, at: (0, -130), height: 56, fontSize: 23);
        return root.Add(bar);

        ReadyItemView.ReadyItemDefine BuildSlot(int slot) =>
            new(root, Slots[slot].Icon, at: (-180 + 120 * slot, 0), () => bar.OnClickButton(slot, quiet: false));
    }

    public override void Show()
    {
        base.Show();
        SetItemPropertyValue();
        foreach (var slot in AllSlots)
            SetBtnState(slot, init: true);
        txtItemInfo.Value = "";
        _needCoin = 0;
        SelectRemembered();
    }

    /// <param name="quiet">Shows no message if the coins do not suffice.</param>
    public void OnClickButton(int slot, bool quiet)
    {
        if (ItemOf(slot) is not { } item)
            return;

        OVSound.Instance.effect.Play(SoundFileName.item_select);
        txtItemInfo.Value = item.itemDesc;
        if (item.count > 0 || TryReserveCoins(slot))
            SetButtonState(slot);
        else if (!quiet)
            ShowNotEnoughCoins();
    }

    /// <param name="init">Only draws, and leaves the remembered choice alone.</param>
    public void SetBtnState(int slot, bool init)
    {
        var look = view.arrReadyItem[slot];
        var item = ItemOf(slot);
        look.btnItem.Interactable = look.isUsable = item?.IsUsableStage() == true;
        var isSelected = look.isUsable && IsEquipped(slot);
        look.SetState(isLocked: !look.isUsable, isSelected);
        if (look.isUsable)
            look.txtNumberItemCount.Value = $"{item!.count - (isSelected ? 1 : 0)}";
        if (!init)
            PreferenceStore.SetInt(Slots[slot].AutoUseKey, isSelected ? 1 : 0);
    }

    public void SetItemPropertyValue()
    {
        foreach (var slot in AllSlots)
        {
            if (ItemOf(slot) is { } item)
                view.arrReadyItem[slot].SetOwned(item.count);
        }
    }

    /// <summary>Spends the equipped items, paying in rubies for those that are not owned.</summary>
    public void CheckItemUse()
    {
        foreach (var slot in AllSlots.Where(IsEquipped))
        {
            if (ItemOf(slot) is { count: > 0 } item)
                item.count--;
            else
                UserInfoManager.Instance.SpendRuby(_listItemPrice[slot]);
        }
    }

    public void SetEnableState(bool enabled) =>
        Array.ForEach(view.arrReadyItem, look => look.btnItem.Interactable = enabled && look.isUsable);

    /// <summary>Each slot's item as the server counts it, with a count of 1 if it is equipped.</summary>
    public List<ItemData> GetUsedReadyItem()
    {
        var first = Container.Instance.lobbyMode?.selectedGameMode switch
        {
            E_GameMode.TIME_ATTACK => ItemRow.READY_TIME,
            E_GameMode.GARRO => ItemRow.READY_LIFE,
            _ => ItemRow.READY_MOVE,
        };
        ItemRow[] rows = [first, ItemRow.READY_LINE, ItemRow.READY_BOMB, ItemRow.READY_NUBB];
        return
        [
            .. rows.Select(
                (row, slot) =>
                    new ItemData { itemsub_id = RowOf(row)?.itemsub_id ?? 0, item_cnt = IsEquipped(slot) ? 1 : 0 }
            ),
        ];
    }

    public void ResetSkillSlotState()
    {
        foreach (var slot in AllSlots)
            SlotOf(slot)?.equipmentState = false;
    }

    public void OnHide()
    {
        foreach (var look in view.arrReadyItem)
        {
            look.animator.Object.SetActive(false);
            look.SetState(isLocked: false, isSelected: false);
        }
    }

    protected override void OrvelAwake()
    {
        _listItemPrice = Array.ConvertAll(
            Slots,
            slot => OVDataManager.Instance.GetshopBrixRow(slot.ShopRow)?.price_coin ?? 0
        );
        foreach (var (look, price) in view.arrReadyItem.Zip(_listItemPrice))
            look.txtNumberItemPrice.Value = $"{price}";
        txtMoveCount.Value = $"+{RowOf(ItemRow.READY_LIFE)?.value}";
        OnHide();
    }

    private static SlotDef? SlotOf(int slot) => MyInfo.Instance.item.GetSlotDef(E_ItemUseType.PASSIVE, slot);

    private static ItemDef? ItemOf(int slot) => MyInfo.Instance.item.GetItemDef(E_ItemUseType.PASSIVE, slot);

    private static OVData_itemBrixRow? RowOf(ItemRow id) => OVDataManager.Instance.GetitemBrixRow((int)id);

    private static bool IsEquipped(int slot) => SlotOf(slot)?.equipmentState == true;

    /// <summary>Once the coins have run out at one slot, the later ones are forgotten too.</summary>
    private void SelectRemembered()
    {
        _isItemUseNotEnoughCoin = false;
        foreach (var slot in AllSlots.Where(slot => PreferenceStore.GetInt(Slots[slot].AutoUseKey) == 1))
        {
            OnClickButton(slot, quiet: true);
            if (_isItemUseNotEnoughCoin)
                PreferenceStore.SetInt(Slots[slot].AutoUseKey, 0);
        }
    }

    /// <summary>Adds the slot's price to what is due, or takes it off again if the slot is being unselected.</summary>
    private bool TryReserveCoins(int slot)
    {
        var due = _needCoin + (IsEquipped(slot) ? -_listItemPrice[slot] : _listItemPrice[slot]);
        if (MyInfo.Instance.account.coinBrix < due)
        {
            _isItemUseNotEnoughCoin = true;
            return false;
        }

        _needCoin = due;
        return true;
    }

    private void ShowNotEnoughCoins()
    {
        var message = OVDataManager.Instance.GetstringtableBrixRow(NotEnoughCoinsId)?.GetLocalString() ?? "";
        PopupSingleton.Instance.ShowNormal(message, PopupNormal.E_PopupNormalType.BIG, OnOk, OnCloseButton_: null);

        void OnOk()
        {
            if (Container.Instance.GetCurrentSceneType() == SceneLoader.E_Scene.Lobby)
                ResetSkillSlotState();
        }
    }

    private void SetButtonState(int slot)
    {
        SlotOf(slot)!.SwapEquipmentState();
        SetBtnState(slot, init: false);
        var flash = view.arrReadyItem[slot].animator;
        flash.Object.SetActive(true);
        AnimationPlayer.PlayAnimator(flash, ReadyItemView.ReadyItemDefine.FlashState);
    }
}
