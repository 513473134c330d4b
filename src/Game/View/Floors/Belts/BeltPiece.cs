namespace OrvelSoft;

/// <summary>The two sides of its cell that a belt joins. A straight belt runs from the first to the second.</summary>
internal enum BeltShape
{
    LeftRight,
    RightLeft,
    TopBottom,
    BottomTop,
    LeftBottom,
    LeftTop,
    RightTop,
    RightBottom,
}

/// <summary>What a belt code says: its thousands give the sense, its hundreds the shape, the rest the piece's index.</summary>
internal readonly record struct BeltPiece(bool IsClockwise, BeltShape Shape, int Index)
{
    public const int PiecesPerShape = 99;

    public bool IsBend => Shape >= BeltShape.LeftBottom;

    /// <summary>The art runs from the left, straight on or turning right. A left turn is that, upside down.</summary>
    public bool IsMirrored => IsBend && !IsClockwise;

    /// <summary>How far to turn the art, once it is mirrored.</summary>
    public int Angle =>
        Shape switch
        {
            BeltShape.LeftRight => 0,
            BeltShape.RightLeft => 180,
            BeltShape.TopBottom => -90,
            BeltShape.BottomTop => 90,
            _ => -90 * (Shape - (IsClockwise ? BeltShape.LeftBottom : BeltShape.LeftTop)),
        };

    /// <summary>Null for a code that is no piece of the family of belts that begins at <paramref name="family"/>.</summary>
    public static BeltPiece? Read(E_Tile code, E_Tile family)
    {
        var offset = code - family;
        var (shape, index) = ((BeltShape)(offset % 1000 / 100 - 1), offset % 100);
        return offset is > 0 and < 2000 && Enum.IsDefined(shape) && index < PiecesPerShape
            ? new(IsClockwise: offset < 1000, shape, index)
            : null;
    }

    /// <summary>One entry for each shape of one sense. All pieces of a shape look alike.</summary>
    public static IEnumerable<T[]> ForEachShape<T>(bool isClockwise, Func<BeltPiece, T> make) =>
        Enum.GetValues<BeltShape>()
            .Select(shape => Enumerable.Repeat(make(new(isClockwise, shape, 0)), PiecesPerShape).ToArray());
}
