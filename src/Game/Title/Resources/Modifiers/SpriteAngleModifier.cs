namespace Zav;

/// <summary>Marks a sprite on the planet with what it faces. It has no behaviour.</summary>
public sealed class SpriteAngleModifier : Component
{
    public SceneObject? transForLookat;
    public bool isSortingOrderChanging;
}
