namespace Game.Tests;

/// <summary>Boards that the tests of the turn share.</summary>
internal static class Boards
{
    /// <summary>Dragging (3, 0) to the left matches three strawberries.</summary>
    public const string Plain = """
        G B Y V G
        B Y V G B
        Y V G B Y
        R R B R G
        """;

    /// <summary>The same drag drops the hive onto the exit, and wins.</summary>
    public const string OneMoveFromWinning = """
        goals: h1 1
        G  B   Y V G
        B  Y   V G B
        Y  h1  G B Y
        R  R+E B R G
        """;

    public static void MatchStrawberries(this TestGame game) => game.Swap((3, 0), (2, 0));
}
