namespace OrvelSoft;

/// <summary>One block of a hint, and the way it has to move: NONE for the other blocks of the match.</summary>
public readonly record struct HintInfo(BlockInfo blockInfo, E_Direction eDirecton);
