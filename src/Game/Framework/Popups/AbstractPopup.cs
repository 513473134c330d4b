namespace OrvelSoft;

/// <summary>The base of all popups.</summary>
public abstract class AbstractPopup : Component
{
    public virtual void Show() => Object.SetActive(true);

    public virtual void Hide() => Object.SetActive(false);
}
