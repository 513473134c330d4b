namespace OrvelSoft;

/// <summary>The mode keeps no state: it is the board model that drops jewels through exits.</summary>
public sealed class OxleyModel : OVSingleton<OxleyModel>;
