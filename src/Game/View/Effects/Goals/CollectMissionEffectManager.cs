namespace OrvelSoft;

/// <summary>
/// Flies collected things to their goal in the HUD. The goal is counted at once; the number that the player sees follows
/// as the pictures land.
/// </summary>
public sealed class CollectMissionEffectManager : OVBundledSceneSingleton<CollectMissionEffectManager>
{
    public Template<CollectMissionEffectItem> templateCollectMissionEffectItem = Template.Of(
        CollectMissionEffectItem.Build
    );

    /// <summary>Every item ever made. Those that are shown are in the air.</summary>
    public List<CollectMissionEffectItem> collectMissionEffectItemList { get; } = [];

    /// <summary>Counts and flies one thing; false, and nothing happens, if no goal still wants it.</summary>
    public bool Fly(Vector3 from, Vector3 to, E_CollectMissionType eType)
    {
        var goals = GameRoomUI.Instance.mission.collectMission;
        if (!goals.IsAvailable(eType))
            return false;

        goals.AddCollectCount(eType, 1);
        GetItem(eType).Fly(from, to);
        return true;
    }

    /// <summary>Flies a block of a colour without counting it.</summary>
    public void FlyTrellSole(Vector3 from, Vector3 to, E_Block eBlock) =>
        GetItem(E_CollectMissionType.TINDLE_BLOCK + (int)eBlock)
            .FlyTrellSole(from, to, GameConfig.Instance.trellSoleCollectEffectFlySeconds);

    /// <summary>A free item that shows this kind of goal.</summary>
    public CollectMissionEffectItem GetItem(E_CollectMissionType eType)
    {
        if (
            collectMissionEffectItemList.Find(each => each.eCollectMissionType == eType && !each.IsShowInHierachy()) is
            { } free
        )
            return free;

        var item = templateCollectMissionEffectItem.Copy(Object);
        item.SetCollectMissionType(eType);
        collectMissionEffectItemList.Add(item);
        return item;
    }

    [Template(BlockEffectManager.TemplateBundle)]
    internal static CollectMissionEffectManager Build(SceneObject parent) =>
        parent.Child(nameof(CollectMissionEffectManager)).Add<CollectMissionEffectManager>();
}
