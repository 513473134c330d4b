namespace OrvelSoft;

/// <summary>One cell's floor on screen.</summary>
public sealed partial class TileSprite : TransformBehaviour, IObserver
{
    public SpriteRenderer spriteBombEffect = null!;
    public int row { get; set; }
    public int column { get; set; }
    public bool isEmpty => true;

    public void SetInfo(TileInfo tileInfo)
    {
        (row, column) = tileInfo.coordinate;
        Object.LocalPosition = OVUtility.GetVector3ByCoordnate(row, column, GameDepthZ.TILE);
    }

    public void Resolve(TileInfo tileInfo, bool bResolve) { }

    public void Renewal(E_Tile eTile) { }

    public void ExecuteAfterTurn(Action onComplete) => onComplete();
}
