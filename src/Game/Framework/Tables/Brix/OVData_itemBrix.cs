/*
 * Holds the items and their texts. An item has two numbers: the row id, listed in E_id, and the
 * itemsub_id, listed in E_itemsub_id. GetItemRowByItemsubID leads from the second to the row, and
 * Link resolves the name and description ids into string table rows.
 */
namespace OrvelSoft;

/// <summary>The engine's items.</summary>
public sealed class OVData_itemBrix : OVData_Table<OVData_itemBrixRow>
{
    public List<OVData_itemBrixRow> listitemBrixRow = [];

    public override IReadOnlyList<OVData_itemBrixRow> Rows => listitemBrixRow;

    /// <summary>
    /// Takes an itemsub_id, not a row id. The first match in table order wins, and null means that
    /// no row has it.
    /// </summary>
    public OVData_itemBrixRow? GetItemRowByItemsubID(int itemsubID_) =>
        listitemBrixRow.Find(row => row.itemsub_id == itemsubID_);
}

public sealed class OVData_itemBrixRow : OVData_Row
{
    public enum E_id
    {
        READY_LIFE = 51004,
        READY_TIME = 2002,
        READY_MOVE = 2003,
        READY_LINE = 51001,
        READY_BOMB = 51002,
        READY_NUBB = 51003,
        INGAME_LIFE = 3001,
        INGAME_TIME = 3002,
        INGAME_MOVE = 3003,
        INGAME_HAMMER = 52101,
        INGAME_UFO = 52102,
        INGAME_CROSS = 52103,
        INGAME_SWAP = 52104,
    }

    /// <summary>
    /// A separate numbering from E_id, even where the names agree: INGAME_HAMMER is 106 here but
    /// 52101 there, so the two can't be swapped in a lookup.
    /// </summary>
    public enum E_itemsub_id
    {
        READY_WING = 101,
        READY_LINE_BLOCK = 102,
        READY_BOMB_BLOCK = 103,
        READY_NUBB = 104,
        INGAME_WING = 105,
        INGAME_HAMMER = 106,
        INGAME_UFO = 107,
        INGAME_CROSS = 108,
        INGAME_SWAP = 109,
        INGAME_MAX = 10000,
    }

    public int itemsub_id;
    public int item_name;
    public byte item_value;
    public int value;
    public byte item_type;

    /// <summary>The game modes in which it may be used; a leading -1 stands for all.</summary>
    public List<int> mode_type_arr = [];

    public int item_des;

    public OVData_stringtableBrixRow? item_name_ref { get; private set; }

    public OVData_stringtableBrixRow? item_des_ref { get; private set; }

    internal override void Link(OVDataManager tables)
    {
        item_name_ref = tables.GetstringtableBrixRow(item_name);
        item_des_ref = tables.GetstringtableBrixRow(item_des);
    }
}
