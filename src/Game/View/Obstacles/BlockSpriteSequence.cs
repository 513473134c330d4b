namespace OrvelSoft;

/// <summary>A layer that charges during a turn and fires after it.</summary>
public class BlockSpriteSequence : TransformBehaviour
{
    public virtual bool IsFire() => false;

    public virtual void Fire(Action onComplete) => onComplete();
}
