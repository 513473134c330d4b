namespace Zav;

/// <summary>Puts food, obstacles and stars on the planet just beyond the screen's edge, and carries them round with it.</summary>
public sealed class InGame_SpawnManager : Component
{
    private const float SpawnZ = 100;

    private static readonly WorldLocal<InGame_SpawnManager> instance = new();

    /// <summary>Turns with the planet.</summary>
    public SceneObject transSpawner = null!;

    /// <summary>Stands still, for what Zav has met.</summary>
    public SceneObject transSlow = null!;
    public Background background = null!;

    /// <summary>Where things appear. It lies under the rim by as much as an obstacle is lifted.</summary>
    public Vector3 spawnPoint = (Earth.Centre + Earth.Place(23, Earth.Radius - 24)).WithZ(SpawnZ);

    /// <summary>How much higher a star appears.</summary>
    public float starYposAddValue = 165;

    private readonly ShowPool<InGame_SpriteObject> food = new(InGame_SpriteObject.Build);
    private readonly ShowPool<InGame_SkeletonObject> obstacles = new(InGame_SkeletonObject.Build);
    private readonly ShowPool<InGame_StarObject> stars = new(InGame_StarObject.Build);

    public static InGame_SpawnManager Instance => instance.Value;

    /// <summary>Upright at the spawn point.</summary>
    public float spawnAngle => Earth.BearingOf(spawnPoint) - 90;

    internal static InGame_SpawnManager Build(SceneObject parent, Background planet)
    {
        var manager = parent.Child(nameof(InGame_SpawnManager)).Add(new InGame_SpawnManager { background = planet });
        manager.transSpawner = manager.Object.Child("Spawner", Earth.Centre);
        manager.transSlow = manager.Object.Child("Slow", Earth.Centre);
        manager.Object.SortOnRim(RimOrder.Spawns);
        return manager;
    }

    /// <summary>Anything but food is an obstacle.</summary>
    public void Spawn(E_Object type)
    {
        if (type == E_Object.FOOD)
            SpawnFood();
        else
            SpawnObstacle();
    }

    public void SpawnFood() => food.Get(transSpawner).Init(spawnPoint, spawnAngle);

    public void SpawnObstacle() => obstacles.Get(transSpawner).Init(spawnPoint, spawnAngle);

    public void SpawnStar(Vector3 goalPos, Action? onRelease) =>
        stars.Get(transSpawner).Init(spawnPoint + Vector3.UnitY * starYposAddValue, spawnAngle, goalPos, onRelease);

    public void ReleaseSpriteObject(InGame_SpriteObject obj)
    {
        EffectManager.Instance.SpawnNewEffect(obj.transformInner.Position);
        food.Release(obj);
    }

    public void ReleaseSkeletonObject(InGame_SkeletonObject obj) => obstacles.Release(obj);

    public void ReleaseStarObject(InGame_StarObject obj) => stars.Release(obj);

    public void SetStarParentSlow(InGame_StarObject star) => star.Object.SetParent(transSlow);

    public void SetSkeletonParentSlow(InGame_SkeletonObject obj) => obj.Object.SetParent(transSlow);

    /// <summary>Takes everything off the planet, unscored.</summary>
    public void OnReset()
    {
        food.ReleaseAll();
        obstacles.ReleaseAll();
        stars.ReleaseAll();
        transSpawner.LocalAngle = 0;
    }

    protected override void OnWake() => instance.Value = this;

    protected override void OnUpdate() => transSpawner.LocalAngle += background.surfaceVelocity * Time.Delta;
}
