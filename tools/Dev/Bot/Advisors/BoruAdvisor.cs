using static OrvelSoft.E_CollectMissionType;

namespace Dev;

/// <summary>Breaks the ice, first where an idol peeps out, shakes palms, and picks the fruit that the goals ask for.</summary>
[Advises(E_GameMode.BORU)]
internal sealed class BoruAdvisor : Advisor
{
    private const double WorthOfIce = 10;
    private const double WorthOfIceOnIdol = 22;
    private const double WorthOfCoconut = 18;
    private const double WorthOfPalm = 10;
    private const double WorthOfFruit = 5;

    private HashSet<Coordinate> idolsInSight = [];

    public override void Study(Board board) =>
        idolsInSight = [
            .. ((BoruView)GameDriving.Mode.currentView)
                .skillTileGoldNubbList.Where(idol => !idol.coordinateList.All(BoruModel.HasIce))
                .SelectMany(idol => idol.coordinateList),
        ];

    protected override double WorthOf(Hit hit, Board board) =>
        base.WorthOf(hit, board) + WorthToIce(hit) + WorthToHarvest(hit);

    private static double WorthToHarvest(Hit hit) =>
        hit.Piece.Obstacle switch
        {
            E_ObstacleBlock.BORU_GEM => IsWanted(BORU_GEM) ? WorthOfCoconut : 0,
            E_ObstacleBlock.BORU_GEM_TREE => IsWanted(BORU_GEM) ? WorthOfPalm : 0,
            _ => hit.Clears && hit.Piece.Color.IsPlainColor() && IsWanted(BoruModel.GoalOf(hit.Piece.Color))
                ? WorthOfFruit
                : 0,
        };

    /// <summary>An obstacle on the ice has to go first, and is half the work.</summary>
    private double WorthToIce(Hit hit)
    {
        if (
            !BoruModel.HasIce(hit.Cell)
            || !hit.Piece.Is(PieceTraits.Breaks)
            || !(IsWanted(BORU_ICE) || IsWanted(BORU_GOLD_NUBB))
        )
            return 0;

        double worth = idolsInSight.Contains(hit.Cell) ? WorthOfIceOnIdol : WorthOfIce;
        return hit.Clears && !hit.IsFromSide ? worth : worth / 2;
    }
}
