namespace OrvelSoft.Item;

/// <summary>A place for an item, with the alternatives that share it in different modes.</summary>
public sealed class SlotDef()
{
    public List<ItemDef> itemDef = [];

    public SlotDef(bool isEquipment_, ItemDef itemDef_)
        : this() => (equipmentState, itemDef) = (isEquipment_, [itemDef_]);

    /// <summary>Whether it is equipped for the coming stage.</summary>
    public bool equipmentState { get; set; }

    public void SwapEquipmentState() => equipmentState = !equipmentState;
}
