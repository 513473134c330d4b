namespace OrvelSoft;

/// <summary>The HUD's strip of goal icons.</summary>
public sealed class InGameCollectMissionSetter : CollectMissionSetter
{
    internal static InGameCollectMissionSetter Build(SceneObject parent) =>
        AddTo<InGameCollectMissionSetter>(parent.Child(nameof(InGameCollectMissionSetter)));
}
