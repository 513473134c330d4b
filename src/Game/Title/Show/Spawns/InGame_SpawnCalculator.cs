namespace Zav;

/// <summary>Queues what Zav meets on the road.</summary>
public sealed partial class InGame_SpawnCalculator : Component
{
    private static readonly WorldLocal<InGame_SpawnCalculator> instance = new();

    public static InGame_SpawnCalculator Instance => instance.Value;

    public void SetObjectToSpawn(E_Object type) { }

    public void SetStarToSpawn(Vector3 goalPos, Action onRelease) => onRelease();

    protected override void OnWake() => instance.Value = this;
}
