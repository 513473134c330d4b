namespace OrvelSoft;

/// <summary>
/// How a stage file writes the road mode's things. Road pieces are named by the sides they open to: "grLR" runs left to
/// right, "grRT" turns from the right side to the top; the board lets blocks fall through them. "cave" is the start and
/// "den" the end, laid on a piece; "blue0" is a teleport's entry and "blue0x" its exit.
/// </summary>
internal static class GarroSigns
{
    /// <summary>The code name of a road piece, from the initials of its sides: LEFT_TOP for "LT".</summary>
    public static string RoadPiece(string sides) =>
        string.Join('_', sides.Select(side => StageSigns.Sides.First(name => name[0] == side)));
}
