namespace Zav;

/// <summary>Marks the low growth among a planet's props.</summary>
public sealed class Deco_GrassSpriteModifier : Component;
