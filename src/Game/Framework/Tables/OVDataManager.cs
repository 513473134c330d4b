namespace OrvelSoft;

/// <summary>Answers row lookups in the framework's tables, which this title never loads.</summary>
public sealed partial class OVDataManager : OVSceneSingleton<OVDataManager>
{
    private readonly Dictionary<int, OVData_itemBrixRow> _items = [];
    private readonly Dictionary<int, OVData_stringtableBrixRow> _strings = [];

    public bool isLoadComplete { get; private set; }

    public OVData_itemBrixRow? GetitemBrixRow(int id) => Find(_items, id);

    public OVData_stringtableBrixRow? GetstringtableBrixRow(int id) => Find(_strings, id);

    /// <summary>A string in the current language; none, without a word, if the table lacks it or is not loaded.</summary>
    public string? FindString(int id) => _strings.GetValueOrDefault(id)?.GetLocalString();

    private static T? Find<T>(Dictionary<int, T> rows, int id)
        where T : class
    {
        if (!rows.TryGetValue(id, out var row) && id != MyInfo.NO_ID)
            OVDebug.LogError($"There is no {typeof(T).Name} {id}.");
        return row;
    }
}
