namespace OrvelSoft;

/// <summary>The framework's banner of five more moves. Showing it shows nothing; nothing opens it.</summary>
public sealed class PopupGameMove5 : BannerPopup
{
    /// <summary>Does nothing: the banner never appears.</summary>
    public override void Show() { }

    [Template("popup")]
    internal static PopupGameMove5 Build(SceneObject parent) => BuildBanner<PopupGameMove5>(parent);
}
