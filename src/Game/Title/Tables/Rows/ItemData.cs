namespace Zav;

/// <summary>Describes what an item box can hold.</summary>
public sealed class ItemData
{
    public int id;
    public int itemsub_id;
    public int item_name;
    public int item_value;
    public int value;
    public int item_type;
    public int mode_type_arr;
    public int item_des;
}
