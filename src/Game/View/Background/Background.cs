namespace OrvelSoft;

/// <summary>What lies behind the board, and its frame.</summary>
public sealed partial class Background : TransformBehaviour
{
    public Vector3 originalLocalPosition { get; set; }
}
