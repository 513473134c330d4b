namespace OrvelSoft;

/// <summary>The framework's older ad wrapper. It keeps a caller's reward but requests no ad, and this title never makes it.</summary>
public sealed class AdManager : OVSingleton<AdManager>
{
    private Action? _delegateOnAdRewarded;

    /// <summary>Whether the music was muted already when the ad was asked for.</summary>
    public bool _bBgmMuteAtPlayAD { get; private set; }

    public void ShowAD(E_AdType adType, Action? onAdRewarded)
    {
        _bBgmMuteAtPlayAD = OVSound.Instance.bgm.mute;
        OVSound.Instance.bgm.SetMuteUnsaved(true);
        _delegateOnAdRewarded = onAdRewarded;
        if (GameSettings.Current.RewardedUnit == "")
            OVDebug.LogError($"ShowAD::OnAdLoaded() E_AdType이 올바르지 않습니다 E_AdType = {adType}");
    }

    public void OnAdLoaded() { }

    public void OnAdFailedToLoad() => PopupSingleton.Instance.ShowNormal("");

    public void OnAdRewarded() => Once.Take(ref _delegateOnAdRewarded)?.Invoke();

    public void OnAdClosed() => MainThreadQueue.Instance.AddThread(ResumeBgm);

    public void OnAdLeavingApplication() => MainThreadQueue.Instance.AddThread(OnAdFailedToLoad);

    public void ResumeBgm() { }
}
