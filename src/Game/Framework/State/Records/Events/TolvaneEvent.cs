namespace OrvelSoft;

/// <summary>The Tolvane event's badge in the lobby.</summary>
public sealed class TolvaneEvent
{
    public int timer;
    public int mode;
    public int is_visible;
    public int is_new;
}
