/*
 * Holds row ids of the string table, which TableData.GetLocalString turns into text in the
 * player's language. A number must match a row there, since an unknown id gives an empty text and
 * no error. FirstSticker is a base to which a sticker's number is added, so the five kinds take
 * 34520 to 34524, and their texts must stay in the order of E_Sticker.
 */
namespace Zav;

/// <summary>Names for the shared texts of content/strings. A text that one screen alone uses is named there.</summary>
public static class StringId
{
    public const int GoalFruit = 20001;
    public const int GoalFish = 20002;
    public const int GoalIce = 20003;
    public const int GoalIdols = 20004;
    public const int GoalBeehives = 20005;

    public const int Restart = 30015;
    public const int Quit = 30016;
    public const int HeartsFull = 30033;
    public const int StarBoxOpen = 30038;
    public const int PiecesFound = 30039;
    /// <summary>
    /// Follows the rate and a percent sign on a booster card's discount tag, so the text itself
    /// needs neither.
    /// </summary>
    public const int PercentOff = 30040;
    public const int PieceStage = 30041;
    public const int SignInForRankings = 30052;
    public const int Ok = 30101;
    public const int Yes = 30102;
    public const int No = 30103;
    public const int Cancel = 30104;
    public const int AlertTitle = 30105;
    public const int QuestionTitle = 30106;
    public const int Busy = 30107;
    public const int TutorialTitle = 30108;
    public const int TutorialDone = 30109;

    public const int AdFailedToLoad = 31002;
    public const int PurchaseComplete = 31004;
    public const int Offline = 31005;
    public const int PurchaseCancelled = 31006;
    public const int PurchaseFailed = 31007;
    /// <summary>
    /// Shown by the real-money store in place of a sale when CanBuyRuby refuses the amount.
    /// </summary>
    public const int TooManyRubies = 31017;
    public const int AskForReview = 31018;
    public const int AskCloudSave = 31019;
    public const int CloudSaved = 31020;
    public const int AskCloudLoad = 31021;
    public const int NoCloudSave = 31022;
    public const int AutoSaveNeedsSignIn = 31023;
    public const int AskAutoSave = 31024;
    public const int CloudStillLoading = 31035;
    public const int CloudSaveFailed = 31036;
    /// <summary>
    /// Shown when a starter row is clicked after that package has been bought.
    /// </summary>
    public const int StarterPackageOwned = 31041;
    public const int StarBoxNotFull = 31042;

    public const int PrivacyTitle = 31101;
    public const int PrivacyAsk = 31102;
    public const int PrivacyAskToKeep = 31103;
    public const int PrivacyAskToWithdraw = 31104;
    public const int PrivacyAgree = 31105;
    public const int PrivacyPolicy = 31106;

    /// <summary>The captions of the <see cref="E_Sticker"/> kinds follow one another from here.</summary>
    public const int FirstSticker = 34520;

    public const int Start = 32201;
    public const int UnknownPrice = 63000;
    public const int InfiniteHeartDuration = 90002;
    public const int PurchaseDelivered = 90101;
}
