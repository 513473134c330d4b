namespace OrvelSoft;

// Laying the frame. Its pieces are pooled: one that is switched off is free.
public sealed partial class Background
{
    private readonly List<SpriteRenderer> _listBgObjectChild = [];

    /// <summary>Frames the section in play. An earlier frame stays until it is hidden.</summary>
    public void SetTileEdge() => SetTileEdge(Container.Instance.currentScene.currentView.Object.LocalPosition.XY());

    /// <summary>Frames the model's current section, whose lower left cell has its centre at <paramref name="origin"/>.</summary>
    public void SetTileEdge(Vector2 origin)
    {
        foreach (var (shape, place) in FindEdges(ThreeMatchModel.Instance).OrderBy(edge => edge.Shape))
            DrawEdge(shape, origin + OVUtility.GetVector2ByCoordnate(place.x, place.y));
    }

    public void HideTileEdge()
    {
        _listBgObjectChild.ForEach(piece => piece.Object.SetActive(false));
        feverLines.ReturnAll(trans);
        feverDots.ReturnAll(trans);
    }

    /// <summary>Hides the frame and lets go of the theme's sprites.</summary>
    public void Reset()
    {
        _listBgObjectChild.ForEach(piece => piece.Sprite = null);
        HideTileEdge();
    }

    private static Sprite SpriteOf(E_Shape shape, BackgroundResourceLoader theme) =>
        shape switch
        {
            E_Shape.T => theme.sprEdge_t1,
            E_Shape.B => theme.sprEdge_b1,
            E_Shape.L or E_Shape.R => theme.sprEdge_s1,
            E_Shape.TL or E_Shape.TR => theme.sprEdge_ts,
            E_Shape.BL or E_Shape.BR => theme.sprEdge_bs,
            E_Shape.TBL or E_Shape.TBR => theme.sprEdge_tsb,
            E_Shape.TLR => theme.sprEdge_sts,
            E_Shape.BLR => theme.sprEdge_sbs,
            E_Shape.OTL or E_Shape.OTR => theme.sprEdge_to,
            E_Shape.OBL or E_Shape.OBR => theme.sprEdge_bo,
            _ => theme.sprEdge_cube,
        };

    /// <summary>The left-hand pieces are the right-hand ones, mirrored.</summary>
    private static bool IsFlipped(E_Shape shape) =>
        shape is E_Shape.L or E_Shape.TL or E_Shape.BL or E_Shape.TBL or E_Shape.OTL or E_Shape.OBL;

    /// <summary>From the centre of its place to a piece's pivot.</summary>
    private static Vector2 OffsetOf(E_Shape shape) =>
        shape switch
        {
            E_Shape.T => new(0, 26.5f),
            E_Shape.B => new(0, -28.5f),
            E_Shape.L => new(-28.5f, 0),
            E_Shape.R => new(28.5f, 0),
            E_Shape.OTL => new(-28.5f, 27.5f),
            E_Shape.OTR => new(28.5f, 27.5f),
            E_Shape.OBL => new(-28.5f, -28.5f),
            E_Shape.OBR => new(28.5f, -28.5f),
            _ => Vector2.Zero,
        };

    private void DrawEdge(E_Shape shape, Vector2 centre)
    {
        var piece = _listBgObjectChild.Find(each => !each.Object.IsActiveSelf);
        if (piece is null)
            _listBgObjectChild.Add(piece = templateStaticChild.Copy(trsBGO));

        piece.Sprite = SpriteOf(shape, ResourceLoader.RequireBrl());
        piece.FlipX = IsFlipped(shape);
        piece.Object.LocalPosition = new(centre + OffsetOf(shape), GameDepthZ.TILE_EDGE);
        piece.Object.SetActive(true);
        LayFever(piece.Object, shape);
    }
}
