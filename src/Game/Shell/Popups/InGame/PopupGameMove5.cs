namespace OrvelSoft;

/// <summary>The framework's banner of five more moves. Showing it shows nothing; nothing opens it.</summary>
public sealed class PopupGameMove5 : AbstractPopup
{
    public SceneObject transSkeletonParent = null!;
    public Skeleton _skeleton = null!;

    /// <summary>Does nothing: the banner never appears.</summary>
    public override void Show() { }

    [Template("popup")]
    internal static PopupGameMove5 Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupGameMove5)).Add<PopupGameMove5>();
        popup.transSkeletonParent = popup.Object.Child("Skeleton");
        popup._skeleton = popup.transSkeletonParent.Add(new Skeleton(InGame_PraiseText.LargeBanner));
        return popup;
    }

    protected override void OrvelAwake() => destroyAfterUse = _bApplyAndroidBackButton = false;

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
