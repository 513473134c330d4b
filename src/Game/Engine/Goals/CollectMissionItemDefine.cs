/*
 * Ties a goal's type to its icon: SetImageIcon stores the type and looks up its sprite, which
 * becomes null for a type without a binding.
 */
namespace OrvelSoft;

/// <summary>A goal's icon with a count.</summary>
public class CollectMissionItemDefine : TransformBehaviour
{
    public Image imageIcon = null!;
    public Text textRemindCollectCount = null!;

    public E_CollectMissionType eCollectMissionType { get; protected set; } = E_CollectMissionType.NONE;

    public void SetImageIcon(E_CollectMissionType type)
    {
        eCollectMissionType = type;
        imageIcon.Sprite = CollectMissionInspector.Instance.GetMissionPopupSprite(type);
    }
}
