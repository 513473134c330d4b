namespace Zav;

/// <summary>The queue of things for Zav to meet. It lets them out one by one as the planet turns, evenly spaced.</summary>
public sealed class InGame_SpawnCalculator : Component
{
    private static readonly WorldLocal<InGame_SpawnCalculator> instance = new();

    /// <summary>The planet's degrees left free after food. Obstacles and stars get twice as many.</summary>
    public float defaultSpacing = 6;

    public readonly Queue<E_Object> queueToSpawn = [];

    /// <summary>One for each star in the queue.</summary>
    private readonly Queue<SpawnStarInfo> listStarInfo = [];
    private float _nextSpawnValue;
    private Routine? nowSpawnRoutine;

    public static InGame_SpawnCalculator Instance => instance.Value;

    private static float _nowRotationZ => InGame_Background.Instance.fNowRotationZ;

    /// <summary>Queues food and obstacles. A star needs <see cref="SetStarToSpawn"/>.</summary>
    public void SetObjectToSpawn(params ReadOnlySpan<E_Object> types)
    {
        if (nowSpawnRoutine is null)
            OnReset();
        foreach (var type in types)
            queueToSpawn.Enqueue(type);
    }

    /// <summary>Queues a star which, once Zav has caught it, flies to a world position and calls back.</summary>
    public void SetStarToSpawn(Vector3 goalPos, Action? onRelease)
    {
        SetObjectToSpawn(E_Object.STAR);
        listStarInfo.Enqueue(new(goalPos, onRelease));
    }

    public void SpawnThree() => SetObjectToSpawn(E_Object.FOOD, E_Object.FOOD, E_Object.FOOD);

    public bool HasToSpawn() => queueToSpawn.Count > 0;

    /// <summary>Drops what is waiting, and starts again if a skip has ended the spawning.</summary>
    public void OnReset()
    {
        _nextSpawnValue = 0;
        queueToSpawn.Clear();
        listStarInfo.Clear();
        nowSpawnRoutine?.Stop();
        nowSpawnRoutine = IsRunning ? StartRoutine(SpawnInTurn()) : null;
    }

    protected override void OnWake() => instance.Value = this;

    protected override void OnDisable() => OnReset();

    private IEnumerator SpawnInTurn()
    {
        while (true)
        {
            while (!HasToSpawn() || _nextSpawnValue > _nowRotationZ)
                yield return null;
            if (InGame_Skip.Instance is { isSkip: true })
                yield break;

            var type = queueToSpawn.Dequeue();
            if (type == E_Object.STAR && listStarInfo.TryDequeue(out var star))
                InGame_SpawnManager.Instance.SpawnStar(star.goalPos, star.onRelease);
            else
                InGame_SpawnManager.Instance.Spawn(type);
            _nextSpawnValue = _nowRotationZ + defaultSpacing * (type == E_Object.FOOD ? 1 : 2);
        }
    }
}
