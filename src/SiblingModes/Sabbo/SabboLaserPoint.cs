/*
 * Shows the animated spark at the point where a beam ends. Build adds a sprite child and an
 * animator over one shared state machine, and SetColor picks the looping state for the beam's
 * colour. Position and rotation are set separately.
 */
namespace OrvelSoft;

/// <summary>The spark where a beam is stopped or refused.</summary>
public sealed class SabboLaserPoint : TransformBehaviour
{
    private const string Spark = "Spark";

    /// <summary>
    /// These names must match the strings in SetColor. Each loop ends on the scale and alpha it
    /// began with, so it repeats without a jump.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of([
        Clip.Still("block_mirror_point_none").Hide(Spark),
        .. ((string[])["red", "blue", "purple"]).Select(color =>
            Clip.Loop($"block_mirror_point_{color}", 0.6)
                .Show(Spark)
                .Swap(Spark, (0, $"sabbo/beam_point_{color}"))
                .Scale(Spark, (0, 0.85), (0.3, 1.1), (0.6, 0.85))
                .Alpha(Spark, (0, 0.8), (0.3, 1), (0.6, 0.8))
        ),
    ]);

    public Animator animator = null!;

    public void SetPosition(Vector3 position) => trans.Position = position;

    /// <summary>
    /// The quarter turn is added to the beam's angle, so 0 becomes 90 and 270 becomes 360.
    /// </summary>
    public void SetRotation(int angle) => trans.LocalAngle = angle + 90;

    public void SetColor(E_LaserColor eLaserColor)
    {
        string? state = eLaserColor switch
        {
            E_LaserColor.RED => "block_mirror_point_red",
            E_LaserColor.BLUE => "block_mirror_point_blue",
            E_LaserColor.PURPLE => "block_mirror_point_purple",
            _ => null,
        };
        // Any other colour, NONE included, leaves the animator in its present state.
        if (state is not null)
            animator.Play(state);
    }

    internal static SabboLaserPoint Build(SceneObject parent)
    {
        var point = parent.Child(nameof(SabboLaserPoint)).Add<SabboLaserPoint>();
        point.Object.SpriteChild(Spark, null);
        point.animator = point.Object.Add(new Animator(states));
        return point;
    }
}
