namespace OrvelSoft;

/// <summary>Whether to announce ruins after a game.</summary>
public sealed class RuinsPopupData
{
    public int flag;
    public int cnt;
}
