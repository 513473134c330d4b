/*
 * Shows an arrow on one cell of a road, nudging along its way until it is removed.
 * GetMoveInfoDirection works out a direction from two neighbouring steps, Set stores it with the
 * cell and starts the idle clip, and Remove plays the matching farewell and then hides the arrow.
 * Both clip arrays are looked up by StateIndex, so the enum, the ways table and the order in
 * States have to agree.
 */
namespace OrvelSoft;

/// <summary>An arrow on a cell that shows which way the road leads on.</summary>
public sealed class BlockEffectTrellMoveInfo : BlockEffectBase
{
    // In the order of the directions, which run through these once plainly and once for Grone.
    private static readonly (string Name, float Angle)[] ways =
    [
        ("top", 90),
        ("bottom", 270),
        ("left", 180),
        ("right", 0),
    ];

    private static readonly Clip[] idles = States("idle", Clip.Loop("", 0.8).Wave("Way/Arrow", Channel.X, 5));
    private static readonly Clip[] removals = States(
        "active",
        Clip.Once("", 0.25)
            .MoveX("Way/Arrow", (0, 0), (0.25, 30))
            .Scale("Way/Arrow", (0, 1), (0.25, 1.4))
            .Alpha("Way", (0, 1), (0.25, 0))
    );

    private E_TrellMoveInfoDirection _eTrellMoveInfoDirection;
    private int _row;
    private int _column;

    /// <summary>
    /// The order matters: four plain ways, then the same four for Grone, each in the order of the
    /// ways table.
    /// </summary>
    public enum E_TrellMoveInfoDirection
    {
        NONE,
        NORMAL_TOP,
        NORMAL_BOTTOM,
        NORMAL_LEFT,
        NORMAL_RIGHT,
        GRONE_TOP,
        GRONE_BOTTOM,
        GRONE_LEFT,
        GRONE_RIGHT,
    }

    /// <summary>The way the arrow points, and whether it is plain or Grone's.</summary>
    public E_TrellMoveInfoDirection eTrellMoveInfoDirection => _eTrellMoveInfoDirection;

    /// <summary>
    /// NONE gives -1, for which ElementAtOrDefault finds no clip. GRONE_LEFT gives 6, which is 4
    /// plain ways plus index 2.
    /// </summary>
    private int StateIndex => _eTrellMoveInfoDirection - E_TrellMoveInfoDirection.NORMAL_TOP;

    /// <summary>The way from one cell to another, sideways first. The same cell twice is an error.</summary>
    public static E_TrellMoveInfoDirection GetMoveInfoDirection(
        int row,
        int column,
        int nextRow,
        int nextColumn,
        bool isGrone
    )
    {
        if ((row, column) == (nextRow, nextColumn))
        {
            OVDebug.LogError(
                $"_eTrellMoveInfoDirection wrong value [ current = {row}, {column} / next {nextRow}, {nextColumn}"
            );
            return E_TrellMoveInfoDirection.NONE;
        }

        // Rows count to the right and columns upwards here. A diagonal step is settled by its row:
        // from (2, 3) to (3, 5) is right.
        var way =
            row < nextRow ? E_TrellMoveInfoDirection.NORMAL_RIGHT
            : row > nextRow ? E_TrellMoveInfoDirection.NORMAL_LEFT
            : column < nextColumn ? E_TrellMoveInfoDirection.NORMAL_TOP
            : E_TrellMoveInfoDirection.NORMAL_BOTTOM;
        // Adding the 4 ways turns a plain direction into Grone's: NORMAL_RIGHT, 4, becomes
        // GRONE_RIGHT, 8.
        return isGrone ? way + ways.Length : way;
    }

    public E_TrellMoveInfoDirection Set(int row, int column, E_TrellMoveInfoDirection eDirection)
    {
        (_row, _column, _eTrellMoveInfoDirection) = (row, column, eDirection);
        if (idles.ElementAtOrDefault(StateIndex) is { } idle)
            AnimationPlayer.PlayAnimator(animator, idle.Name);
        return eDirection;
    }

    public void Remove()
    {
        if (removals.ElementAtOrDefault(StateIndex) is { } removal)
            PlayState(removal.Name, Hide);
    }

    public bool ContainCoordinate(int row, int column) => (row, column) == (_row, _column);

    internal static BlockEffectTrellMoveInfo Build(SceneObject parent)
    {
        // The still clip goes into the player's list only. Put into idles, it would shift each
        // index by one.
        var effect = parent.Effect<BlockEffectTrellMoveInfo>([Clip.Still("none").Hide("Way"), .. idles, .. removals]);
        effect.Object.Child("Way").SpriteChild("Arrow", SpriteName.Effects.arrow);
        return effect;
    }

    /// <summary>
    /// Turning the parent Way also turns the arrow's X axis, so one sideways motion serves all four
    /// directions. Kinds are the outer loop and ways the inner, which gives the enum's order; index
    /// 6 of the idles is trell_moveinfo_left_idle_grone.
    /// </summary>
    private static Clip[] States(string phase, Clip motion) =>
        [
            .. from kind in new[] { (Suffix: "", Color: Kit.Gold), (Suffix: "_grone", Color: Juice.Of(E_Block.KEMBLE)) }
            from way in ways
            select motion
                .As($"trell_moveinfo_{way.Name}_{phase}{kind.Suffix}")
                .Turn("Way", (0, way.Angle))
                .Tint("Way/Arrow", (0, kind.Color)),
        ];
}
