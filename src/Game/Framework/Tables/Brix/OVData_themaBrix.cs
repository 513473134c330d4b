/*
 * Holds the themes read from the table's JSON and finds them by opening place as well as by id.
 * GetThema scans the list on each call, because the inherited index knows ids, not places. Each
 * row arrives with bare ids; Link turns them into the _ref rows once all tables are loaded, and
 * until then the references are null.
 */
namespace OrvelSoft;

/// <summary>The themes, in the order in which they open.</summary>
public sealed class OVData_themaBrix : OVData_Table<OVData_themaBrixRow>
{
    public List<OVData_themaBrixRow> listthemaBrixRow = [];

    public override IReadOnlyList<OVData_themaBrixRow> Rows => listthemaBrixRow;

    /// <summary>The theme that opens at a place of the order.</summary>
    public OVData_themaBrixRow? GetThema(int iId) => listthemaBrixRow.Find(row => row.open_order == iId);
}

public sealed class OVData_themaBrixRow : OVData_Row
{
    public int open_order;
    public string achievement = "";
    public int name;
    public int color;
    public int special_character_id_0;
    public int special_character_id_1;
    public int special_truck_id;

    public OVData_stringtableBrixRow? name_ref { get; private set; }

    public OVData_characterBrixRow? special_character_id_0_ref { get; private set; }

    public OVData_characterBrixRow? special_character_id_1_ref { get; private set; }

    public OVData_truckBrixRow? special_truck_id_ref { get; private set; }

    /// <summary>
    /// The manager's getters log an error for id 0 or an id that isn't there and leave the
    /// reference null; OVDataManager.EMPTY gives null quietly.
    /// </summary>
    internal override void Link(OVDataManager tables)
    {
        name_ref = tables.GetstringtableBrixRow(name);
        special_character_id_0_ref = tables.GetcharacterBrixRow(special_character_id_0);
        special_character_id_1_ref = tables.GetcharacterBrixRow(special_character_id_1);
        special_truck_id_ref = tables.GettruckBrixRow(special_truck_id);
    }
}
