namespace OrvelSoft;

/// <summary>A box with guarded sides.</summary>
public sealed class BlockSpriteGuardBox : TransformBehaviour
{
    public void PlayGuardAni() { }
}
