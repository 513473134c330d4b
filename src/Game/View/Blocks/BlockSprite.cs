namespace OrvelSoft;

/// <summary>The picture of one block.</summary>
public sealed partial class BlockSprite : TransformBehaviour
{
    public SpriteRenderer spriteRendererBlock = null!;

    public int index { get; set; } = -1;
    public int row { get; set; } = -1;
    public int column { get; set; } = -1;
    public E_Block eBlock { get; private set; }
    public E_SpecialBlock eSpecialBlock { get; private set; } = E_SpecialBlock.NONE_SPECIAL;

    public void Reset() => (index, row, column) = (-1, -1, -1);

    public void HideAllChild() { }

    public void SetSprite(E_Block eBlock_, E_SpecialBlock eSpecialBlock_)
    {
        (eBlock, eSpecialBlock) = (eBlock_, eSpecialBlock_);
        spriteRendererBlock.Sprite = Sprite.Named(
            eBlock == E_Block.SPECIAL_5 ? "blocks/rainbow" : $"blocks/{eBlock}".ToLowerInvariant()
        );
    }

    public void SetSpecialBlock(E_Block eBlock_, E_SpecialBlock eSpecialBlock_, bool bPlayAni_) =>
        SetSprite(eBlock_, eSpecialBlock_);

    public void Renewal(E_Block eBlock_, E_SpecialBlock eSpecialBlock_) => SetSprite(eBlock_, eSpecialBlock_);

    public string GetRandomBoxAniName(string strPrefix_) =>
        eBlock.IsPlainColor() ? $"{strPrefix_}{eBlock}".ToLowerInvariant() : "";

    internal static BlockSprite Build(SceneObject parent)
    {
        var sprite = parent.Child(nameof(BlockSprite)).Add<BlockSprite>();
        sprite.spriteRendererBlock = sprite.trans.SpriteChild("Block", null);
        return sprite;
    }
}
