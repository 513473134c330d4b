namespace OrvelSoft;

/// <summary>The steps that the effects' templates share.</summary>
internal static class EffectBuilding
{
    /// <summary>The sorting order of what must stay in front of the blocks, whatever depth its flight ends at.</summary>
    public const int OverBoard = 1;

    /// <summary>The sorting order of what must be read through other effects.</summary>
    public const int OverEffects = 2;

    private const int OverHud = CanvasOrder.Hud + 50;

    /// <summary>Makes an effect's object, with an animator if it has states.</summary>
    public static T Effect<T>(this SceneObject parent, params Clip[] states)
        where T : BlockEffectBase, new()
    {
        var effect = parent.Child(typeof(T).Name).Add<T>();
        if (states.Length > 0)
            effect.animator = effect.Object.Add(new Animator(states));
        return effect;
    }

    /// <summary>Adds particles that play from the moment the effect is shown, in front of those added before.</summary>
    public static T With<T>(this T effect, params Emitter[] emitters)
        where T : BlockEffectBase
    {
        effect.Object.Particles("Sparks", emitters);
        return effect;
    }

    /// <summary>As <see cref="With"/>, in the colour of the fruit that the effect is played for.</summary>
    public static T WithJuice<T>(this T effect, params Emitter[] emitters)
        where T : BlockEffectBase
    {
        effect.Tinted.Add(effect.Object.Particles("Juice", emitters));
        return effect;
    }

    /// <summary>Draws the whole effect at one sorting order, its parts in the order in which they were added.</summary>
    public static T Sorted<T>(this T effect, int order)
        where T : Component
    {
        effect.Object.Add(new Canvas { SortingOrder = order });
        return effect;
    }

    /// <summary>Lifts what flies to or from the HUD above it, though still under the popups.</summary>
    public static T AboveHud<T>(this T effect)
        where T : Component
    {
        effect.Object.SetLayerOfTree(Layer.UI);
        return effect.Sorted(OverHud);
    }

    public static ParticleSystem Particles(this SceneObject parent, string name, params Emitter[] emitters) =>
        parent.Child(name).Add(new ParticleSystem(emitters));

    /// <summary>Adds a shock wave that is switched off, as it remains when the effect starts it.</summary>
    public static Explosion ShockWave(this SceneObject parent)
    {
        var shock = parent.Child("Shock");
        shock.SetActive(false);
        return shock.Add(new Explosion { ExplosionQuad = shock });
    }
}
