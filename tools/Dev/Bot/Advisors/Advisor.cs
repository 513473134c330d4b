using System.Reflection;
using static OrvelSoft.E_SpecialBlock;

namespace Dev;

/// <summary>Makes a class the <see cref="Advisor"/> of a game mode.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AdvisesAttribute(E_GameMode mode) : Attribute
{
    public E_GameMode Mode => mode;
}

/// <summary>
/// Says what a move is worth, counted in plain fruit. This one knows what is good in every mode: specials, and clearing
/// obstacles and floors. A mode's own derives from it, carries <see cref="AdvisesAttribute"/>, and adds the goals, of which
/// one step should be worth some 10 to 30. It may read whatever of the running game a player can see, and changes none of it.
/// </summary>
public class Advisor
{
    private static readonly Dictionary<E_GameMode, Type> advisors = (
        from type in typeof(Advisor).Assembly.GetTypes()
        let advises = type.GetCustomAttribute<AdvisesAttribute>()
        where advises is not null
        select (advises.Mode, type)
    ).ToDictionary();

    /// <summary>How long a player looks at the board before each move. It matters where the game does not wait.</summary>
    public virtual double SecondsToThink => 0;

    /// <summary>A new advisor, for one play.</summary>
    public static Advisor For(E_GameMode mode) =>
        advisors.TryGetValue(mode, out var type) ? (Advisor)Activator.CreateInstance(type)! : new();

    /// <summary>Called once a turn, before its moves are judged: the place for work that they share.</summary>
    public virtual void Study(Board board) { }

    public virtual double Judge(Forecast forecast)
    {
        // A cascade may be spoilt by what the forecast leaves out.
        double worth = forecast.Hits.Sum(hit => WorthOf(hit, forecast.Before) / (1 + 0.25 * hit.Cascade));
        return worth + forecast.Made.Sum(WorthOf);
    }

    /// <summary>Whether the HUD still asks for this goal.</summary>
    protected static bool IsWanted(E_CollectMissionType goal) =>
        GameRoomUI.Instance.mission.collectMission.IsAvailable(goal);

    /// <summary>A plain fruit is worth 1; an obstacle or a floor, what its kind says (<see cref="ObstacleKind.Worth"/>).</summary>
    protected virtual double WorthOf(Hit hit, Board board)
    {
        double floor = hit.Clears ? WorthOf(board.FloorAt(hit.Cell)) : 0;
        return floor
            + (
                hit.Piece.Obstacle == E_ObstacleBlock.NONE_OBSTACLE
                    ? 1
                    : BoardKinds.Obstacle(hit.Piece.Obstacle)?.Worth ?? 0
            );
    }

    /// <summary>What clearing a level of the floor's top layer that a hit reaches is worth.</summary>
    private static double WorthOf(TileInfo floor)
    {
        if (!floor.isExistSkillTile)
            return 0;

        // The view takes a used-up layer off the floor without telling it, and a floor that still counts as one to hit
        // is worth as much as the floors that are hit.
        return BoardKinds.Floor(floor.GetLastPossibleResolveTile()) is { } kind
            ? kind.Worth ?? 0
            : BoardKinds.Floors.Where(kind => kind.Rules.HasFlag(FloorRules.Resolve)).Max(kind => kind.Worth ?? 0);
    }

    /// <summary>What it is worth to make this special.</summary>
    protected virtual double WorthOf(E_SpecialBlock special) =>
        special switch
        {
            SPECIAL_5 => 24,
            SPECIAL_BOMB => 12,
            SPECIAL_SQUARE => 4,
            _ => 8,
        };
}
