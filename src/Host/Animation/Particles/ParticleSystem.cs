using System.Runtime.InteropServices;

namespace Host;

/// <summary>
/// Draws the particles of some <see cref="Emitter"/>s, later ones in front. It plays whenever it is switched on, and
/// switching it off clears it. Nothing is simulated, so particles that are never drawn cost next to nothing.
/// <code>
/// effect.Child("Juice").Add(new ParticleSystem(juice, sparks) { Color = tint });
/// </code>
/// </summary>
public sealed class ParticleSystem(params Emitter[] emitters) : Renderer
{
    private readonly Trail?[] trails = Array.ConvertAll(
        emitters,
        emitter => emitter.InWorld ? new Trail(emitter) : null
    );
    private bool isRequested;
    private double? startTime;
    private double stopAge;
    private int seed;

    /// <summary>False makes it wait for <see cref="Play"/>, or for a clip's <see cref="Clip.Emit"/>.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether a particle may still be alive or is yet to be born. Chance and drawing have no say in it.</summary>
    public bool IsPlaying
    {
        get
        {
            if (startTime is null)
                return false;

            foreach (var emitter in emitters)
            {
                var count = emitter.BornBy(stopAge);
                if (count > 0 && Age < emitter.BirthOf(count - 1) + emitter.LongestLife)
                    return true;
            }
            return false;
        }
    }

    private double Age => Object.World.Clock.Now - startTime ?? 0;

    /// <summary>Starts afresh; if it is not running, as soon as it is.</summary>
    public void Play()
    {
        isRequested = !IsRunning;
        if (isRequested)
            return;

        (startTime, stopAge) = (Object.World.Clock.Now, double.PositiveInfinity);
        seed = Rng.Visual.Range(0, int.MaxValue);
        foreach (var trail in trails)
            trail?.Clear();
    }

    /// <summary>Ends the births. Those already born live out their lives.</summary>
    public void Stop() => (stopAge, isRequested) = (Math.Min(stopAge, Age), false);

    /// <summary>Ends the births and removes every particle.</summary>
    public void Clear() => (startTime, isRequested) = (null, false);

    protected internal override void Draw(Painter painter)
    {
        if (startTime is null)
            return;

        var toPixels = painter.Transform;
        // Nothing is left over from a renderer that failed halfway.
        painter.Copies.Clear();
        for (var i = 0; i < emitters.Length; i++)
            DrawEmitter(i, painter, toPixels);
    }

    /// <summary>
    /// Draws each sprite of its emitters twice where the system stands, as large as its particles grow: as readying their
    /// pictures ahead of the first frame that shows them does, whether the system plays or not.
    /// </summary>
    internal void DrawEachSprite(Painter painter)
    {
        var toPixels = painter.Transform;
        painter.Copies.Clear();
        foreach (var emitter in emitters)
        {
            var largest = MathF.Max(MathF.Abs(emitter.Scale.Min), MathF.Abs(emitter.Scale.Max));
            var grown = 0f;
            foreach (var key in emitter.ScaleOverLife)
                grown = MathF.Max(grown, MathF.Abs(key.Value));
            largest *= grown;
            var copy = new SpriteCopy(Matrix3x2.CreateScale(largest) * toPixels, Color);
            foreach (var name in emitter.Sprites)
            {
                painter.Copies.Add(copy);
                painter.Copies.Add(copy);
                DrawCopies(painter, Sprite.Named(name), emitter.Blend);
            }
        }
    }

    // A misspelt sprite is reported in a world that is never drawn, too.
    protected override void OnWake()
    {
        foreach (var emitter in emitters)
        {
            foreach (var name in emitter.Sprites)
                Sprite.Named(name);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable || isRequested)
            Play();
    }

    protected override void OnLateUpdate()
    {
        if (startTime is null)
            return;

        foreach (var trail in trails)
            trail?.Record(Age, Object.ToWorld.Translation);
    }

    protected override void OnDisable() => Clear();

    /// <summary>Draws the living particles of an emitter; those that follow one another with the same sprite, at once.</summary>
    private void DrawEmitter(int number, Painter painter, Matrix3x2 toPixels)
    {
        var (emitter, trail) = (emitters[number], trails[number]);
        var born = emitter.BornBy(Math.Min(Age, stopAge));
        Sprite? sprite = null;
        for (var index = emitter.BornBy(Age - emitter.LongestLife); index < born; index++)
        {
            var particle = new Particle(emitter, seed ^ number, index);
            var age = (float)(Age - emitter.BirthOf(index));
            if (age >= particle.Life || trail?.IsDrawn(index) == false)
                continue;

            var named = Sprite.Named(particle.Sprite);
            if (named != sprite)
                DrawCopies(painter, sprite, emitter.Blend);
            sprite = named;
            var transform =
                particle.PoseAt(age)
                * (trail is null ? toPixels : FromBirthplace(trail, index) * painter.WorldToPixels);
            painter.Copies.Add(new(transform, particle.ColorAt(age) * Color));
        }
        DrawCopies(painter, sprite, emitter.Blend);
    }

    private static void DrawCopies(Painter painter, Sprite? sprite, Blend blend)
    {
        if (sprite is not null && painter.Copies.Count > 0)
            painter.DrawSprites(sprite, CollectionsMarshal.AsSpan(painter.Copies), blend);
        painter.Copies.Clear();
    }

    private Matrix3x2 FromBirthplace(Trail trail, int index) =>
        Matrix3x2.CreateScale(Object.Scale.XY())
        * Matrix3x2.CreateTranslation(trail.OriginOf(index) ?? Object.ToWorld.Translation);
}
