namespace Zav;

/// <summary>One map's planet.</summary>
public partial class Earth : Component
{
    public int mapNum;
}
