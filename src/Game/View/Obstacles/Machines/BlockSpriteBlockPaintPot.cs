namespace OrvelSoft;

/// <summary>A paint pot.</summary>
public sealed partial class BlockSpriteBlockPaintPot : BlockSpriteSequence;
