namespace OrvelSoft;

/// <summary>
/// One block being carried one cell, by a moving road or a belt. Its owner reuses it from turn to turn.
/// </summary>
public class MovingRoadMoveInfo
{
    public bool isUse;
    public int nextRow;
    public int nextColumn;

    /// <summary>The belt code under the block. A moving road leaves it unset.</summary>
    public E_Tile eTile;

    public E_Direction moveDirection;
    public BlockInfo? currentBlockInfo;
    public BlockSprite? currentBlockSprite;

    public virtual void Reset()
    {
        currentBlockInfo = null;
        currentBlockSprite = null;
    }
}
