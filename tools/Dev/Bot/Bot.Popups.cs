namespace Dev;

// What stands between the player and the board. The bot presses only buttons that cost nothing and play no ad.
public sealed partial class Bot
{
    /// <summary>How often the bot looks up from the board to see whether a popup waits for it.</summary>
    private const double SecondsToNotice = 1;

    private void AnswerPopup()
    {
        var gift = Popup_Reward.Instance;
        if (TutorialManager.Instance.inner.IsActive)
            ClickIn(TutorialManager.Instance.inner);
        else if (gift.inner.IsActive)
            ClickIn(gift.tapPanel.IsActive ? gift.tapPanel : gift.closeButton);
        else if (Popup_CollectionReward.Instance.inner.IsActive)
            ClickIn(Popup_CollectionReward.Instance.inner);
    }

    private void DeclineToContinue()
    {
        var offer = InGame_ContinuePopup.Instance.inner;
        if (host.TryRunUntil(() => offer.IsActive, SecondsToNotice))
        {
            host.Run(SecondsToNotice);
            host.Click(offer.FindBelow("Close")!.Get<Button>()!);
        }
        host.Run(SecondsToNotice);
    }

    /// <summary>Clicks the first button there that can be pressed, if any can yet.</summary>
    private void ClickIn(SceneObject area)
    {
        if (area.GetAllInChildren<Button>().Intersect(host.PressableButtons()).FirstOrDefault() is { } button)
            host.Click(button);
    }
}
