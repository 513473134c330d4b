namespace Dev;

// What stands between the player and the board.
public sealed partial class Bot
{
    /// <summary>How often the bot looks up from the board to see whether a popup waits for it.</summary>
    private const double SecondsToNotice = 1;

    private void AnswerPopup()
    {
        if (TutorialManager.Instance.inner.IsActive)
            ClickIn(TutorialManager.Instance.Object);
        else if (Container.Instance.currentScene is GameModeBase { isLevelEnded: true })
            TakeGift();
    }

    /// <summary>The stage's gift comes before the clear popup, and goes with its button or with a tap anywhere.</summary>
    private void TakeGift()
    {
        if (!ClickIn(Popup_Reward.Instance.Object) && !ClickIn(Popup_CollectionReward.Instance.Object))
            host.Click(new Vector2(Screen.Width, Screen.Height) / 2);
    }

    private void DeclineToContinue()
    {
        host.Run(SecondsToNotice);
        if (!InGame_ContinuePopup.Instance.inner.IsActive)
            return;

        host.PressBack();
        host.Run(SecondsToNotice);
    }

    /// <summary>Clicks the popup's last button that can be pressed. False if there is none.</summary>
    private bool ClickIn(SceneObject popup)
    {
        if (popup.GetAllInChildren<Button>().Intersect(host.PressableButtons()).LastOrDefault() is not { } button)
            return false;

        host.Click(button);
        return true;
    }
}
