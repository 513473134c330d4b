namespace OrvelSoft;

/// <summary>One entry of a lane's table: a block that may drop into the lane, and how often.</summary>
public struct BlockAppearType
{
    /// <summary>NONE_BLOCK stands for any colour of the section's set.</summary>
    public E_Block block;

    public E_SpecialBlock special;
    public E_ObstacleBlock obstacle;

    /// <summary>The entry's share out of 100.</summary>
    public int percentage;
}
