namespace OrvelSoft;

/// <summary>A machine that charges on removed blocks of its colour.</summary>
public sealed partial class BlockSpriteNubbMachine : TransformBehaviour
{
    public E_Block eBlockType { get; set; }

    public bool AddCount() => false;

    public void Fire(Action onComplete) => onComplete();
}
