namespace OrvelSoft;

/// <summary>The settings of a Boru round. Its ice and pieces are floors of the layout, so it needs none of its own.</summary>
public sealed class BoruConfig : MakeProbabilityConfig<BoruConfig>;
