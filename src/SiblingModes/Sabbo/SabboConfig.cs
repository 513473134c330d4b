namespace OrvelSoft;

/// <summary>The settings of a laser round. Its crystals are on the board, so it needs none of its own.</summary>
public sealed class SabboConfig : MakeProbabilityConfig<SabboConfig>;
