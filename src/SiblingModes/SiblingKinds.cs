namespace OrvelSoft;

/// <summary>What the sibling modes' kinds have in common.</summary>
internal static class SiblingKinds
{
    /// <summary>Why none of them has a price.</summary>
    public const string Unpriced = "a sibling mode's kind: this title's score table prices none of them";

    /// <summary>Why the pieces of a road differ in shape alone.</summary>
    public const string PiecesRun = "its pieces are one road, told apart by the way they run";
}
