using System.Diagnostics;
using System.Text.Json;

namespace OrvelSoft;

/// <summary>
/// The framework's twelve tables. This title reads its own and never loads these: once they are loaded, the system popup
/// confirms itself unseen.
/// </summary>
public sealed partial class OVDataManager : OVSceneSingleton<OVDataManager>
{
    /// <summary>The id that stands for no row.</summary>
    public const int EMPTY = MyInfo.NO_ID;

    private readonly List<OVData_Base> _tables = [];

    public bool isLoadComplete { get; private set; }

    /// <summary>
    /// Loads, indexes and links the tables inside this call, and stops at the first that is missing or broken. Only a load
    /// with a completion counts as complete; after that, further calls do nothing.
    /// </summary>
    public void LoadAllData(Action? del)
    {
        if (isLoadComplete)
            return;

        _tables.Clear();
        if (!Array.TrueForAll(loadOrder, load => load(this)))
            return;

        foreach (var table in _tables)
            table.Link(this);
        isLoadComplete = del is not null;
        del?.Invoke();
    }

    /// <summary>A string in the current language; none, without a word, if the table lacks it or is not loaded.</summary>
    public string? FindString(int id) => GetstringtableBrixDatabase()?.Find(id)?.GetLocalString();

    internal static string WithoutPrefix(Type type) => type.Name["OVData_".Length..];

    /// <summary>Asking for id 0, or for a row that isn't there, is an error; asking for <see cref="EMPTY"/> is not.</summary>
    private static TRow? Row<TRow>(OVData_Table<TRow>? table, int id)
        where TRow : OVData_Row
    {
        var row = table?.Find(id);
        if (id == 0 || (row is null && id != EMPTY))
            OVDebug.LogError(
                $"{typeof(TRow).Name[..^"Row".Length]} is null [ id = {id}, \nStackTraceInfo\n{new StackTrace(fNeedFileInfo: true)}"
            );
        return row;
    }

    private T? Table<T>()
        where T : OVData_Base => _tables.OfType<T>().FirstOrDefault();

    private bool LoadData<T>()
        where T : OVData_Base
    {
        var (loader, name) = (ResourceManager.Instance.assetBundleLoaderJsonData, WithoutPrefix(typeof(T)));
        if (loader.GetText(name) is not { } text)
        {
            OVDebug.LogError("txtJson is null");
            return false;
        }

        try
        {
            // A table whose ids clash is as absent as one that won't parse.
            var table = Json.Read<T>(Json.WithoutNulls(text));
            if (!table.Index())
                return false;

            _tables.Add(table);
            return true;
        }
        catch (JsonException fault)
        {
            OVDebug.LogError($"{name}.json  Parse error [{fault.Message}]");
            return false;
        }
        finally
        {
            loader.UnloadAsset(name);
        }
    }
}
