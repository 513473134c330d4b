namespace OrvelSoft;

/// <summary>A layer that is only a picture: the view of every code that no other class claims.</summary>
public sealed class TileSpriteDefault : TileSpriteChildBase;
