namespace OrvelSoft;

/// <summary>The map event's badge in the lobby.</summary>
public sealed class MapEvent
{
    public int timer;
    public int is_new;
}
