namespace OrvelSoft;

/// <summary>One of the framework's tables, as the <see cref="OVDataManager"/> loads it.</summary>
public abstract class OVData_Base
{
    /// <summary>Builds the id index; false, with an error logged, at an id that is used twice.</summary>
    internal abstract bool Index();

    /// <summary>Resolves its rows' references to other tables.</summary>
    internal abstract void Link(OVDataManager tables);
}

/// <summary>A table of rows with ids. Each subclass declares the list under the name that its file gives it.</summary>
public abstract class OVData_Table<TRow> : OVData_Base
    where TRow : OVData_Row
{
    private readonly Dictionary<int, TRow> _byId = [];

    /// <summary>In file order.</summary>
    public abstract IReadOnlyList<TRow> Rows { get; }

    public TRow? Find(int id) => _byId.GetValueOrDefault(id);

    internal override bool Index()
    {
        if (Rows.FirstOrDefault(row => !_byId.TryAdd(row.id, row)) is not { } twin)
            return true;

        OVDebug.LogError($"[{OVDataManager.WithoutPrefix(typeof(TRow))}] class have same id = {twin.id}");
        return false;
    }

    internal override void Link(OVDataManager tables)
    {
        foreach (var row in Rows)
            row.Link(tables);
    }
}

public abstract class OVData_Row
{
    public int id;

    internal virtual void Link(OVDataManager tables) { }
}
