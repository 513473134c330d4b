/*
 * Lists the currencies, each of which carries only the id of its name text. Link looks that id up
 * in the string table and keeps the row in name_ref.
 */
namespace OrvelSoft;

/// <summary>The currencies.</summary>
public sealed class OVData_goodsBrix : OVData_Table<OVData_goodsBrixRow>
{
    public List<OVData_goodsBrixRow> listgoodsBrixRow = [];

    public override IReadOnlyList<OVData_goodsBrixRow> Rows => listgoodsBrixRow;
}

public sealed class OVData_goodsBrixRow : OVData_Row
{
    public int name;

    public OVData_stringtableBrixRow? name_ref { get; private set; }

    internal override void Link(OVDataManager tables)
    {
        name_ref = tables.GetstringtableBrixRow(name);
    }
}
