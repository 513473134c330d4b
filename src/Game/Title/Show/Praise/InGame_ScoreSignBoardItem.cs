/*
 * Serves as a pooled sign: InGame_ScoreSignBoard takes one and calls Show, the base class rolls it
 * over the planet, and OnRolledOut hands it back once it is hidden.
 */
namespace Zav;

/// <summary>A board with a score that the player has passed.</summary>
public sealed class InGame_ScoreSignBoardItem : InGame_RollingSign
{
    private const float BonusTimeSpeed = 15;
    private const float FontSizePerCharacterSize = 1.8f;

    /// <summary>
    /// Roll reads the speeds every frame, so setting isVemmTime also changes boards already under
    /// way. At an even 15, the 65 degrees take about 4.3 seconds.
    /// </summary>
    public override float defaultSpeed => InGame_ScoreSignBoard.isVemmTime ? BonusTimeSpeed : base.defaultSpeed;

    public override float slowSpeed => InGame_ScoreSignBoard.isVemmTime ? BonusTimeSpeed : base.slowSpeed;

    internal static InGame_ScoreSignBoardItem Build(SceneObject parent)
    {
        var board = new InGame_ScoreSignBoardItem();
        board.Assemble(parent, SpriteName.Show.sign_board);
        board.tmRoundCount = Kit.Body(board.transRoundObject, "", at: (0, 82), width: 112, height: 52);
        (board.tmRoundCount.Wrap, board.tmRoundCount.Embolden) = (false, 0.03f);
        return board;
    }

    public override void Show(int num)
    {
        // Wrapping is off, so longer numbers need smaller type: 39.6 up to 9999, and 32.4 from
        // 10000.
        tmRoundCount.FontSize = (num < 10000 ? 22 : 18) * FontSizePerCharacterSize;
        base.Show(num);
    }

    protected override void OnRolledOut() => InGame_ScoreSignBoard.Instance.Release(this);
}
