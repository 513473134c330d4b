/*
 * Names the package ids and tells which two count as all-time; the cash price is blank for each
 * package.
 */
namespace OrvelSoft;

/// <summary>The packages that a server can offer.</summary>
public sealed class OVData_packageRow
{
    public enum E_Id
    {
        NONE = 0,
        BIGINNER = 1,
        ADVENTURE = 2,
        STARTER = 3,
        LUCKY7 = 4,
        DAYS7 = 5,
        HEARTFULL = 6,
        MAILBOX = 7,
        HSP1 = 8,
        HSP2 = 9,
        HSP3 = 10,
        LSP1 = 11,
        LSP2 = 12,
        LSP3 = 13,
        HT = 14,
        SF = 15,
    }

    /// <summary>
    /// The cast accepts any number, so an id without a name gives false instead of throwing.
    /// </summary>
    public bool IsAllTimePackage(int id) => (E_Id)id is E_Id.HT or E_Id.SF;

    public string GetPriceCash() => "";
}
