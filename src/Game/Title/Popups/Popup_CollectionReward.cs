namespace Zav;

/// <summary>Shows a new piece of a collection and grants it. So far it does neither, and closes at once.</summary>
public sealed partial class Popup_CollectionReward : OVSceneSingleton<Popup_CollectionReward>
{
    public void Show(int collectionNum, int partNum, Action? onClose) => onClose?.Invoke();
}
