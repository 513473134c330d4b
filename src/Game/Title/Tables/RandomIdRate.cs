namespace Zav;

/// <summary>A candidate of a weighted pick.</summary>
public readonly record struct RandomIdRate(int id, int rate);
