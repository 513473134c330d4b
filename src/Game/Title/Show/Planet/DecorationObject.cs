namespace Zav;

/// <summary>Marks a prop on a planet.</summary>
public sealed class DecorationObject : Component;
