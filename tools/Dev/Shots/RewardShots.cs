/*
 * Shows popups above a running first stage. Open boots the game, starts stage 1 and calls the
 * given action, so the action can count on a stage being in play. Over then lets a set time pass
 * for a still, while Motion saves twelve frames, 0.19 seconds apart, from the moment the popup is
 * shown.
 */
using Zav;

namespace Dev;

/// <summary>The clear popup and the popups that hand rewards over, above a stage.</summary>
internal sealed class RewardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Over("clear", 3.2, () => Clear(score: 123_450, boxedStars: 6)),
            Over("clear-box-full", 3.2, () => Clear(score: 1200, boxedStars: 19)),
            Over("star-box", 2, () => Popup_StarReward.Instance.Show()),
            Over("gift", 1, () => Popup_Reward.Instance.Show(new(E_Reward.InfiniteHeart, 1), isRandomBox: true)),
            Over(
                "lucky-box",
                1,
                () => Popup_Reward.Instance.Show(new(E_Reward.Ruby, 5), isRandomBox: true, isAdsBoxAni: true)
            ),
            Over("reward", 1, () => Popup_Reward.Instance.Show(new(E_Reward.Ready_BombBlock, 2), isCollection: true)),
            Over("piece", 2, () => FindPieces(collection: 16, count: 3)),
            Over("picture-complete", 2, () => FindPieces(collection: 0, TableData.Instance.GetCollectionLength(0))),
            Motion("clear-motion", () => Clear(score: 123_450, boxedStars: 6)),
            Motion(
                "gift-motion",
                () =>
                {
                    Popup_Reward.Instance.Show(new(E_Reward.Ruby, 30), isRandomBox: true);
                    // Tapped at once, with no time run after Show, so the strip starts with the
                    // tap already made.
                    Popup_Reward.Instance.OnClickTapImage();
                }
            ),
        ];

    private static Shot Over(string name, double seconds, Action show) =>
        new($"rewards/{name}", shoot => Open(shoot, show).Host.Run(seconds));

    private static Shot Motion(string name, Action show) =>
        new($"rewards/{name}", shoot => Open(shoot, show).SaveStrip(frames: 12, secondsApart: 0.19));

    private static Shoot Open(Shoot shoot, Action show)
    {
        shoot.Host.Boot().StartStage(1);
        show();
        return shoot;
    }

    /// <summary>
    /// Writes the item and its count into the table row of stage 1, the stage that Open starts, so
    /// the two numbers must stay the same. Row, stars and score are all set before the popup is
    /// shown.
    /// </summary>
    private static void Clear(int score, int boxedStars)
    {
        TableData.Instance.GetStageData(1)!.item_id = 52103;
        TableData.Instance.GetStageData(1)!.count = 1;
        UserInfoManager.Instance.AddStar(boxedStars);
        GameRoomUI.Instance.score.AddScore(score);
        MyInfo.Instance.ui.popupGameClear.Show();
    }

    /// <summary>
    /// Counts from 1, leaving piece 0 unset for the popup to present as the find: a count of 3 sets
    /// pieces 1 and 2 first. With the collection's whole length as the count, piece 0 is the last
    /// one missing.
    /// </summary>
    private static void FindPieces(int collection, int count)
    {
        for (var part = 1; part < count; part++)
            UserInfoManager.Instance.SetCollectPiece(collection, part);
        Popup_CollectionReward.Instance.Show(collection, 0, onClose: null);
    }
}
