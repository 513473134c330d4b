/*
 * Fills one TableData from a fixed list of JSON files, in a routine that waits for a file before
 * it asks for the next. OnWake starts the first run. LoadDataAll swaps in an empty TableData and
 * counts from 0, while Retry keeps the rows already read and goes on. The field loadedCount
 * outlives a run, so it is both the loop variable and the place to resume. A fault ends the
 * routine with FailedTable set; isLoadedAll turns true once the loop has passed the last table.
 */
using System.Text.Json;

namespace Zav;

/// <summary>Reads the title's tables into <see cref="TableData.Instance"/>, one after another, when it wakes.</summary>
public sealed class TableDataManager : Component
{
    public const string JSON_PATH = "/json/";

    private static readonly WorldLocal<TableDataManager> instance = new();

    /// <summary>
    /// A name serves twice, as the file's name and as the key inside it that holds the rows:
    /// "stageZav" is read from stageZav.json, under "stageZav". The order here is the order of
    /// loading.
    /// </summary>
    private static readonly Table[] Tables =
    [
        Table.Of("stageZav", data => data.stageZav),
        Table.Of("collectionZav", data => data.collectionZav),
        Table.Of("collectionRewardZav", data => data.collectionRewardZav),
        Table.Of("goodsZav", data => data.goodsZav),
        Table.Of("itemZav", data => data.itemZav),
        Table.Of("stringZav", data => data.stringZav),
        Table.Of("themeZav", data => data.themeZav),
        Table.Of("shopZav", data => data.shopZav),
        Table.Of("packageZav", data => data.packageZav),
        Table.Of("adsZav", data => data.adsZav),
    ];

    private Routine? loading;
    private int loadedCount;

    public static TableDataManager Instance => instance.Value;

    /// <summary>
    /// Null until LoadDataAll has run, so IsLoadedAll must not be read before that.
    /// </summary>
    public TableData tableData { get; private set; } = null!;

    public bool IsLoadedAll => tableData.isLoadedAll;

    /// <summary>The missing or broken table at which loading has stopped, such as "shopZav"; otherwise null.</summary>
    public string? FailedTable { get; private set; }

    internal static TableDataManager Build(SceneObject parent) =>
        parent.Child(nameof(TableDataManager)).Add<TableDataManager>();

    /// <summary>Starts over with empty tables, which fill as their files arrive.</summary>
    public void LoadDataAll()
    {
        // Both references get the same object, so rows added through tableData show up in
        // TableData.Instance too.
        TableData.Instance = tableData = new();
        loadedCount = 0;
        Retry();
    }

    /// <summary>Goes on from the first table that is not in yet.</summary>
    public void Retry()
    {
        FailedTable = null;
        // Two routines at once would advance the same loadedCount and could add a table's rows
        // twice.
        loading?.Stop();
        loading = StartRoutine(LoadRemaining());
    }

    protected override void OnWake()
    {
        instance.Value = this;
        LoadDataAll();
    }

    private IEnumerator LoadRemaining()
    {
        for (; loadedCount < Tables.Length; loadedCount++)
        {
            var table = Tables[loadedCount];
            var file = Assets.ReadFile($"{Assets.Folder}{JSON_PATH}{table.Name}.json");
            yield return file;

            // The text is parsed only if the read itself gave no error. Leaving the loop here
            // skips the increment: after a fault in "shopZav", at index 7, Retry asks for that
            // file again and leaves the seven before it alone.
            if ((file.Error ?? Take(table, file.Text)) is { } fault)
            {
                OVDebug.LogError($"The table {table.Name} cannot be loaded: {fault}");
                FailedTable = table.Name;
                yield break;
            }
        }
        tableData.isLoadedAll = true;
    }

    /// <summary>Answers what is wrong with the text, or null once its rows are in.</summary>
    private string? Take(Table table, string text)
    {
        try
        {
            table.Fill(tableData, text);
            return null;
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }
    }

    private sealed record Table(string Name, Action<TableData, string> Fill)
    {
        /// <summary>
        /// ReadRows finishes before AddRange begins, so a text that throws adds no rows, and a
        /// retry cannot double them.
        /// </summary>
        public static Table Of<TRow>(string name, Func<TableData, List<TRow>> listOf)
            where TRow : class => new(name, (data, text) => listOf(data).AddRange(ReadRows<TRow>(name, text)));

        private static List<TRow> ReadRows<TRow>(string name, string text)
            where TRow : class
        {
            if (!Json.Read<Dictionary<string, JsonElement>>(text).TryGetValue(name, out var list))
                throw new JsonException($"It has no key \"{name}\".");

            var rows = Json.Read<List<TRow>>(list.GetRawText());
            return rows.Exists(row => row is null) ? throw new JsonException("One of its rows is null.") : rows;
        }
    }
}
