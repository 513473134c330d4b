using static OrvelSoft.E_Tile;

namespace OrvelSoft;

/// <summary>The pooled view of one cell's floor: one child for each layer of its <see cref="TileInfo"/>.</summary>
public sealed class TileSprite : TransformBehaviour, IObserver
{
    private const int ChequeredSize = 9;

    public SceneObject transAdditionalParent = null!;

    /// <summary>A flash over the cell, which the board view fades in and out under a bomb.</summary>
    public SpriteRenderer spriteBombEffect = null!;

    private readonly List<TileSpriteChildBase> _listChildUse = [];
    private float _nAdditionalDepth;

    public int row { get; set; }

    public int column { get; set; }

    /// <summary>Whether the layer added last has no sprite of its own. Such a cell does not flash.</summary>
    public bool isEmpty { get; private set; }

    internal static TileSprite Build(SceneObject parent)
    {
        var root = parent.Child(nameof(TileSprite));
        var tile = root.Add<TileSprite>();
        // A floor seldom changes, so the host may keep it in a texture.
        root.Add<Cacheable>();
        tile.transAdditionalParent = root.Child("Layers");
        tile.spriteBombEffect = root.SpriteChild("Flash", SpriteName.Floors.flash, z: -500);
        tile.spriteBombEffect.Alpha = 0;
        return tile;
    }

    /// <summary>Moves to a cell and shows its floor in place of the one before.</summary>
    public void SetInfo(TileInfo tileInfo)
    {
        _nAdditionalDepth = 0;
        HideAllChild();
        (row, column) = tileInfo.coordinate;
        trans.LocalPosition = OVUtility.GetVector3ByCoordnate(row, column, GameDepthZ.TILE);
        AddChildTile(tileInfo.childList);
    }

    public void AddChildTile(List<ChildTile> list) => list.ForEach(record => AddChildTile(record.eTile));

    /// <summary>Lays a layer on top. An unknown code is logged and skipped.</summary>
    public void AddChildTile(E_Tile eTile)
    {
        isEmpty = true;
        spriteBombEffect.Color = Color.White.WithAlpha(0);
        if (eTile == NONE_TILE)
            return;

        if (TileDataInspector.Instance.GetData(eTile) is not { } kind)
        {
            OVDebug.LogError($"{eTile}에 해당하는 TileInspectorItemBase가 없습니다.");
            return;
        }

        var sprite = kind.GetSprite(eTile);
        isEmpty = sprite is null;

        var layer = GetSleepingChild(kind, eTile);
        if (eTile.IsRange(BASE_TILE_MIN, BASE_TILE_MAX))
            (eTile, sprite) = GetChequer();
        if (layer is TileSpriteDefault)
            layer.SetSprite(sprite);

        layer.Show();
        layer.SetCoordinate(new(row, column));
        layer.Initialize(eTile);

        if (kind.isExecute)
            ExecuteTileObserver.Instance.Attach(this);
    }

    /// <summary>Shows the hit that the model has just dealt to one layer.</summary>
    /// <param name="bResolve">The layer is used up. It leaves the model now, and the view once it has disappeared.</param>
    public void Resolve(TileInfo tileInfo, bool bResolve)
    {
        if (!tileInfo.isExistSkillTile)
            return;

        foreach (var record in tileInfo.childList.Where(record => record.isPossibleResolve))
        {
            if (
                _listChildUse.Find(each => record.eTileMin <= each.eTile && each.eTile <= record.eTileMax)
                is not { } layer
            )
                continue;

            layer.Resolve(record.eTile, bResolve ? RemoveTile : null);
            if (bResolve)
                tileInfo.childList.Remove(record);
            return;
        }
    }

    /// <summary>Takes off the lowest layer with exactly this code, if there is one.</summary>
    public void RemoveTile(E_Tile eTileAdditional)
    {
        if (_listChildUse.Find(each => each.eTile == eTileAdditional) is not { } layer)
            return;

        Release(layer);
        _listChildUse.Remove(layer);
    }

    /// <summary>Replaces all layers with that one.</summary>
    public void Renewal(E_Tile eTile)
    {
        HideAllChild();
        AddChildTile(eTile);
    }

    /// <summary>Hands every layer back to its pool, and stops acting after turns.</summary>
    public void HideAllChild()
    {
        _listChildUse.ForEach(Release);
        _listChildUse.Clear();
        ExecuteTileObserver.Instance.Detach(this);
    }

    public void ExecuteAfterTurn(Action onComplete)
    {
        if (!IsShowInHierachy() || _listChildUse.Count == 0)
        {
            onComplete();
            return;
        }

        var layers = new Countdown();
        layers.Start(_listChildUse.Count, onComplete);
        foreach (var layer in _listChildUse.ToArray())
        {
            if (!layer.ExecuteAfterTurn(layers.Report))
                layers.Report();
        }
    }

    /// <summary>The lowest layer of that class, or null.</summary>
    public T? GetChild<T>()
        where T : TileSpriteChildBase => _listChildUse.OfType<T>().FirstOrDefault();

    /// <summary>Every layer of that class, lowest first: a cell may hold several, as fences on two of its sides.</summary>
    public IEnumerable<T> GetChildren<T>()
        where T : TileSpriteChildBase => _listChildUse.OfType<T>();

    /// <summary>Whether this is one of the chequered floor's darker cells. The pattern covers nine by nine.</summary>
    public bool IsDeepColorBaseTile() =>
        row is >= 0 and < ChequeredSize
        && (column is >= 0 and < ChequeredSize ? (row + column) % 2 == 0 : row % 2 == 1);

    private (E_Tile, Sprite) GetChequer()
    {
        var theme = ResourceLoader.RequireBrl();
        return IsDeepColorBaseTile() ? (BASE_TILE_GREEN, theme.greenTile) : (BASE_TILE_YELLOW, theme.yellowTile);
    }

    private TileSpriteChildBase GetSleepingChild(TileInspectorItemBase kind, E_Tile eTile)
    {
        var layer = FloorLayerTable.Instance.TakeLayer(eTile, kind);
        _nAdditionalDepth -= GameDepthZ.BLOCK_TILE_CHILD_Z_SPACE;

        OVUtility.SetTransformState(layer.trans, transAdditionalParent);
        layer.trans.Layer = trans.Layer;
        layer.trans.LocalAngle = 0;
        layer.SetLocalZ(_nAdditionalDepth - (TileChildPool.IsCommon(kind.eTileMin) ? 0 : GameDepthZ.TILE_MODE_Z));
        _listChildUse.Add(layer);
        return layer;
    }

    private void Release(TileSpriteChildBase layer)
    {
        // The pool can recall all layers at once, and may since have destroyed this one or given it to another cell.
        if (!layer.Exists() || layer.trans.Parent != transAdditionalParent)
            return;

        layer.Hide();
        TileChildPool.Instance.Release(layer);
    }
}
