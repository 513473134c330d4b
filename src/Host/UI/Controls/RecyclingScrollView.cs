namespace Host;

/// <summary>A row of a <see cref="RecyclingScrollView"/>, which shows now one entry and now another.</summary>
public class RecycledRow : Component
{
    /// <summary>The entry that it shows; -1 before the first.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>Binds the row to an entry. An override calls this first, then fills the row in.</summary>
    public virtual void Reload(RecyclingScrollView view, int index) => Index = index;
}

/// <summary>A vertical list of any length that keeps only as many row objects as can be seen at once.</summary>
public sealed class RecyclingScrollView : ScrollView
{
    private readonly List<RecycledRow> rows = [];
    private int count;

    /// <summary>Its top object carries a <see cref="RecycledRow"/>, and is centred on its place in the list.</summary>
    public required Template RowTemplate { get; init; }

    public required float RowHeight { get; init; }

    /// <summary>Sets the number of entries.</summary>
    /// <param name="isReload">Fills in again even the rows that go on showing the same entry.</param>
    public void Setup(int numberItem, bool isReload = true)
    {
        count = numberItem;
        Content.Height = count * RowHeight;
        while (rows.Count < Math.Min(count, MathF.Ceiling(Rect.Height / RowHeight) + 1))
            rows.Add(RowTemplate.Copy(Content.Object).Get<RecycledRow>()!);
        BindRows(isReload);
    }

    public void ResetContentPosition()
    {
        NormalizedPosition = Vector2.Zero;
        BindRows(always: false);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        BindRows(always: false);
    }

    private void BindRows(bool always)
    {
        var area = Content.Area;
        var scrolled = Content.Object.LocalPosition.Y + area.Top - Rect.Area.Top;
        var first = Math.Clamp((int)(scrolled / RowHeight), 0, Math.Max(count - rows.Count, 0));
        for (var index = first; index < first + rows.Count; index++)
        {
            var row = rows[index % rows.Count];
            row.Object.SetActive(index < count);
            row.Object.LocalPosition = new(area.Center.X, area.Top - (index + 0.5f) * RowHeight, 0);
            if (index < count && (always || row.Index != index))
                row.Reload(this, index);
        }
    }
}
