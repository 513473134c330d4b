using static OrvelSoft.E_ObstacleBlock;

namespace Dev;

/// <summary>
/// Hurts the monsters that the goals ask for, most of all those that one more hit kills, and sets off the bombs beside
/// them. A monster that shrugs off plain matches is worth only a blast.
/// </summary>
[Advises(E_GameMode.KEMBLE)]
internal sealed class KembleAdvisor : Advisor
{
    private const double WorthOfHurt = 14;
    private const double WorthOfKill = 30;
    private const double WorthOfBombBesideMonster = 16;

    private List<Target> targets = [];

    public override void Study(Board board)
    {
        var config = GameConfig.Instance;
        targets =
        [
            .. ((KembleView)GameDriving.Mode.currentView)
                .monsterList.Where(monster => IsWanted(monster.eCollectMissionType))
                .Select(monster => new Target(
                    [.. monster.areaCoordiList],
                    monster.currentHP <= config.attackDamageToMonster,
                    monster.skillOrder.skills.Any(skill => skill is KembleMonsterSkillMatchAvoid)
                )),
        ];
    }

    public override double Judge(Forecast forecast)
    {
        double worth = base.Judge(forecast);
        foreach (var target in targets)
        {
            bool isStruck = forecast.Hits.Any(hit => target.Cells.Contains(hit.Cell));
            bool isPopped =
                !target.AvoidsMatches
                && forecast.Hits.Any(hit =>
                    hit.Clears && !hit.IsFromSide && forecast.Before.Neighbors(hit.Cell).Any(target.Cells.Contains)
                );
            bool isBombed = forecast.Hits.Any(hit =>
                hit.Piece.Obstacle.IsRange(KEMBLE_BOMB_MIN, KEMBLE_BOMB_MAX)
                && target.Cells.Any(cell =>
                    Math.Max(Math.Abs(cell.row - hit.Cell.row), Math.Abs(cell.column - hit.Cell.column)) == 1
                )
            );
            if (isStruck || isPopped)
                worth += target.DiesAtNextHit ? WorthOfKill : WorthOfHurt;
            if (isBombed)
                worth += WorthOfBombBesideMonster;
        }
        return worth;
    }

    private sealed record Target(HashSet<Coordinate> Cells, bool DiesAtNextHit, bool AvoidsMatches);
}
