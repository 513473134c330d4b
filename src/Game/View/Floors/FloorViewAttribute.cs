namespace OrvelSoft;

/// <summary>Makes a <see cref="TileSpriteChildBase"/> the view of the floor codes strictly between two sentinels.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class FloorViewAttribute(E_Tile min, E_Tile max) : Attribute
{
    public bool IsRange(E_Tile code) => code.IsRange(min, max);
}
