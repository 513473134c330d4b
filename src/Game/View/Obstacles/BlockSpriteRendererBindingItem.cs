namespace OrvelSoft;

/// <summary>Lists the renderers of an obstacle's template that its layer gives other sprites or colours.</summary>
public sealed class BlockSpriteRendererBindingItem : Component
{
    public SpriteRenderer[] spriteRenderer = [];
}
