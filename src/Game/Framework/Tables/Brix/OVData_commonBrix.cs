/*
 * Keeps single integer settings as rows, each with a text key and a value. E_Id names the ids of
 * five of them, while GetCommonBrix finds a row by its key.
 */
namespace OrvelSoft;

/// <summary>Single values, by id or by key.</summary>
public sealed class OVData_commonBrix : OVData_Table<OVData_commonBrixRow>
{
    public List<OVData_commonBrixRow> listcommonBrixRow = [];

    public override IReadOnlyList<OVData_commonBrixRow> Rows => listcommonBrixRow;

    public enum E_Id
    {
        DEFAULT_COIN = 1,
        THEMA_STAGE_COUNT = 2,
        MAX_COIN = 3,
        ADS_CARD_PRICE_COIN = 4,
        ADS_INTERSTITIAL_INTERVAL = 5,
    }

    /// <summary>
    /// Scans in table order with an exact, case-sensitive match; null if no row has the key.
    /// </summary>
    public OVData_commonBrixRow? GetCommonBrix(string strKey) => listcommonBrixRow.Find(row => row.key == strKey);
}

public sealed class OVData_commonBrixRow : OVData_Row
{
    public string key = "";
    public int value;
}
