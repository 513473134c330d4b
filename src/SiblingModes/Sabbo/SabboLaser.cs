/*
 * Draws one straight piece of a beam as two line renderers that share the same ends, a wide
 * coloured glow and a white core. Build makes the object with both children. SetPositions then
 * places it, and SetLaserColor sets the glow's colour and both widths; neither relies on the other
 * having run. The colour and the correct flag are kept so that callers can read them back.
 */
namespace OrvelSoft;

/// <summary>One drawn segment: a white core over a coloured glow, thinner where the beam is not taken on.</summary>
public sealed class SabboLaser : TransformBehaviour
{
    public const float LINE_ALPHA = 0.7f;
    public const float WHITE_LINE_ALPHA = 0.9f;

    public LineRenderer UpperLineRenderer = null!;
    public LineRenderer BottomLineRenderer = null!;

    private E_LaserColor _eLaserColor = E_LaserColor.NONE;
    private bool _bCorrect;

    public bool isCorrect => _bCorrect;

    public E_LaserColor laserColor => _eLaserColor;

    public int outputRow { get; set; }

    public int outputColumn { get; set; }

    /// <summary>
    /// Read back from the glow, so it holds what the last SetPositions gave, without depth.
    /// </summary>
    public (Vector2 From, Vector2 To) ends => (BottomLineRenderer.From, BottomLineRenderer.To);

    /// <summary>The core lies a hair in front of the glow.</summary>
    public void SetPositions(Vector3 from, Vector3 to)
    {
        UpperLineRenderer.Color = new(1, 1, 1, WHITE_LINE_ALPHA);
        (UpperLineRenderer.From, UpperLineRenderer.To) = (from.XY(), to.XY());
        (BottomLineRenderer.From, BottomLineRenderer.To) = (from.XY(), to.XY());
        // Subtracting the parent's depth puts the segment at the world depth of its start under an
        // unscaled parent: from.Z -5 under a parent at -2 gives a local -3. The depth of the far
        // end is not used.
        var parentZ = trans.Parent?.Position.Z ?? 0;
        trans.LocalPosition = new(0, 0, from.Z - parentZ);
        UpperLineRenderer.Object.LocalPosition = new(0, 0, -0.001f);
    }

    public void SetLaserColor(E_LaserColor eLaserColor, bool bCorrect)
    {
        (_eLaserColor, _bCorrect) = (eLaserColor, bCorrect);
        // A colour outside the enum's four listed values leaves the glow as it was, although the
        // field above has already changed.
        BottomLineRenderer.Color = eLaserColor switch
        {
            E_LaserColor.RED => new(1, 0, 0, LINE_ALPHA),
            E_LaserColor.BLUE => new(0, 0, 1, LINE_ALPHA),
            E_LaserColor.PURPLE => new(1, 0, 1, LINE_ALPHA),
            E_LaserColor.NONE => new(0, 0, 0, 1),
            _ => BottomLineRenderer.Color,
        };
        var config = GameConfig.Instance;
        float factor = bCorrect ? 1 : config.sabboIncorrectLaserPercent;
        UpperLineRenderer.Width = config.sabboUpperLaserWidth * factor;
        BottomLineRenderer.Width = config.sabboBottomLaserWidth * factor;
    }

    internal static SabboLaser Build(SceneObject parent)
    {
        var laser = parent.Child(nameof(SabboLaser)).Add<SabboLaser>();
        laser.BottomLineRenderer = laser.Object.Child("Glow").Add(new LineRenderer());
        laser.UpperLineRenderer = laser.Object.Child("Core").Add(new LineRenderer());
        return laser;
    }
}
