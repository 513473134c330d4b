/*
 * Lists the tables to load and gives typed access to each of them. LoadAllData walks loadOrder,
 * and each entry parses and indexes one table and adds it to _tables. The getters then work in
 * layers: the Database form finds the table by its type, and the Row and GetAll forms go through
 * it. Linking uses the same Row getters, so it can only run once the tables are in place.
 */
namespace OrvelSoft;

// The three ways into each table. A table is none, and has no rows, until it is loaded.
public sealed partial class OVDataManager
{
    /// <summary>
    /// Loading stops at the first entry that returns false; the tables before it stay in _tables,
    /// indexed but not linked. A new table needs an entry here, or its getters find nothing. The
    /// order also sets the order of linking, but references don't depend on it, since linking
    /// starts after the last load. The list is static, so each entry is handed the manager it works
    /// on.
    /// </summary>
    private static readonly Func<OVDataManager, bool>[] loadOrder =
    [
        tables => tables.LoadData<OVData_adsBrix>(),
        tables => tables.LoadData<OVData_characterBrix>(),
        tables => tables.LoadData<OVData_commonBrix>(),
        tables => tables.LoadData<OVData_goodsBrix>(),
        tables => tables.LoadData<OVData_itemBrix>(),
        tables => tables.LoadData<OVData_packageBrix>(),
        tables => tables.LoadData<OVData_shareBrix>(),
        tables => tables.LoadData<OVData_shopBrix>(),
        tables => tables.LoadData<OVData_stageBrix>(),
        tables => tables.LoadData<OVData_stringtableBrix>(),
        tables => tables.LoadData<OVData_themaBrix>(),
        tables => tables.LoadData<OVData_truckBrix>(),
    ];

    /// <summary>
    /// Searches _tables for the type on each call, and gives null if the table isn't there.
    /// </summary>
    public OVData_adsBrix? GetadsBrixDatabase() => Table<OVData_adsBrix>();

    /// <summary>
    /// While the table is not loaded, each id but EMPTY is logged as an error, because no row can
    /// be found.
    /// </summary>
    public OVData_adsBrixRow? GetadsBrixRow(int id) => Row(GetadsBrixDatabase(), id);

    /// <summary>
    /// Builds an array of its own, empty if the table is not loaded. Sorting or refilling it leaves
    /// the table alone, but the rows in it are the table's own objects.
    /// </summary>
    public OVData_adsBrixRow[] GetAlladsBrixRow() => [.. GetadsBrixDatabase()?.Rows ?? []];

    public OVData_characterBrix? GetcharacterBrixDatabase() => Table<OVData_characterBrix>();

    /// <summary>
    /// Linking a theme calls this twice, once for each of its special characters.
    /// </summary>
    public OVData_characterBrixRow? GetcharacterBrixRow(int id) => Row(GetcharacterBrixDatabase(), id);

    public OVData_characterBrixRow[] GetAllcharacterBrixRow() => [.. GetcharacterBrixDatabase()?.Rows ?? []];

    public OVData_commonBrix? GetcommonBrixDatabase() => Table<OVData_commonBrix>();

    public OVData_commonBrixRow? GetcommonBrixRow(int id) => Row(GetcommonBrixDatabase(), id);

    public OVData_commonBrixRow[] GetAllcommonBrixRow() => [.. GetcommonBrixDatabase()?.Rows ?? []];

    public OVData_goodsBrix? GetgoodsBrixDatabase() => Table<OVData_goodsBrix>();

    public OVData_goodsBrixRow? GetgoodsBrixRow(int id) => Row(GetgoodsBrixDatabase(), id);

    public OVData_goodsBrixRow[] GetAllgoodsBrixRow() => [.. GetgoodsBrixDatabase()?.Rows ?? []];

    public OVData_itemBrix? GetitemBrixDatabase() => Table<OVData_itemBrix>();

    public OVData_itemBrixRow? GetitemBrixRow(int id) => Row(GetitemBrixDatabase(), id);

    public OVData_itemBrixRow[] GetAllitemBrixRow() => [.. GetitemBrixDatabase()?.Rows ?? []];

    public OVData_packageBrix? GetpackageBrixDatabase() => Table<OVData_packageBrix>();

    public OVData_packageBrixRow? GetpackageBrixRow(int id) => Row(GetpackageBrixDatabase(), id);

    public OVData_packageBrixRow[] GetAllpackageBrixRow() => [.. GetpackageBrixDatabase()?.Rows ?? []];

    public OVData_shareBrix? GetshareBrixDatabase() => Table<OVData_shareBrix>();

    public OVData_shareBrixRow? GetshareBrixRow(int id) => Row(GetshareBrixDatabase(), id);

    public OVData_shareBrixRow[] GetAllshareBrixRow() => [.. GetshareBrixDatabase()?.Rows ?? []];

    public OVData_shopBrix? GetshopBrixDatabase() => Table<OVData_shopBrix>();

    public OVData_shopBrixRow? GetshopBrixRow(int id) => Row(GetshopBrixDatabase(), id);

    public OVData_shopBrixRow[] GetAllshopBrixRow() => [.. GetshopBrixDatabase()?.Rows ?? []];

    public OVData_stageBrix? GetstageBrixDatabase() => Table<OVData_stageBrix>();

    public OVData_stageBrixRow? GetstageBrixRow(int id) => Row(GetstageBrixDatabase(), id);

    /// <summary>
    /// Copies the whole list, in file order, on each call, so keep the result rather than call this
    /// inside a loop.
    /// </summary>
    public OVData_stageBrixRow[] GetAllstageBrixRow() => [.. GetstageBrixDatabase()?.Rows ?? []];

    /// <summary>
    /// FindString starts from here and not from the Row getter, so that a missing text is not
    /// logged.
    /// </summary>
    public OVData_stringtableBrix? GetstringtableBrixDatabase() => Table<OVData_stringtableBrix>();

    public OVData_stringtableBrixRow? GetstringtableBrixRow(int id) => Row(GetstringtableBrixDatabase(), id);

    public OVData_stringtableBrixRow[] GetAllstringtableBrixRow() => [.. GetstringtableBrixDatabase()?.Rows ?? []];

    public OVData_themaBrix? GetthemaBrixDatabase() => Table<OVData_themaBrix>();

    /// <summary>
    /// Looks up by id. To find a theme by its place in the order, call GetThema on the database
    /// instead.
    /// </summary>
    public OVData_themaBrixRow? GetthemaBrixRow(int id) => Row(GetthemaBrixDatabase(), id);

    public OVData_themaBrixRow[] GetAllthemaBrixRow() => [.. GetthemaBrixDatabase()?.Rows ?? []];

    public OVData_truckBrix? GettruckBrixDatabase() => Table<OVData_truckBrix>();

    public OVData_truckBrixRow? GettruckBrixRow(int id) => Row(GettruckBrixDatabase(), id);

    public OVData_truckBrixRow[] GetAlltruckBrixRow() => [.. GettruckBrixDatabase()?.Rows ?? []];
}
