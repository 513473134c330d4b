/*
 * Draws one booster slot of the ready popup and turns a click on it into selecting, unselecting or
 * a visit to the shop. The choice itself is kept in the static array of Lobby_Ready_Popup, so the
 * slots for one booster in both copies of the popup read and write the same flag. A change redraws
 * only the slot that made it; the other copy's slot catches up when its popup is shown or
 * ItemCountReset runs.
 */
namespace Zav;

/// <summary>A booster that can be taken into a stage. Selecting spends nothing: the stage does, when it plays it.</summary>
public sealed class Lobby_Ready_Item : Component
{
    private static readonly Clip turning = Clip.Loop("turn", 8).Spin("", -360);

    public SceneObject check = null!;
    public SceneObject checkEff = null!;
    public SceneObject plus = null!;

    /// <summary>Its parent is the badge that it stands on.</summary>
    public Text itemCount = null!;

    public Image itemPanel = null!;
    public Image itemIcon = null!;
    /// <summary>
    /// Doubles as the index into the shared selection array, so it must lie within that array's
    /// length.
    /// </summary>
    public E_Item type;

    /// <summary>
    /// Looked up at every read, so a purchase shows at the next redraw without any notice to the
    /// slot.
    /// </summary>
    public int count => UserInfoManager.Instance.GetItemCount(type);

    public bool isSelected
    {
        get => Lobby_Ready_Popup.arrayIsItemUsed[(int)type];
        set => Lobby_Ready_Popup.arrayIsItemUsed[(int)type] = value;
    }

    public void SetItem(bool isSelected, E_Item type)
    {
        this.type = type;
        // The type has to be stored first, because this setter uses it as its index.
        this.isSelected = isSelected;
        SetSprites();
    }

    public void SetSprites()
    {
        check.SetActive(isSelected);
        checkEff.SetActive(isSelected);
        // At most one of the three badges is on: the check if selected, else the plus at a count
        // of 0, else the number, as with 3 in stock.
        plus.SetActive(!isSelected && count == 0);
        itemCount.Object.Parent!.SetActive(!isSelected && count > 0);
        itemCount.Value = $"{count}";
        itemIcon.Sprite = ResourceLoader.Instance.GetItemSprite(type);
        SetItemPanel();
    }

    public void SetItemPanel() => itemPanel.Sprite = ResourceLoader.Instance.GetReadyItemPanel(isSelected);

    public void OnClickItem()
    {
        Lobby_Ready_Popup.Current.SetItemDescription(type);
        // Tested before the count, so a selected booster can be taken back even when none are
        // left.
        if (isSelected)
            Unselect();
        else if (count > 0)
            Select();
        else
            Store_Item.Instance.Show((E_Reward)type, ReturnToReady);
    }

    public void Select()
    {
        OVSound.Instance.effect.Play(SoundFileName.item_select);
        SetItem(true, type);
    }

    public void Unselect() => SetItem(false, type);

    /// <summary>The shop has closed: a booster bought there is taken along.</summary>
    public void ReturnToReady()
    {
        // The shop resumes a running stage, but that one has been given up for a restart.
        Container.Instance.currentScene.OrNull()?.SetUserDraggable(false);
        // If the shop closes and there is still none to use, the slot stays unselected.
        if (!UserInfoManager.Instance.IsItemAvailable(type))
            return;

        Select();
        Lobby_Ready_Popup.Current.SetItemDescription(type);
    }

    internal static Lobby_Ready_Item Build(SceneObject parent, E_Item type, Xy at)
    {
        // Only the type is set here; the pictures and the count wait for the first SetSprites.
        var slot = parent.Child($"{type}", at).Add(new Lobby_Ready_Item { type = type });
        var rays = Kit.Picture(slot.Object, SpriteName.Ui.rays, size: (150, 150));
        rays.Color = Kit.Gold;
        slot.checkEff = rays.Object.Add(new Animator(turning)).Object;

        var button = Kit.RoundButton(
            slot.Object,
            Kit.Pale,
            SpriteName.Icons.booster_move,
            at: default,
            slot.OnClickItem,
            size: 98
        );
        (slot.itemPanel, slot.itemIcon) = (button.Object.Get<Image>()!, button.Icon!);

        slot.itemCount = Kit.Label(
            Badge(SpriteName.Ui.round_blue),
            "",
            at: (0, 2),
            width: 32,
            fontSize: 22,
            Kit.Blue.Outline
        );
        // It shares its place with the count and the check, which works because SetSprites never
        // shows two of them together.
        slot.plus = Badge(SpriteName.Icons.plus);
        slot.check = Badge(SpriteName.Ui.round_cream);
        Kit.Picture(slot.check, SpriteName.Ui.check, at: (3, 5), size: (40, 40));
        return slot;

        SceneObject Badge(string sprite) => Kit.Picture(button.Object, sprite, at: (34, -30), size: (42, 42)).Object;
    }
}
