namespace OrvelSoft;

/// <summary>A cell out of which new blocks drop.</summary>
public sealed class BlockSpriteBlockGenerator : TransformBehaviour
{
    public void Generate(BlockInfo entering) { }
}
