using static OrvelSoft.E_GameMode;

namespace OrvelSoft.Item;

/// <summary>One of the framework's items: what it is, where it may be used, and how many the player owns.</summary>
/// <param name="arrUsableMode_">Every mode, if it begins with NONE.</param>
public sealed class ItemDef(
    int slotIdx_,
    int itemProperty_,
    string itemName_,
    string itemDesc_,
    E_ItemType eItemType_,
    int openConditionStageNum_,
    int itemsub_id_,
    E_GameMode[]? arrUsableMode_
)
{
    public int itemIdx = (int)eItemType_;

    /// <summary>Its slot among those of its use type.</summary>
    public int slotIdx = slotIdx_;
    public int count;
    public string itemName = itemName_;
    public string itemDesc = itemDesc_;

    /// <summary>The size of its effect.</summary>
    public int itemProperty = itemProperty_;
    public int itemBuyCost;
    public int itemBuyType;

    /// <summary>The first stage in which it may be used.</summary>
    public int openConditionStageNum = openConditionStageNum_;

    /// <summary>The id by which the server counts it, which several items may share.</summary>
    public int itemsub_id = itemsub_id_;
    public E_ItemType eItemType = eItemType_;
    public E_GameMode[] arrUsableMode = arrUsableMode_ is [NONE, ..]
        ? [TINDLE, KEMBLE, OXLEY, GARRO, SABBO, BORU, TRELL, RUINS, TIME_ATTACK]
        : arrUsableMode_ ?? [];

    /// <summary>Its number within its band.</summary>
    public int getNode => (int)eItemType % (1000 * ((int)GetItemUseType() + 1));

    public E_ItemUseType GetItemUseType() =>
        eItemType switch
        {
            < E_ItemType.ACTIVE__MIN => E_ItemUseType.PASSIVE,
            < E_ItemType.GAMEOVER__MIN => E_ItemUseType.ACTIVE,
            _ => E_ItemUseType.GAMEOVER,
        };

    public bool IsUsableMode(E_GameMode eGameMode) => arrUsableMode.Contains(eGameMode);

    public bool IsUsableStage() => Container.Instance.currentLevel >= openConditionStageNum;
}
