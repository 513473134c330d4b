namespace Zav;

/// <summary>What a real-money product holds.</summary>
public sealed class PackageData
{
    public int id;

    /// <summary>The string id of the package's name.</summary>
    public int name;
    public bool buy_once;
    public int sale_price_mark;
    public int sell_ruby_count;

    /// <summary>This and the following seven count the boosters, in the order of <see cref="E_Item"/>.</summary>
    public int sell_move_count;
    public int sell_line_count;
    public int sell_boom_count;
    public int sell_color_count;
    public int sell_hammer_count;
    public int sell_thunder_count;
    public int sell_egg_count;
    public int sell_swap_count;
}
