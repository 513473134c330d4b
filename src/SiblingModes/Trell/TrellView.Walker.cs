using System.Collections;

namespace OrvelSoft;

// The walker: it stands on a road cell, steps from cell to cell and rides what carries the cell it stands on.
public sealed partial class TrellView
{
    private const float WalkerDepth = GameDepthZ.CHARACTER;
    private const float RideSeconds = 0.3f;
    private const float CheerGrowSeconds = 0.2f;

    /// <summary>
    /// While the round runs the walker stands small in the lower left of its cell, so that the block it stands on shows
    /// its face and its badge; on the treasure it grows to its full size.
    /// </summary>
    private const float WalkerScale = 0.7f;

    private static readonly Vector3 WalkerOffset = new(-14, -8, 0);

    private Skeleton? _walker;
    private Coordinate _coordiWalker;

    /// <summary>The walker's figure, while the level runs.</summary>
    public Skeleton? walker => _walker;

    /// <summary>The cell the walker stands on.</summary>
    public Coordinate walkerCell => _coordiWalker;

    /// <summary>Puts the walker on the road's first cell, facing along it.</summary>
    public void CreateWalker()
    {
        _walker ??= TrellWalkerRig.Build(Object);
        _coordiWalker = GetStartPosition(_nCurrentSection);
        _walker.Object.SetActive(true);
        _walker.Object.CancelTweens();
        _walker.Object.LocalPosition = WalkerAt(_coordiWalker);
        _walker.Object.SetLocalScale(WalkerScale);
        _walker.FlipX = false;
        _walker.Play(TrellWalkerRig.Idle, loop: true);
    }

    /// <summary>The footstep of a walk's first, second and third step on; each rings a little higher.</summary>
    public static string StepSound(int nStep) =>
        nStep switch
        {
            <= 0 => ExtraSoundFileName.trell_step,
            1 => ExtraSoundFileName.trell_step2,
            _ => ExtraSoundFileName.trell_step3,
        };

    /// <summary>Walks one cell on, in a stride, and stands there; <paramref name="nStep"/> counts the walk's steps from 0.</summary>
    public IEnumerator StepWalker(Coordinate next, int nStep = 0)
    {
        if (_walker is not { } figure)
            yield break;
        if (next.row != _coordiWalker.row)
            figure.FlipX = next.row < _coordiWalker.row;
        bool jump = Math.Abs(next.row - _coordiWalker.row) + Math.Abs(next.column - _coordiWalker.column) > 1;
        var from = _coordiWalker;
        _coordiWalker = next;
        OVSound.Instance.effect.Play(StepSound(nStep));

        var to = WalkerAt(next);
        if (jump)
        {
            // Through a teleport the walker vanishes and comes out at the exit.
            OVSound.Instance.effect.Play(ExtraSoundFileName.trell_teleport);
            GetTileSprite(from.row, from.column)?.GetChild<TileSpriteTrellNubbTeleport>()?.GetFuelTank();
            yield return figure.Object.TweenScale(0, TrellWalkerRig.StepSeconds / 2);
            figure.Object.LocalPosition = to;
            yield return figure.Object.TweenScale(WalkerScale, TrellWalkerRig.StepSeconds / 2);
        }
        else
        {
            figure.Play(TrellWalkerRig.Walk, loop: true);
            yield return figure.Object.TweenLocalPosition(to, TrellWalkerRig.StepSeconds);
        }
        figure.Play(TrellWalkerRig.Idle, loop: true);
    }

    /// <summary>The walker knocks against what stops it.</summary>
    public void BumpWalker()
    {
        _walker?.Play(TrellWalkerRig.Bump);
        _walker?.Enqueue(TrellWalkerRig.Idle, loop: true);
    }

    /// <summary>The walker steps into the middle of the treasure's cell, grows to its full size and jumps for joy.</summary>
    public void CheerWalker()
    {
        if (_walker is not { } figure)
            return;
        figure.Play(TrellWalkerRig.Cheer, loop: true);
        figure.Object.CancelTweens();
        figure.Object.TweenLocalPosition(
            OVUtility.GetVector3ByCoordnate(_coordiWalker.row, _coordiWalker.column, WalkerDepth),
            CheerGrowSeconds
        );
        figure.Object.TweenScale(1, CheerGrowSeconds);
    }

    /// <summary>Where the walker stands on a cell while the round runs.</summary>
    private static Vector3 WalkerAt(Coordinate cell) =>
        OVUtility.GetVector3ByCoordnate(cell.row, cell.column, WalkerDepth) + WalkerOffset;

    /// <summary>A platform that moves from under the walker takes it along.</summary>
    private void RideWalker(List<MovingRoadMoveInfo> moves)
    {
        foreach (var move in moves)
        {
            if (move.currentBlockInfo is { } block && block.coordinate == _coordiWalker)
            {
                RideWalkerTo(new(move.nextRow, move.nextColumn));
                return;
            }
        }
    }

    /// <summary>A belt under the walker carries it one cell along.</summary>
    private void RideWalkerOnBelt()
    {
        if (Model.GetTileInfo(_coordiWalker) is not { } tile)
            return;
        var belt = tile.GetTileInRange(E_Tile.CONVEYER_BELT_BLOCK_MIN, E_Tile.CONVEYER_BELT_BLOCK_MAX);
        var step = belt == E_Tile.NONE_TILE ? Coordinate.empty : ConveyerBeltTile.GetNextCoordinate(belt);
        if (step == Coordinate.empty)
            return;
        var next = new Coordinate(_coordiWalker.row + step.row, _coordiWalker.column + step.column);
        if (Model.IsInArea(next.row, next.column))
            RideWalkerTo(next);
    }

    private void RideWalkerTo(Coordinate next)
    {
        _coordiWalker = next;
        if (_walker is not { } figure)
            return;
        figure.Play(TrellWalkerRig.Ride);
        figure.Enqueue(TrellWalkerRig.Idle, loop: true);
        figure.Object.TweenLocalPosition(WalkerAt(next), RideSeconds);
    }

    private void HideWalker()
    {
        _walker?.Object.CancelTweens();
        _walker?.Object.SetActive(false);
    }

    private void DestroyWalker()
    {
        _walker?.Object.Destroy();
        _walker = null;
    }
}
