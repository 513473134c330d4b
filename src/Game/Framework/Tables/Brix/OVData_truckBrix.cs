/*
 * Holds the trucks and their skin data; theme rows reach them by id through GettruckBrixRow when
 * the tables are linked.
 */
namespace OrvelSoft;

/// <summary>The trucks that themes can name.</summary>
public sealed class OVData_truckBrix : OVData_Table<OVData_truckBrixRow>
{
    public List<OVData_truckBrixRow> listtruckBrixRow = [];

    public override IReadOnlyList<OVData_truckBrixRow> Rows => listtruckBrixRow;
}

public sealed class OVData_truckBrixRow : OVData_Row
{
    public int skin_group;
    public string skin_name = "";
    public string window_color = "";
}
