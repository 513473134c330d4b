namespace OrvelSoft;

/// <summary>Keeps one place from spawning the same colour three times in a row.</summary>
public sealed class BlockTypeLimiter
{
    public const int MAX_INDEX = 2;

    private E_Block _eBlockGenerator = E_Block.NONE_BLOCK;
    private int _nCurrentIndex;

    /// <summary>Counts the colour and answers true, or refuses it so that the caller draws again.</summary>
    public bool Check(E_Block eBlock)
    {
        if (eBlock >= E_Block.SPECIAL_5)
            return true;

        if (eBlock != _eBlockGenerator)
            (_eBlockGenerator, _nCurrentIndex) = (eBlock, 0);
        if (_nCurrentIndex == MAX_INDEX)
            return false;

        _nCurrentIndex++;
        return true;
    }
}
