using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.E_Tile;

namespace Dev;

/// <summary>
/// Hurts the monsters on the road, most of all the one furthest along and those that one more hit kills, and works the
/// levers, lamps and towers beside the road while monsters walk it.
/// </summary>
[Advises(E_GameMode.GARRO)]
internal sealed class GarroAdvisor : Advisor
{
    private const double WorthOfHurt = 14;
    private const double WorthOfKill = 30;
    private const double WorthOfHead = 10;
    private const double WorthOfTrap = 8;

    /// <summary>Monsters walk while a player thinks: a bot that moves at once would never meet what a pause for thought lets happen.</summary>
    public override double SecondsToThink => 1.5;

    private List<Target> targets = [];
    private bool isRoadBusy;

    public override void Study(Board board)
    {
        var wave = ((GarroView)GameDriving.Mode.currentView).wave;
        var road = GarroModel.Instance.roadTileInfoList;
        var head = wave.GetMonsterAtTheHead();
        var damage = GameConfig.Instance.attackDamageToMonster;
        targets =
        [
            .. wave.monsterList.Select(monster => new Target(
                [
                    .. road.Where(tile => GarroWave.CheckOverlap(monster, tile.row, tile.column))
                        .Select(tile => tile.coordinate),
                ],
                monster.hp <= damage,
                monster == head
            )),
        ];
        isRoadBusy = targets.Count > 0;
    }

    public override double Judge(Forecast forecast)
    {
        double worth = base.Judge(forecast);
        foreach (var target in targets)
        {
            bool isStruck = forecast.Hits.Any(hit =>
                hit.Clears && !hit.IsFromSide && forecast.Before.Neighbors(hit.Cell).Any(target.Cells.Contains)
            );
            if (isStruck)
                worth += (target.DiesAtNextHit ? WorthOfKill : WorthOfHurt) + (target.IsHead ? WorthOfHead : 0);
        }
        if (isRoadBusy)
            worth +=
                WorthOfTrap
                * forecast.Hits.Count(hit => hit.Piece.Obstacle.IsRange(GARRO_LEVER_THORN_MIN, GARRO_ATTACK_TOWER_MAX));
        return worth;
    }

    private sealed record Target(HashSet<Coordinate> Cells, bool DiesAtNextHit, bool IsHead);
}
