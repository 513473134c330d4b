namespace OrvelSoft;

/// <summary>The framework's banner of a shuffle. This title shows a praise banner instead, and nothing opens this one.</summary>
public sealed class PopupGameShuffle : BannerPopup
{
    private const string ShuffleClip = "shuffle";

    public override void Show()
    {
        base.Show();
        OVSound.Instance.effect.Play(SoundFileName.bx2_shuffle);
        _skeleton.Skin = UILanguage.Pick("en", "ko", "de");
        AnimationPlayer.PlaySkeleton(_skeleton, ShuffleClip, Hide);
    }

    /// <summary>Does nothing.</summary>
    public void HideScroll() { }

    [Template("popup")]
    internal static PopupGameShuffle Build(SceneObject parent) => BuildBanner<PopupGameShuffle>(parent);
}
