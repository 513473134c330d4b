namespace OrvelSoft;

/// <summary>The pictures of the goals.</summary>
public sealed class CollectMissionInspector : OVBundledSceneSingleton<CollectMissionInspector>
{
    private readonly Dictionary<E_CollectMissionType, Template> _dicEffectItem = [];

    /// <summary>The piece that flies to the goal's icon, if it has one.</summary>
    public Template? GetEffectSceneObject(E_CollectMissionType eType) => _dicEffectItem.GetValueOrDefault(eType);
}
