/*
 * Ties a stage to its gift box type, three coin rewards, an item with its count, and a tutorial
 * number. Link resolves only the item, into item_id_ref; the other numbers stay as they are.
 */
namespace OrvelSoft;

/// <summary>The rewards and the tutorial of each stage.</summary>
public sealed class OVData_stageBrix : OVData_Table<OVData_stageBrixRow>
{
    public List<OVData_stageBrixRow> liststageBrixRow = [];

    public override IReadOnlyList<OVData_stageBrixRow> Rows => liststageBrixRow;
}

public sealed class OVData_stageBrixRow : OVData_Row
{
    public int giftbox_type;
    public int reward_coin_1;
    public int reward_coin_2;
    public int reward_coin_3;
    public int item_id;
    public int count;
    public int ingame_tutorial;

    public OVData_itemBrixRow? item_id_ref { get; private set; }

    internal override void Link(OVDataManager tables)
    {
        item_id_ref = tables.GetitemBrixRow(item_id);
    }
}
