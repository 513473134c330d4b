namespace OrvelSoft;

/// <summary>The looks of the blocks, and of the obstacles that every mode has.</summary>
public sealed class BlockCommonResourceInspector : OVBundledSceneSingleton<BlockCommonResourceInspector>
{
    public readonly Template<BlockSprite> templateBlockSprite = Template.Of(BlockSprite.Build);
    public readonly Blocks block = new(new Sprite[7]);
    public readonly RandomBox RANDOM_BOX = new(new Sprite[7], new Sprite[7], new Sprite[7]);

    public sealed record Blocks(Sprite[] arrRandomBox);

    public sealed record RandomBox(Sprite[] arrSpriteCover, Sprite[] arrSpriteFront, Sprite[] arrSpriteBack);
}
