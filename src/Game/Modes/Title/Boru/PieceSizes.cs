namespace OrvelSoft;

/// <summary>The sizes of the pieces under the ice, width first, as the stage signs and the codes name them.</summary>
internal static class PieceSizes
{
    public static readonly string[] Names = ["1x1", "2x1", "1x2", "2x2", "3x2", "2x3", "3x3"];

    /// <summary>Why a piece's floor layers show nothing.</summary>
    public const string DrawnOver = "its cells show nothing: the Boru view draws the piece over them";
}
