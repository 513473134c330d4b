namespace OrvelSoft;

/// <summary>An animated piece of frame, for a stage colour that brings its own fever look.</summary>
public sealed class FeverSideBar : Component
{
    public Animator feverAnimator = null!;
    public Background.E_Shape nShape_;
}
