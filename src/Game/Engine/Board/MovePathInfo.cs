namespace OrvelSoft;

/// <summary>The way one block takes in a refill, which the view replays as its fall.</summary>
public sealed class MovePathInfo
{
    /// <summary>The block came from the level's reserved queue.</summary>
    public bool isReserved;

    /// <summary>The block is a jewel that has left the board through an exit.</summary>
    public bool isThroughExit;

    /// <summary>The cells that the block passes. The first may lie above the board, the last below an exit.</summary>
    public readonly List<Coordinate> pathList = [];

    /// <summary>The refill wave in which the block began to fall.</summary>
    public int newBlockSequence;

    public E_Block eBlock { get; set; }
    public E_SpecialBlock eSpecialBlock { get; set; }

    /// <summary>The block's top layer when its path began.</summary>
    public E_ObstacleBlock eObstacleBlock { get; set; }

    public List<ObstacleValueList>? reservedObstacleValueList { get; set; }

    public void Reset()
    {
        pathList.Clear();
        reservedObstacleValueList = null;
        isReserved = false;
        isThroughExit = false;
    }
}
