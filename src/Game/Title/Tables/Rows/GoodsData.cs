namespace Zav;

/// <summary>Names a currency.</summary>
public sealed class GoodsData
{
    public int id;
    public int name;
}
