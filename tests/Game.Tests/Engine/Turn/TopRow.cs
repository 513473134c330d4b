using static OrvelSoft.E_Block;

namespace Game.Tests;

/// <summary>
/// A board of five by three on which the same turn can be played over and over: three strawberries go from the left of
/// the top row, what falls in matches nothing, and the bottom row keeps a move in store.
/// </summary>
internal static class TopRow
{
    /// <param name="middle">Its first three cells lie beside the match.</param>
    public static TestGame Game(string settings = "", string top = "R R B R G", string middle = "V B V G B") =>
        TestGame.OnBoard(
            $"""
            {settings}
            lane 1: P 100
            lane 2: O 100
            lane 3: P 100
            lane 4: V 100
            lane 5: O 100
            {top} / {middle} / Y G Y Y V
            """
        );

    /// <summary>Colours the top row anew, and plays the turn out.</summary>
    public static void MatchTopRow(this TestGame game, int times = 1)
    {
        for (int turn = 0; turn < times; turn++)
        {
            game.PaintTopRow();
            game.Swap((3, 2), (2, 2));
        }
    }

    /// <summary>Makes the drag from (3, 2) to the left a match. Cells that have their colour keep their layers.</summary>
    public static void PaintTopRow(this TestGame game)
    {
        E_Block[] colors = [KEMBLE, KEMBLE, SABBO, KEMBLE];
        foreach (var (x, color) in colors.Index().Where(cell => game[cell.Index, 2].eBlock != cell.Item))
        {
            game[x, 2].Renewal(color);
            game.View.GetBlockSprite(x, 2)!.Renewal(color);
        }
    }
}
