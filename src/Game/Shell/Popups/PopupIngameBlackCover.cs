namespace OrvelSoft;

/// <summary>A second dark cover, for use beside the highlight's own.</summary>
public sealed class PopupIngameBlackCover : PopupHighlightBlackCover
{
    [Template("popup")]
    internal static new PopupIngameBlackCover Build(SceneObject parent) => BuildCover<PopupIngameBlackCover>(parent);
}
