namespace Zav;

/// <summary>
/// The shape that every rewarded ad of the title has: the busy overlay, a connectivity check, the two analytics events,
/// an alert if it can't be shown, and the outcome a moment after it closes.
/// </summary>
public static class RewardedAd
{
    private const float SettleSeconds = 0.1f;

    /// <summary>Shows an ad and calls exactly one of the two actions, once. While the busy overlay is up it does nothing.</summary>
    /// <param name="placement">What the analytics events call this ad.</param>
    /// <param name="onEarned">The player watched it to its end, and has closed it.</param>
    /// <param name="onMissed">The device is offline, no ad loaded, or the player closed it early.</param>
    /// <param name="onClosed">An ad that was shown has closed; the outcome follows in a moment.</param>
    /// <param name="onAlert">Gets true when the alert of an ad that can't be shown opens, and false when it is gone.</param>
    public static void Watch(
        AdsManager.E_RewardType type,
        string placement,
        Action onEarned,
        Action? onMissed = null,
        Action? onClosed = null,
        Action<bool>? onAlert = null
    )
    {
        var busy = SemiLoading.Instance;
        if (busy.IsLoading())
            return;

        var isRewarded = false;
        busy.Show();
        OVUtility.SetStartRoutine(
            OVUtility.GetInternetState(isOnline =>
            {
                if (!isOnline)
                {
                    Refuse(StringId.Offline);
                    return;
                }

                AnalyticsManager.EventLog("ads_click", "ads_click", placement);
                AdsManager.Show(
                    type,
                    onAdFailedToLoad: () => Refuse(StringId.AdFailedToLoad),
                    onAdRewarded: OnRewarded,
                    onAdClosed: onClosed + (() => busy.CallAfter(SettleSeconds, Settle))
                );
            })
        );

        void OnRewarded()
        {
            isRewarded = true;
            AnalyticsManager.EventLog("ads_rewarded", "ads_rewarded", placement);
        }

        // The overlay stays until now, so that nothing can be pressed between the ad and its reward.
        void Settle()
        {
            busy.Hide();
            (isRewarded ? onEarned : onMissed)?.Invoke();
        }

        void Refuse(int reasonStringId)
        {
            Settle();
            onAlert?.Invoke(true);
            Popup_Alert.Instance.Show(OnAlertGone, OnAlertGone, TableData.Instance.GetLocalString(reasonStringId));
        }

        void OnAlertGone() => onAlert?.Invoke(false);
    }
}
