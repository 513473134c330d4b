/*
 * Places a belt cell at a row, column and depth, and on Reset hands it back to the shared pool and
 * hides it; SetPosition leaves the row and column properties unchanged.
 */
namespace OrvelSoft;

/// <summary>One cell of a belt on screen.</summary>
public class ConveyerBeltTileSprite : TransformBehaviour
{
    public int row { get; set; }
    public int column { get; set; }

    public void SetSprite(E_Tile eTile) { }

    public void PlayConveyerBeltAni() { }

    public void SetPosition(int nRow, int nColumn, float nZ) =>
        Object.LocalPosition = OVUtility.GetVector3ByCoordnate(nRow, nColumn, nZ);

    public virtual void Reset()
    {
        OVSceneObjectPool<ConveyerBeltTileSprite>.Instance.Release(this);
        Hide();
    }
}
