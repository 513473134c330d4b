using System.Collections;

namespace OrvelSoft;

// What a tool may ask of the board without changing it.
public partial class GameViewBase
{
    private const float SEATED_WITHIN = 0.5f;

    // Sprites that are to be out of sight for a while are parked at least this far to the left.
    private const float PARKED_X = -10000;

    private readonly List<Routine> _listMotion = [];

    /// <summary>
    /// No swap, explosion, fall, belt step, shuffle or scroll is under way. That also holds in the pauses within a
    /// turn, so ask the controller too whether the player may move.
    /// </summary>
    public bool isAtRest =>
        _listMotion.TrueForAll(routine => routine.IsDone)
        && !_landings.isWaiting
        && !_beltMoves.isWaiting
        && !Object.IsTweening()
        && !_arrTotalBlockSprite.OfType<BlockSprite>().Any(sprite => IsAnimating(sprite) || sprite.Object.IsTweening());

    /// <summary>The screen point at which a cell's centre is seen now.</summary>
    public Vector2 GetScreenPoint(int nRow, int nColumn) =>
        Container.Instance.mainCamera.WorldToScreen(GetWorldPosition(nRow, nColumn));

    /// <summary>One line for each cell whose sprite is not what the model holds. A board at rest has none.</summary>
    public List<string> FindMismatches() =>
        [
            .. from block in model.AllBlocks()
            let fault = FindMismatch(block, GetShownSprite(block))
            where fault is not null
            select $"{block}: {fault}",
        ];

    private static string? FindMismatch(BlockInfo block, BlockSprite? sprite)
    {
        if (sprite is null)
            return block.IsNone() || block.IsEmpty() ? null : "it has no sprite";
        if ((sprite.eBlock, sprite.eSpecialBlock) != (block.eBlock, block.eSpecialBlock))
            return $"its sprite shows {sprite.eBlock} {sprite.eSpecialBlock}";
        if (new Coordinate(sprite.row, sprite.column) != block.coordinate)
            return $"its sprite belongs to ({sprite.row}, {sprite.column})";

        var at = sprite.Object.LocalPosition.XY();
        bool isInPlace = at.X <= PARKED_X / 2 || Vector2.Distance(at, GetLocalPosition(block).XY()) < SEATED_WITHIN;
        return isInPlace ? null : $"its sprite stands at {at}";
    }

    private static bool IsAnimating(BlockSprite sprite) => sprite.IsShowInHierachy() && sprite.isTweening;

    /// <summary>Unlike a delayed call, this is a routine, and so ends with <see cref="StopGame"/>.</summary>
    private static IEnumerator After(float nSeconds, Action action)
    {
        yield return Wait.Seconds(nSeconds);
        action();
    }

    /// <summary>Starts a routine during which the board is not at rest.</summary>
    private void StartMotion(IEnumerator steps)
    {
        var routine = StartRoutine(steps);
        _listMotion.RemoveAll(earlier => earlier.IsDone);
        _listMotion.Add(routine);
    }
}
