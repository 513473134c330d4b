namespace OrvelSoft;

/// <summary>
/// The view of one floor layer. The <see cref="FloorLayerTable"/> gives a subclass its codes. Layers are pooled:
/// each use begins with <c>Show</c>, <see cref="SetCoordinate"/> and <see cref="Initialize"/>, and ends with <see cref="Hide"/>.
/// </summary>
public abstract class TileSpriteChildBase : TransformBehaviour
{
    public delegate void DelegateDisppearResolveTile(E_Tile eTile);

    /// <summary>For a used-up layer to call once it has disappeared; null when nobody waits.</summary>
    public DelegateDisppearResolveTile? delegateDisppearResolveTile;

    public E_Tile eTile { get; protected set; }

    /// <summary>Made by the first <see cref="SetSprite"/>.</summary>
    public SpriteRenderer? spriteRenderer { get; private set; }

    public Coordinate coordinate { get; private set; }

    public override void Hide()
    {
        base.Hide();
        spriteRenderer?.Sprite = null;
        delegateDisppearResolveTile = null;
    }

    public virtual void Initialize(E_Tile eTile) => this.eTile = eTile;

    /// <summary>Shows a hit, after which the layer has that code.</summary>
    public virtual void Resolve(E_Tile eTile, DelegateDisppearResolveTile? callback)
    {
        delegateDisppearResolveTile = callback;
        this.eTile = eTile;
    }

    /// <summary>Null shows nothing.</summary>
    public virtual void SetSprite(Sprite? sprite) => (spriteRenderer ??= Object.Add<SpriteRenderer>()).Sprite = sprite;

    public virtual void SetCoordinate(Coordinate cell) => coordinate = cell;

    /// <summary>False when the layer has nothing to do. One that answers true calls <paramref name="onComplete"/> itself.</summary>
    public virtual bool ExecuteAfterTurn(Action onComplete) => false;
}
