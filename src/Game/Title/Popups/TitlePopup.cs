namespace Zav;

/// <summary>A popup that stands in the root scene for good, and shows and hides its <see cref="inner"/> in place.</summary>
public abstract class TitlePopup : Component
{
    public SceneObject inner = null!;

    /// <summary>Adds the popup with a hidden, empty <see cref="inner"/>, and returns that.</summary>
    protected SceneObject AddTo(SceneObject parent)
    {
        parent.Child(GetType().Name).Add(this);
        inner = Object.Child("Shown");
        inner.SetActive(false);
        return inner;
    }

    /// <summary>However often it is opened, it stands on the back-key stack once.</summary>
    protected void Open(Action onBackKey)
    {
        Dismiss(onBackKey);
        inner.SetActive(true);
        Container.Instance.AddStackEsc(onBackKey);
    }

    /// <summary>Opens it over the others of its canvas, or brings it back over them, for popups that open in any order.</summary>
    protected void OpenInFront(Action onBackKey)
    {
        if (inner.IsActiveSelf && Object.Parent!.Children[^1] == Object)
            return;

        Object.MoveToFront();
        Open(onBackKey);
    }

    /// <summary>Call it before the caller's action, which may well open the popup again.</summary>
    protected void Dismiss(Action onBackKey)
    {
        if (!inner.IsActiveSelf)
            return;

        Container.Instance.RemoveStackEsc(onBackKey);
        inner.SetActive(false);
    }
}
