namespace OrvelSoft;

/// <summary>Fires the gem trees after a turn.</summary>
public sealed class GemTreeSequence : ObstacleSequenceBase<BlockSpriteBoruGemTree>;
