/*
 * Gives each row two store addresses, one per platform suffix; both are empty text until filled
 * in.
 */
namespace OrvelSoft;

/// <summary>The store pages that the share popup opens.</summary>
public sealed class OVData_shareBrix : OVData_Table<OVData_shareBrixRow>
{
    public List<OVData_shareBrixRow> listshareBrixRow = [];

    public override IReadOnlyList<OVData_shareBrixRow> Rows => listshareBrixRow;
}

public sealed class OVData_shareBrixRow : OVData_Row
{
    public string store_address_aos = "";
    public string store_address_ios = "";
}
