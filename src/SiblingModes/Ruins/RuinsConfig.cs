namespace OrvelSoft;

/// <summary>The settings of a coin bonus stage. Its one goal is the coins, so it needs none of its own.</summary>
public sealed class RuinsConfig : MakeProbabilityConfig<RuinsConfig>;
