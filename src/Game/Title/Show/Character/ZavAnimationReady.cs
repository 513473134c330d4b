/*
 * Puts a Zav that can be tapped into the ready popup: Build creates the rig, loops front_idle and
 * adds a button without a picture, whose tap makes ClickZav play a trick and return to the idle
 * loop.
 */
using static Zav.E_ZavAnimationState;

namespace Zav;

/// <summary>The small Zav of the ready popup, which does a trick when it is tapped.</summary>
public sealed class ZavAnimationReady : Component
{
    public Skeleton ske = null!;

    /// <param name="at">Where its feet stand.</param>
    internal static ZavAnimationReady Build(SceneObject parent, Xy at)
    {
        var zav = parent.Child(nameof(ZavAnimationReady), at).Add<ZavAnimationReady>();
        zav.ske = ZavRig.Build(zav.Object);
        zav.ske.Play(nameof(front_idle), loop: true);
        Kit.PictureButton(zav.Object, sprite: null, at: (0, 80), zav.ClickZav, size: (140, 160));
        return zav;
    }

    public void ClickZav()
    {
        // The sumo and the victory jump end in poses of their own, so they need their _c clips to
        // hop back into front_idle.
        var (trick, followUp) = Rng.Visual.Fraction() switch
        {
            < 0.5f => (nameof(front_look_around), null),
            < 0.75f => (nameof(half_side_sumo), nameof(half_side_sumo_c)),
            _ => (nameof(happy_clear), nameof(happy_clear_c)),
        };

        ske.Play(trick);
        if (followUp is not null)
            ske.Enqueue(followUp);
        ske.Enqueue(nameof(front_idle), loop: true);
    }
}
