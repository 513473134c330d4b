namespace OrvelSoft;

/// <summary>The seasonal event's badge in the lobby.</summary>
public sealed class SeasonalEvent
{
    public int timer;
    public int is_new;
}
