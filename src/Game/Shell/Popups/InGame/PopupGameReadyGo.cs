namespace OrvelSoft;

/// <summary>The framework's Ready-Go popup, which is the popup base alone. The controller's start pauses instead.</summary>
public sealed class PopupGameReadyGo : AbstractPopup
{
    [Template("popup")]
    internal static PopupGameReadyGo Build(SceneObject parent) =>
        parent.Child(nameof(PopupGameReadyGo)).Add<PopupGameReadyGo>();
}
