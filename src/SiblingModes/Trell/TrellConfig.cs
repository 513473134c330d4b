namespace OrvelSoft;

/// <summary>The settings of a road-walk stage. Soles fall in through the ordinary drop kinds, so it needs none of its own.</summary>
public sealed class TrellConfig : MakeProbabilityConfig<TrellConfig>;
