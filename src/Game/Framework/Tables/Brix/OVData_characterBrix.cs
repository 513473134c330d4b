/*
 * Table whose rows add no fields to OVData_Row, so a character is known here by its inherited data
 * alone.
 */
namespace OrvelSoft;

/// <summary>The characters that themes can name.</summary>
public sealed class OVData_characterBrix : OVData_Table<OVData_characterBrixRow>
{
    public List<OVData_characterBrixRow> listcharacterBrixRow = [];

    public override IReadOnlyList<OVData_characterBrixRow> Rows => listcharacterBrixRow;
}

public sealed class OVData_characterBrixRow : OVData_Row;
