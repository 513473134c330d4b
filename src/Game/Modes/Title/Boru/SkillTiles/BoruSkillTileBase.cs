namespace OrvelSoft;

/// <summary>
/// A rectangular piece under the ice, which is dug out as soon as none of its cells has any. The board model knows only
/// its floor codes.
/// </summary>
public abstract partial class BoruSkillTileBase : TransformBehaviour
{
    private readonly List<Coordinate> listCoordinate = [];
    private BlockSpriteRendererBindingItem blockSpriteRendererBindingItem = null!;
    private Animator animator = null!;
    private int nRowSize;
    private int nColumnSize;

    /// <summary>It has been dug out, or is being.</summary>
    public bool isExcavate { get; private set; }

    /// <summary>It has done all that it does when it is dug out.</summary>
    public bool isCompletePlayExcavateAni { get; protected set; }

    /// <summary>The cells that it covers; none once it is dug out.</summary>
    public IReadOnlyList<Coordinate> coordinateList => listCoordinate;

    public int cellSize => nRowSize * nColumnSize;

    protected static TileBoruResourceInspector Looks => TileBoruResourceInspector.Instance;

    protected static ThreeMatchModel Model => ThreeMatchModel.Instance;

    protected static BoruView View => (BoruView)Container.Instance.currentScene.currentView;

    public void SetInfo(int nRowSize, int nColumnSize)
    {
        (this.nRowSize, this.nColumnSize) = (nRowSize, nColumnSize);
        isExcavate = isCompletePlayExcavateAni = false;
        animator.Play(IdleState);
    }

    /// <summary>Shows the piece of that floor code.</summary>
    public abstract void SetSprite(E_Tile eTile);

    /// <summary>Covers the rectangle whose lower left cell this is.</summary>
    public void SetPosition(int nRow, int nColumn, float nZ)
    {
        AddCoordinates(nRow, nColumn);
        var toCentre = new Vector3(nRowSize - 1, nColumnSize - 1, 0) * GameConfig.BLOCK_SIZE / 2;
        trans.LocalPosition = OVUtility.GetVector3ByCoordnate(nRow, nColumn, nZ) + toCentre;
    }

    /// <summary>Whether it is free of ice, and has yet to be dug out.</summary>
    public bool IsExcavate() => !isExcavate && !listCoordinate.Exists(BoruModel.HasIce);

    /// <summary>Lifts it above the board, and then lets it act.</summary>
    public virtual void ShowExcavateAni()
    {
        isExcavate = true;
        listCoordinate.Clear();
        trans.SetLayerOfTree(Layer.Highlight);
        Play(MiningState, OnBaseExcavateAniDone);
    }

    public void Clear() => Object.Destroy();

    protected static void PlaySound(string name) => OVSound.Instance.effect.Play(name);

    /// <summary>The piece has been lifted out of the floor.</summary>
    protected abstract void OnBaseExcavateAniDone();

    protected override void OrvelAwake()
    {
        animator = Get<Animator>()!;
        blockSpriteRendererBindingItem = Get<BlockSpriteRendererBindingItem>()!;
    }

    protected void Play(string state, Action followUp) =>
        StartRoutine(AnimationPlayer.PlayAnimator(animator, state, followUp));

    protected void ShowSprite(Sprite sprite)
    {
        foreach (var renderer in blockSpriteRendererBindingItem.spriteRenderer)
            renderer.Sprite = sprite;
    }

    private void AddCoordinates(int nRow, int nColumn)
    {
        listCoordinate.Clear();
        listCoordinate.AddRange(BoruModel.CellsFrom(new(nRow, nColumn), nRowSize, nColumnSize));
    }
}
