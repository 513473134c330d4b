namespace OrvelSoft;

/// <summary>The popup registry. So far it knows the popups that stand in the scene.</summary>
public sealed class PopupSingleton : OVSceneSingleton<PopupSingleton>
{
    public new T? Get<T>()
        where T : AbstractPopup => World.Current.Root.GetInChildren<T>(includeInactive: true);

    public void Show<T>()
        where T : AbstractPopup => Get<T>()?.Show();

    public void Hide<T>()
        where T : AbstractPopup => Get<T>()?.Hide();
}
