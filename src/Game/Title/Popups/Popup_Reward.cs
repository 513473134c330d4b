namespace Zav;

/// <summary>Shows a reward and grants it. So far it does neither, and closes at once.</summary>
public sealed partial class Popup_Reward : OVSceneSingleton<Popup_Reward>
{
    public void Show(
        RewardInfo info,
        bool isRandomBox,
        bool isCollectAll,
        Action? onHide,
        bool isEndGame,
        bool isCollection,
        bool isAdsBoxAni,
        bool isAlreadyReceived
    ) => onHide?.Invoke();
}
