using static OrvelSoft.E_ObstacleBlock;

namespace Dev;

/// <summary>Knocks the coins off the board, and otherwise hits the coin boxes so that they throw more.</summary>
[Advises(E_GameMode.RUINS)]
internal sealed class RuinsAdvisor : Advisor
{
    private const double WorthOfCoin = 20;
    private const double WorthOfBoxHit = 8;

    protected override double WorthOf(Hit hit, Board board) =>
        base.WorthOf(hit, board)
        + hit.Piece.Obstacle switch
        {
            RUINS_NUBB_COIN when IsWanted(E_CollectMissionType.RUINS_COIN) => WorthOfCoin,
            _ when hit.Piece.Obstacle.IsRange(RUINS_COIN_BOX_MIN, RUINS_COIN_BOX_MAX) => WorthOfBoxHit,
            _ => 0,
        };
}
