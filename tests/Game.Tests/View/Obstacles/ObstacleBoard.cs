namespace Game.Tests;

/// <summary>Lays obstacles on a <see cref="ViewedBoard"/> and works them as a turn would.</summary>
internal static class ObstacleBoard
{
    /// <summary>Puts an obstacle into a cell, in the model and on the screen, and answers its sprite.</summary>
    public static BlockSprite Lay(
        this ViewedBoard board,
        int x,
        int y,
        E_ObstacleBlock code,
        params ObstacleValue[] values
    )
    {
        var block = board[x, y];
        block.AddObstacle(code);
        if (code == E_ObstacleBlock.COUNT_BOMB)
            block.eSpecialBlock = E_SpecialBlock.COUNT_BOMB;
        block.obstacleValueList = [new() { values = values }];

        var sprite = board.SpriteAt(x, y);
        sprite.SetInfo(block);
        return sprite;
    }

    public static BlockSprite SpriteAt(this ViewedBoard board, int x, int y) => board.View.GetBlockSprite(x, y)!;

    public static void EndTurn(this ViewedBoard board) => board.Await(ExecuteObserver<BlockSprite>.Instance.Notify);

    public static int Count(this ViewedBoard board, E_ObstacleBlock code) =>
        board.Model.GetObstacleBlockCountInRange(code);

    /// <summary>Hits a cell once and lets the hit play out. True if the sprite reported its end.</summary>
    public static bool Hit(this ViewedBoard board, int x, int y)
    {
        var (block, sprite, hasEnded) = (board[x, y], board.SpriteAt(x, y), false);
        var result = block.Resolve(bResolveAll: false);
        if (result == BlockInfo.E_Resolve.EXPLODE_BLOCK)
            sprite.Resolve(block, E_SpecialBlockMix.NONE, _ => hasEnded = true);
        else
            sprite.Resolve(block, result);
        board.Host.Run(0.6);
        return hasEnded;
    }
}
