namespace OrvelSoft;

/// <summary>A cell under a monster. The monster's body covers it, so the layer shows nothing of its own.</summary>
public sealed class BlockSpriteKembleMonster : BlockSpriteObstacleBase;
