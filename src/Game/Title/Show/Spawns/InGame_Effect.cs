/*
 * Plays one burst of crumbs and then hands itself back to EffectManager. Build makes the template
 * whose copies the pool lends out; Show moves a copy to the bite, plays it and starts the
 * one-second wait that ends in its release.
 */
namespace Zav;

/// <summary>The crumbs of one bite.</summary>
public sealed class InGame_Effect : Component
{
    private static readonly Emitter[] Crumbs =
    [
        Sparkles.Droplets(6, 60).In(Color.Hex(0xFF7BA8), Kit.Gold, Kit.Cream) with
        {
            Scale = (0.3, 0.5),
            Direction = (-80, 60),
        },
        Sparkles.Sparks(3, 55) with
        {
            Scale = (0.3, 0.5),
            Direction = (-40, 70),
        },
    ];

    public ParticleSystem ani = null!;

    internal static InGame_Effect Build(SceneObject parent)
    {
        var effect = parent.Child("Bite").Add<InGame_Effect>();
        // The same offset that the snack's picture has from its inner child, whose position is
        // what Show receives.
        effect.ani = effect.Object.Child("Crumbs", InGame_SpriteObject.ToMouth).Add(new ParticleSystem(Crumbs));
        return effect;
    }

    public void Show(Vector3 position)
    {
        Object.Position = position;
        ani.Play();
        StartRoutine(ReleaseLater());
    }

    private IEnumerator ReleaseLater()
    {
        yield return Wait.Seconds(1);
        EffectManager.Instance.Release(this);
    }
}
