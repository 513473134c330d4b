namespace OrvelSoft;

/// <summary>A bomb that counts the turns down.</summary>
public sealed partial class BlockSpriteCountBomb : TransformBehaviour
{
    public void AddCount(int nTurns) { }
}
