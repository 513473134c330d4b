namespace Zav;

// The choice of boosters, which both copies share and which lasts from one opening to the next.
public sealed partial class Lobby_Ready_Popup
{
    public const string FreeBoosterKey = "readyBoosterAdCount";

    private const int FirstDescriptionId = 50011;
    private const float ButtonX = 126;

    /// <summary>By <see cref="E_Item"/>. Where one is stored as 0, that booster's tutorial is due.</summary>
    private static readonly string[] TutorialKeys =
    [
        "readyItemMove",
        "readyItemLine",
        "readyItemBomb",
        "readyItemColor",
    ];

    private static readonly WorldLocal<bool[]> itemUsed = new(() => new bool[UserInfo.BoostersPerGroup]);

    public Lobby_Ready_Item[] arrayItem = null!;
    public Text textItemDescription = null!;
    public Button rtBoosterBtn = null!;

    /// <summary>Which ready boosters are selected, by <see cref="E_Item"/>.</summary>
    public static bool[] arrayIsItemUsed => itemUsed.Value;

    private static Lobby_Ready_Popup[] Copies => [Instance, Instance_F];

    public static bool IsReadyItemUse(E_Item itemType) => arrayIsItemUsed.ElementAtOrDefault((int)itemType);

    /// <summary>Unselects the boosters that have run out, and redraws the slots of both copies.</summary>
    public void ItemCountReset()
    {
        foreach (var slot in Copies.SelectMany(copy => copy.arrayItem))
            slot.SetItem(slot.isSelected && slot.count > 0, slot.type);
    }

    /// <summary>Anything but a ready booster clears the text.</summary>
    public void SetItemDescription(E_Item item) =>
        textItemDescription.Value = item is >= E_Item.Ready_Move and <= E_Item.Ready_ColorBlock
            ? TableData.Instance.GetLocalString(FirstDescriptionId + (int)item)
            : "";

    public void OnClickFreeBooster()
    {
        if (IsLeaving)
            return;

        OVSound.Instance.effect.Play(SoundFileName.bx_ad_button);
        RewardedAd.Watch(AdsManager.E_RewardType.RewardType9, "준비하기", HandOutFreeBooster);
    }

    /// <summary>Shows the first booster tutorial that is due, once.</summary>
    public void CheckReadyItemTutorial()
    {
        var due = Array.FindIndex(TutorialKeys, key => Preferences.GetInt(key, -1) == 0);
        if (due < 0)
            return;

        Preferences.SetInt(TutorialKeys[due], 1);
        TutorialManager.Instance.Show((E_TutorialType)due, onHide: null);
    }

    private void InitItemSelection() => Array.ForEach(arrayItem, slot => slot.SetSprites());

    private void SetBtnPos(bool isAdOffered)
    {
        rtBoosterBtn.Object.SetActive(isAdOffered);
        rtStartBtn.Object.SetLocalX(isAdOffered ? ButtonX : 0);
    }

    /// <summary>The reward popup is what adds it to the save.</summary>
    private void HandOutFreeBooster()
    {
        var booster = (E_Item)Rng.Game.Range(0, arrayItem.Length);
        Popup_Reward.Instance.Show(
            new RewardInfo((E_Reward)booster, 1),
            isRandomBox: false,
            isCollectAll: false,
            onHide: () => AfterFreeBoster(booster),
            isEndGame: false,
            isCollection: false,
            isAdsBoxAni: false,
            isAlreadyReceived: false
        );
    }

    private void AfterFreeBoster(E_Item booster)
    {
        arrayItem[(int)booster].Select();
        SetBtnPos(isAdOffered: false);
        Array.ForEach(Copies, copy => copy.SetItemDescription(booster));
        PreferenceStore.SetInt(FreeBoosterKey, 1);
    }
}
