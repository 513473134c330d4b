using ContentBuild;

namespace Dev;

/// <summary>
/// The game's busiest moments, as the bench times them and as the shots draw them: a colour bomb fired in fever time,
/// on a board of four colours, and the bonus time that follows the win.
/// </summary>
internal static class BusyMoments
{
    private static readonly Coordinate bomb = new(4, 4);
    private static readonly Coordinate partner = new(5, 4);

    public static CompiledStage CascadeStage =>
        StageCompiler.Sketch(
            """
            colors: R G B Y
            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            . . . . @ R . . .
            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            . . . . . . . . .
            """
        );

    /// <summary>
    /// Lights the fever's first two letters and lets a second pass, as the turns before the last letter do in a game:
    /// the fever comes with the third.
    /// </summary>
    public static void LightLettersBeforeTheLast(HeadlessHost host)
    {
        for (var letter = 0; letter < 2; letter++)
            InGame_Fever.Instance.ArriveEffect(letter);
        host.Run(1);
    }

    /// <summary>Lights the last letter and fires the colour bomb on the fruit beside it.</summary>
    public static void FireBombInFever(HeadlessHost host)
    {
        InGame_Fever.Instance.ArriveEffect(2);
        host.DragBlock(bomb, partner);
    }

    /// <summary>Wins the stage, which turns the moves left into line blasts.</summary>
    public static void StartBonusTime() => GameDriving.Mode.SuccessLevel();
}
