/*
 * Holds one picture with its number, filled anew by each Show and hidden by the row that owns it.
 */
namespace Zav;

/// <summary>One goal of a stage: its picture, and how many to collect.</summary>
public sealed class Lobby_Ready_Mission_Item : Component
{
    public Image imageMission = null!;
    public Text textCount = null!;

    public void Show(CollectMissionType goal)
    {
        // The row has switched every item off beforehand, so one that is shown must switch itself
        // on again.
        Object.SetActive(true);
        imageMission.Sprite = CollectMissionInspector.Instance.GetMissionPopupSprite(goal.type);
        textCount.Value = $"{goal.count}";
    }

    internal static Lobby_Ready_Mission_Item Build(SceneObject parent)
    {
        var item = parent.Child("Goal").Add<Lobby_Ready_Mission_Item>();
        // Without a sprite until Show looks one up by the goal's type.
        item.imageMission = Kit.Picture(item.Object, null, at: (0, 4), size: (76, 76));
        item.textCount = Kit.Label(item.Object, "", at: (18, -27), width: 56, fontSize: 28);
        return item;
    }
}
