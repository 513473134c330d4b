/*
 * Plays seeded random boards and checks rules that hold whatever the layout is. For each board,
 * Draw makes a grid that is loaded as a rolled opening, PlayTheHint makes a hinted move and
 * follows its cascades to the end, and Shuffle then mixes what is left. The order matters, since
 * each step works on the model that the last one left behind. Most assertions carry the sketch as
 * their message, so a failure shows its board.
 */
using ContentBuild;

namespace Game.Tests;

/// <summary>What must hold on any board, over thousands of seeded ones.</summary>
public sealed class RandomBoardTests
{
    private const int BoardsPerCase = 700;

    [Theory]
    [InlineData(1, "R G B Y", "_")]
    [InlineData(2, "R G B Y V", "_ # s2 c1 j1 fz fos h1 tick wL wB")]
    [InlineData(3, "P R V Y B G O", "- | * @ _ c1 fish")]
    [InlineData(4, "R G B Y", "gen _ # wB c2 j2 ? @ R*", "lanes: . 80, fos 10, * 10")]
    public void Any_board_opens_hints_refills_and_shuffles_soundly(
        int seed,
        string colors,
        string extras,
        string lanes = ""
    )
    {
        using var board = new BareBoard(seed);
        // One seed drives both the grids and the world, so a failing case can be run again with
        // the same boards.
        var random = new Random(seed);
        for (int i = 0; i < BoardsPerCase; i++)
        {
            string grid = Draw(random, extras.Split(' '));
            // The reserved section gets one line of dots, as many as the grid has columns: a grid
            // five wide adds ". . . . .".
            if (lanes != "")
                grid =
                    $"{lanes}\n{grid}\nreserved:\n{string.Join(' ', grid.Split('\n')[^1].Split(' ').Select(_ => "."))}";
            string sketch = $"opening: rolled\ncolors: {colors}\n{grid}";
            Assert.True(
                board.Host.CollectErrors(() => board.Load(StageCompiler.Sketch(sketch).Rounds[0])).Count == 0,
                sketch
            );

            Assert.True(IsReadyForAMove(board.Model), sketch);
            PlayTheHint(board, sketch);
            Shuffle(board.Model, sketch);
        }
    }

    private static string Draw(Random random, string[] extras)
    {
        // The upper bound of Next is exclusive, so each side is 5 to 8 cells long.
        var (width, height) = (random.Next(5, 9), random.Next(5, 9));
        var cells = Enumerable
            .Range(0, width * height)
            .Select(_ => random.Next(7) == 0 ? extras[random.Next(extras.Length)] : ".");
        return string.Join('\n', cells.Chunk(width).Select(row => string.Join(' ', row)));
    }

    private static bool IsReadyForAMove(ThreeMatchModel model) =>
        !model.IsMatchCurrentTurn() && model.IsPossibleMatchNextTurn();

    private static void PlayTheHint(BareBoard board, string sketch)
    {
        var model = board.Model;
        // Entries without a direction are passed over. First throws if none has one, so this
        // relies on the check for a possible move made just before.
        var (mover, way) = model.GetBlockInfoMatchHint(true)!.First(hint => hint.eDirecton != E_Direction.NONE);
        Assert.True(
            !model.IsFailDragByBarricade(mover, way)
                && mover.IsSwap()
                && model.GetBlockBeingSwapped(mover, way)!.IsSwap(),
            sketch
        );

        // row is the x and column the y that Swap expects. The swap also makes the first records,
        // without which the loop would not run.
        board.Swap(mover.row, mover.column, way);
        Assert.NotEmpty(board.Records);
        // Each round removes what is recorded, refills, checks the board, and then records the
        // matches that the fall made. It ends when a fall makes none.
        for (; board.Records.Count > 0; board.Cascade())
        {
            board.Explode();
            board.Refill();

            var blocks = model.AllBlocks().Where(block => !block.IsNone()).ToList();
            Assert.True(blocks.DistinctBy(block => block.index).Count() == blocks.Count, sketch);
            Assert.False(model.AllBlocks().Any(cell => cell.IsNone() && CanBeFilled(model, cell)), sketch);
            // Every path must end in the cell that now holds the block it is kept for.
            Assert.True(
                model.movePathBlocksDic.All(path => model.GetBlockInfo(path.Value.pathList[^1])!.index == path.Key),
                sketch
            );
        }
        Assert.False(model.IsMatchCurrentTurn(), sketch);
    }

    /// <summary>Whether the sky is open above the cell, or a block stands ready to fall or slide into it.</summary>
    private static bool CanBeFilled(ThreeMatchModel model, BlockInfo cell)
    {
        var above = cell.coordinate.Step(E_Direction.TOP);
        // The two side cells are fixed before the walk upward, since a slide comes only from the
        // line directly above the cell, however many through cells lie over it.
        var (left, right) = (above.Step(E_Direction.LEFT), above.Step(E_Direction.RIGHT));
        while (model.GetBlockInfo(above)?.IsThrough() == true)
            above = above.Step(E_Direction.TOP);

        // No block at that place means that the walk has left the board at the top, where new
        // blocks come in.
        return model.GetBlockInfo(above) is null
            || IsGenerator(above)
            || IsLoose(above)
            || IsLoose(left)
            || IsLoose(right);

        bool IsGenerator(Coordinate at) =>
            model.IsBlockGenerator(model.GetBlockInfo(at)) && !model.GetTileInfo(at)!.isBarricadeBottom;

        bool IsLoose(Coordinate at) =>
            model.GetBlockInfo(at) is { } block
            && !block.IsNone()
            && block.IsMove()
            && !model.GetTileInfo(at)!.isBarricadeBottom;
    }

    private static void Shuffle(ThreeMatchModel model, string sketch)
    {
        // Sorting drops the positions, so the comparison allows blocks to change places but not to
        // appear, vanish or change kind.
        string[] Colors() => [.. model.AllBlocks().Select(block => $"{block.eBlock}").Order()];
        string[] Unmoved() =>
            [
                .. model
                    .AllBlocks()
                    .Where(block => block.hasObstacle || model.IsDefaultSpecailBlock(block))
                    .Select(block => $"{block}"),
            ];
        var (colors, unmoved) = (Colors(), Unmoved());

        // A null result is accepted without a playable board, but the two comparisons below hold
        // in that case too.
        Assert.True(model.ShuffleBlock() is null || IsReadyForAMove(model), sketch);
        Assert.Equal(colors, Colors());
        Assert.Equal(unmoved, Unmoved());
    }
}
