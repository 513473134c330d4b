namespace OrvelSoft;

/// <summary>The view of one board section.</summary>
public class GameViewBase : TransformBehaviour;
