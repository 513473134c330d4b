namespace OrvelSoft;

/// <summary>A banner that plays on a skeleton of its own over the board. It is kept for reuse and ignores the back key.</summary>
public abstract class BannerPopup : AbstractPopup
{
    public SceneObject transSkeletonParent = null!;
    public Skeleton _skeleton = null!;

    protected override void OrvelAwake() => destroyAfterUse = _bApplyAndroidBackButton = false;

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    /// <summary>A popup named after its class, holding the large banner's skeleton.</summary>
    protected static T BuildBanner<T>(SceneObject parent)
        where T : BannerPopup, new()
    {
        var popup = parent.Child(typeof(T).Name).Add<T>();
        popup.transSkeletonParent = popup.Object.Child("Skeleton");
        popup._skeleton = popup.transSkeletonParent.Add(new Skeleton(InGame_PraiseText.LargeBanner));
        return popup;
    }
}
