namespace OrvelSoft;

/// <summary>The dark cover behind what the <see cref="HighlightManager"/> lifts. Only an immediate hide takes it down.</summary>
public class PopupHighlightBlackCover : AbstractPopup
{
    public override void Hide() { }

    [Template("popup")]
    internal static PopupHighlightBlackCover Build(SceneObject parent) => BuildCover<PopupHighlightBlackCover>(parent);

    private protected static T BuildCover<T>(SceneObject parent)
        where T : PopupHighlightBlackCover, new()
    {
        var popup = parent.Child(typeof(T).Name).Add<T>();
        popup.imageBlackBg = Kit.Cover(popup.Object);
        return popup;
    }

    protected override void OrvelAwake()
    {
        destroyAfterUse = _bApplyAndroidBackButton = false;
        SetSilent();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
