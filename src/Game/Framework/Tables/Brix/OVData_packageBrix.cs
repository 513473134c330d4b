/*
 * Lists bundles, each with a coin amount and a separate count for each kind of item it contains.
 * The counts are fixed columns, so another kind of item needs a new field here. Link resolves the
 * bundle's name id into its string table row.
 */
namespace OrvelSoft;

/// <summary>Bundles of coins and items.</summary>
public sealed class OVData_packageBrix : OVData_Table<OVData_packageBrixRow>
{
    public List<OVData_packageBrixRow> listpackageBrixRow = [];

    public override IReadOnlyList<OVData_packageBrixRow> Rows => listpackageBrixRow;
}

public sealed class OVData_packageBrixRow : OVData_Row
{
    public int name;
    public bool buy_once;
    public string resource = "";
    public int sell_coin_count;
    public int sell_puls_count;
    public int sell_line_count;
    public int sell_boom_count;
    public int sell_rainbow_count;
    public int sell_fork_count;
    public int sell_nozzles_count;
    public int sell_coke_count;
    public int sell_swap_count;

    public OVData_stringtableBrixRow? name_ref { get; private set; }

    internal override void Link(OVDataManager tables)
    {
        name_ref = tables.GetstringtableBrixRow(name);
    }
}
