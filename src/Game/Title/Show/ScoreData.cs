namespace Zav;

/// <summary>One row of the score table.</summary>
public readonly record struct ScoreData(E_ScoreType type, int score);
