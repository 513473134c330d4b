namespace OrvelSoft;

/// <summary>A tree that charges on side hits and throws gems.</summary>
public sealed partial class BlockSpriteBoruGemTree : BlockSpriteSequence;
