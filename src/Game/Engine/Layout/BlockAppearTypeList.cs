namespace OrvelSoft;

/// <summary>One lane's table of new blocks, as the layout writes it.</summary>
public struct BlockAppearTypeList
{
    public BlockAppearType[] row;
}
