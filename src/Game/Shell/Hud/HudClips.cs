namespace OrvelSoft;

/// <summary>The motions that the HUD's counters share.</summary>
internal static class HudClips
{
    /// <summary>Swells, dips and settles.</summary>
    public static Clip Bump(string name, double peak = 1.25, string path = "") =>
        Clip.Once(name, 0.32).Scale(path, (0, 1), (0.08, peak, Ease.OutQuad), (0.2, 0.94), (0.32, 1));

    /// <summary>A ring of light that widens from the child "Flash", which is hidden at rest.</summary>
    public static Clip Flash(string name) =>
        Clip.Once(name, 0.5)
            .Show("Flash")
            .Scale("Flash", (0, 0.4), (0.5, 1.6, Ease.OutQuad))
            .Alpha("Flash", (0, 1), (0.5, 0, Ease.InQuad));

    /// <summary>Adds the child that <see cref="Flash"/> plays on.</summary>
    public static void AddFlash(SceneObject parent, float size)
    {
        var ring = parent.ImageChild("Flash", SpriteName.Fx.ring, size: (size, size));
        ring.Color = Kit.Gold;
        ring.Object.SetActive(false);
    }

    /// <summary>Rests, and plays a clip through whenever the trigger is set.</summary>
    public static StateMachine OnTrigger(string trigger, Clip clip) => OnDemand(clip).On(trigger, to: clip.Name);

    /// <summary>Rests, and returns to rest after the clip has been played by its name.</summary>
    public static StateMachine OnDemand(Clip clip) => StateMachine.Of(Clip.Still("idle"), clip).Then(clip.Name, "idle");

    /// <summary>Grows by a fifth and shrinks back, in 0.2 s each way.</summary>
    public static void Pulse(SceneObject target, Action? onEnd = null)
    {
        target.CancelTweens();
        target.TweenScale(1.2f, 0.2f).Then(() => target.TweenScale(1, 0.2f).Then(onEnd));
    }
}
