namespace OrvelSoft;

/// <summary>The framework's banner of a shuffle. This title shows a praise banner instead, and nothing opens this one.</summary>
public sealed class PopupGameShuffle : AbstractPopup
{
    private const string ShuffleClip = "shuffle";

    public SceneObject transSkeletonParent = null!;
    public Skeleton _skeleton = null!;

    public override void Show()
    {
        base.Show();
        OVSound.Instance.effect.Play("bx2_shuffle");
        _skeleton.Skin = UILanguage.Pick("en", "ko", "de");
        AnimationPlayer.PlaySkeleton(_skeleton, ShuffleClip, Hide);
    }

    /// <summary>Does nothing.</summary>
    public void HideScroll() { }

    [Template("popup")]
    internal static PopupGameShuffle Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupGameShuffle)).Add<PopupGameShuffle>();
        popup.transSkeletonParent = popup.Object.Child("Skeleton");
        popup._skeleton = popup.transSkeletonParent.Add(new Skeleton(InGame_PraiseText.LargeBanner));
        return popup;
    }

    protected override void OrvelAwake() => destroyAfterUse = _bApplyAndroidBackButton = false;

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
