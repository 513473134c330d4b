/*
 * Picks a random new place for the monster and hands it to MoveTo. Execute gathers the cells
 * within reach, shuffles them and lets GetMoveDestination try them from the first; the one that
 * passes is claimed and returned. The candidate list and the index are fields that Execute sets
 * afresh, so the search relies on Execute having prepared them, and Clear drops the list.
 */
namespace OrvelSoft;

/// <summary>Jumps to a free spot within a few cells.</summary>
public sealed class KembleMonsterSkillRandomMove : KembleMonsterSkillMoveBase
{
    private List<BlockInfo>? _listBlockInfoRandomDestination;
    private int _nRandomDestinationIndex;

    public override bool Execute(Action onExecute)
    {
        SetRandomDestination();
        Model.ShuffleByPriority(_listBlockInfoRandomDestination!);
        // The search adds one before it reads, so -1 makes it start with candidate 0.
        _nRandomDestinationIndex = -1;
        return MoveTo(GetMoveDestination(), onExecute);
    }

    public override void Clear()
    {
        _listBlockInfoRandomDestination?.Clear();
        _listBlockInfoRandomDestination = null;
    }

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        SetSkillType(E_SKillType.RANDOM_MOVE);
    }

    /// <summary>Every cell within the radius where the monster fits on the board.</summary>
    private void SetRandomDestination()
    {
        (_listBlockInfoRandomDestination ??= []).Clear();
        var (r, c) = _coordiCurrent;
        int k = amount;
        // The square has (2k + 1) squared cells less the monster's own: 8 for an amount of 1 and
        // 24 for 2, before those that do not fit are dropped.
        for (int column = c - k; column <= c + k; column++)
        for (int row = r - k; row <= r + k; row++)
        {
            if ((row, column) == (r, c) || !Fits(row, column))
                continue;
            if (Model.GetBlockInfo(row, column) is { } block)
                _listBlockInfoRandomDestination.Add(block);
        }
    }

    private bool Fits(int row, int column)
    {
        if (_nColumnSize < 2 || _nRowSize < 2)
            return true;

        // Offsets start at 1, so the row and column of the cell itself are not looked at: for a
        // 2x2 monster at (3, 4) just (4, 5) is tested.
        for (int j = 1; j < _nRowSize; j++)
        for (int i = 1; i < _nColumnSize; i++)
        {
            if (!Model.IsInArea(row + j, column + i))
                return false;
        }
        return true;
    }

    /// <summary>The next candidate whose whole footprint may be taken and is unclaimed; it claims that footprint.</summary>
    private BlockInfo? GetMoveDestination()
    {
        var candidates = _listBlockInfoRandomDestination!;
        while (++_nRandomDestinationIndex < candidates.Count)
        {
            var candidate = candidates[_nRandomDestinationIndex];
            if (
                candidate.coordinate == _coordiCurrent
                || !IsPossibleMove(_coordiCurrent, candidate, _nRowSize, _nColumnSize)
            )
                continue;

            List<BlockInfo> footprint = [];
            for (int i = 0; i < _nColumnSize; i++)
            for (int j = 0; j < _nRowSize; j++)
            {
                if (Model.GetBlockInfo(candidate.row + j, candidate.column + i) is { } cell)
                    footprint.Add(cell);
            }
            // One claimed cell is enough to rule the place out, or two moves could end on the same
            // cell.
            if (footprint.Exists(_listBlockInfoDestination.Contains))
                continue;

            _listBlockInfoDestination.AddRange(footprint);
            return candidate;
        }
        return null;
    }
}
