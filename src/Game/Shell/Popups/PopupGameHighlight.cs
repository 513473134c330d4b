namespace OrvelSoft;

/// <summary>Points out a round's goals before play. So far it gathers its targets, and closes when asked to lift them.</summary>
public sealed partial class PopupGameHighlight : AbstractPopup
{
    private Action? _onHide;

    public List<(SceneObject Target, bool HasBackEffect)> targets { get; } = [];

    public void SetData(Action? onHide) => _onHide = onHide;

    public void AddHighlightObject(SceneObject target, bool showBackEffect) => targets.Add((target, showBackEffect));

    public void OnHighlightOfAll()
    {
        Hide();
        _onHide?.Invoke();
    }

    [Template("popup")]
    internal static PopupGameHighlight Build(SceneObject parent) =>
        parent.Child(nameof(PopupGameHighlight)).Add<PopupGameHighlight>();

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
