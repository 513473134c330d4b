namespace Zav;

/// <summary>The title's tables.</summary>
public sealed class TableData
{
    private static readonly WorldLocal<TableData> instance = new(() => new());

    public List<StringData> stringZav = [];

    public static TableData Instance => instance.Value;

    /// <summary>Empty for an unknown id.</summary>
    public string GetLocalString(int id) => stringZav.Find(row => row.id == id)?.en ?? "";
}
