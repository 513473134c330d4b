namespace OrvelSoft;

/// <summary>A theme's state, from a save of the old format.</summary>
public sealed class UserThemeInfo
{
    public int garage_ad;
}
