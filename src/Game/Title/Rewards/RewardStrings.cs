/*
 * Names the numeric ids by which popups fetch their texts, either through GetLocalString or by
 * handing them to Kit's builders. An id must match its entry in the strings, so both change
 * together.
 */
namespace Zav;

/// <summary>The texts of content/strings/rewards.strings.</summary>
public static class RewardStrings
{
    public const int LevelCleared = 34801;
    public const int Score = 34802;
    public const int Next = 34803;
    public const int TripleRubies = 34804;
    public const int WellPlayed = 34805;
    public const int GiftTitle = 34810;
    public const int TapToOpen = 34811;
    public const int WatchToOpen = 34812;
    public const int EndlessHeartsInside = 34813;
    public const int RewardTitle = 34814;
    public const int OneMore = 34815;
    public const int StarBoxTitle = 34820;
    public const int NewPiece = 34830;
    public const int PictureComplete = 34831;
}
