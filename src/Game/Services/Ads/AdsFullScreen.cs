namespace OrvelSoft;

/// <summary>What the interstitial and the rewarded video share: loading, and silencing the music while they are up.</summary>
public abstract class AdsFullScreen : Component
{
    /// <param name="kind">What the log calls it.</param>
    /// <param name="onAnswer">Gets the ad, or none.</param>
    protected static void Load(string unitId, bool rewarded, string kind, Action<IFullScreenAd?> onAnswer) =>
        PhoneServices
            .Get<IAds>()
            .LoadFullScreen(
                unitId,
                rewarded,
                (ad, error) =>
                {
                    if (ad is not null)
                        OVDebug.Log($"{kind} ad loaded.");
                    else
                        OVDebug.LogWarning(
                            error is null
                                ? $"{kind} ad failed to load."
                                : $"{kind} ad failed to load with error: {error}"
                        );
                    onAnswer(ad);
                }
            );

    /// <summary>The music's muting is not saved, so quitting during the ad leaves the player's choice as it was.</summary>
    protected static void Present(IFullScreenAd ad, Action? onOpening, Action? onRewarded, Action? onClosed)
    {
        var music = OVSound.Instance.bgm;
        var isBgmMuted = music.mute;
        ad.Show(
            onOpened: () =>
            {
                music.SetMuteUnsaved(true);
                onOpening?.Invoke();
            },
            onRewarded,
            onClosed: () =>
            {
                music.SetMuteUnsaved(isBgmMuted);
                onClosed?.Invoke();
            }
        );
    }
}

/// <summary>Holds at most one interstitial, loaded ahead so that the game never waits for it.</summary>
public sealed class AdsInterstitial : AdsFullScreen
{
    private IFullScreenAd? _Interstitial;

    private bool _isHaveAd => _Interstitial is { CanShow: true };

    public void PreLoad(string unitId)
    {
        if (!_isHaveAd)
            Load(unitId, rewarded: false, "Interstitial", ad => _Interstitial = ad);
    }

    /// <summary>Shows the held ad and reports its closing; without one, reports a failure at once.</summary>
    public void Show(AdCallbacks callbacks)
    {
        if (_isHaveAd)
        {
            Present(_Interstitial!, onOpening: null, onRewarded: null, callbacks.OnAdClosed);
            return;
        }

        OVDebug.Log(_Interstitial is null ? "There is no interstitial." : "The interstitial is not ready.");
        callbacks.OnAdFailedToLoad?.Invoke();
    }
}

/// <summary>Loads a rewarded video for each show, and shows it as soon as it is there.</summary>
public sealed class AdsRewardedVideo : AdsFullScreen
{
    public void Show(string unitId, AdCallbacks callbacks)
    {
        OVDebug.Log(unitId);
        Load(
            unitId,
            rewarded: true,
            "Rewarded",
            ad =>
            {
                if (ad is { CanShow: true })
                    Present(ad, callbacks.OnAdOpening, callbacks.OnAdRewarded, callbacks.OnAdClosed);
                else
                    callbacks.OnAdFailedToLoad?.Invoke();

                if (ad is not null)
                    callbacks.OnAdLoaded?.Invoke();
            }
        );
    }
}
