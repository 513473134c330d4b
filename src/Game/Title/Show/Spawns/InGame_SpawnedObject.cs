namespace Zav;

/// <summary>Something that rides the planet towards Zav, and watches its own x for when Zav reacts and when they meet.</summary>
public abstract class InGame_SpawnedObject(E_Object type) : Component
{
    public readonly E_Object objectType = type;
    public SceneObject transformInner = null!;
    public E_ObjectPhase phase = E_ObjectPhase.NONE;

    private bool _bDidAnimation;

    protected static InGame_Background Planet => InGame_Background.Instance;

    protected static ZavAnimation zavAni => Planet.aniZav;

    /// <summary>For each speed level, the x at which Zav starts to react; null if it does not.</summary>
    protected virtual float[]? ReactionDistances => null;

    protected abstract float ContactX { get; }

    protected void Place(Vector3 position, float angle)
    {
        (Object.Position, Object.Angle) = (position, angle);
        (phase, _bDidAnimation) = (E_ObjectPhase.Spawned, false);
    }

    protected virtual void OnApproach() { }

    protected abstract void OnContact();

    protected override void OnUpdate()
    {
        if (phase != E_ObjectPhase.Spawned)
            return;

        var x = Object.Position.X;
        if (!_bDidAnimation && x < ReactionDistances?[(int)Planet.zavSpeedLevel])
        {
            _bDidAnimation = true;
            OnApproach();
        }
        if (x < ContactX)
        {
            phase = E_ObjectPhase.Break;
            OnContact();
        }
    }

    protected override void OnDisable() => phase = E_ObjectPhase.Released;
}
