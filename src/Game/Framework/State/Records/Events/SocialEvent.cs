namespace OrvelSoft;

/// <summary>The social event's badge in the lobby.</summary>
public sealed class SocialEvent
{
    public int timer;
    public int is_new;
}
