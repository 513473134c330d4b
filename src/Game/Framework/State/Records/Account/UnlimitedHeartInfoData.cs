namespace OrvelSoft;

/// <summary>Whether hearts are free, and for how long.</summary>
public sealed class UnlimitedHeartInfoData
{
    public int flag;
    public string timer = "";
}
