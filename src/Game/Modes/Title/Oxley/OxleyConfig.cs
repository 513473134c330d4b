namespace OrvelSoft;

/// <summary>The settings of an Oxley round. Its jewels are goals and scripted spawn kinds, so it needs none of its own.</summary>
public sealed class OxleyConfig : MakeProbabilityConfig<OxleyConfig>;
