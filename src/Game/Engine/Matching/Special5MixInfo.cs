namespace OrvelSoft;

/// <summary>One cell that a colour bomb sends a beam to.</summary>
public readonly record struct Special5MixInfo
{
    public int row { get; init; }
    public int column { get; init; }

    /// <summary>The colour that was targeted.</summary>
    public E_Block eBlock { get; init; }

    /// <summary>The special that the beam brings; NONE_SPECIAL when it only removes.</summary>
    public E_SpecialBlock eSpecialBlock { get; init; }

    /// <summary>The cell held a sole block, and keeps it.</summary>
    public bool isTrellSoleBlock { get; init; }

    /// <summary>The cell already held a line blast or a bomb, and keeps it.</summary>
    public bool isSpecialBlock { get; init; }

    /// <summary>The row of the colour bomb.</summary>
    public int occurRow { get; init; }

    /// <summary>The column of the colour bomb.</summary>
    public int occurColumn { get; init; }
}
