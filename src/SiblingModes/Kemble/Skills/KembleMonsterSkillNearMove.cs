namespace OrvelSoft;

/// <summary>Walks a few cells to one side, if the whole way there is free.</summary>
public sealed class KembleMonsterSkillNearMove : KembleMonsterSkillMoveBase
{
    public override bool Execute(Action onExecute) => MoveTo(FindDestination(), onExecute);

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        SetSkillType(E_SKillType.NEAR_MOVE);
    }

    /// <summary>
    /// The first side whose every cell passes. Each cell is tested as the lower left of the whole monster, and is claimed
    /// as it passes, even when a later cell of its side fails.
    /// </summary>
    private BlockInfo? FindDestination()
    {
        foreach (var side in ShuffledSides())
        {
            var cells = GetMoveDestinationList(side, _coordiCurrent, _nRowSize, _nColumnSize, amount);
            bool isFree = cells.Count > 0;
            foreach (var cell in cells)
            {
                if (cell is null || !IsPossibleMove(_coordiCurrent, cell, _nRowSize, _nColumnSize))
                {
                    isFree = false;
                    break;
                }
                _listBlockInfoDestination.Add(cell);
            }
            if (isFree)
                return SortByPivotPosition(cells);
        }
        return null;
    }
}
