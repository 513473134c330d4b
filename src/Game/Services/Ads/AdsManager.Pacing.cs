namespace OrvelSoft;

public sealed partial class AdsManager
{
    /// <summary>The stage bands, each with the remote value that holds its interval.</summary>
    private static readonly (int LastStage, string RemoteKey)[] bands =
    [
        (30, "ads_interstitial_interval_1to30"),
        (70, "ads_interstitial_interval_31to70"),
        (100, "ads_interstitial_interval_71to100"),
        (int.MaxValue, "ads_interstitial_interval_100over"),
    ];

    private readonly int[] _giAdsCountMax = [2, 2, 2, 2];

    /// <summary>The chances left before the next interstitial.</summary>
    private int _giAdsCountCur;

    /// <summary>Whether the remote intervals are still to be read.</summary>
    private bool _gbRemoteConfig = true;

    /// <summary>A chance for the interstitial: every n-th shows it. The action runs exactly once either way.</summary>
    public static void Ads(Action? action)
    {
        Instance.ReadIntervalsOnce();
        if (--Instance._giAdsCountCur > 0)
        {
            action?.Invoke();
            return;
        }

        SetAdsCount();
        ShowInterstitial(action);
    }

    /// <summary>Refills the chances from the interval of the player's stage band.</summary>
    public static void SetAdsCount() =>
        Instance._giAdsCountCur = Instance._giAdsCountMax[
            Array.FindIndex(bands, band => MyInfo.Instance.account.open_stage_no <= band.LastStage)
        ];

    private void ReadIntervalsOnce()
    {
        if (!_gbRemoteConfig)
            return;

        _gbRemoteConfig = false;
        for (var band = 0; OVUtility.isInternetEnable && band < bands.Length; band++)
            _giAdsCountMax[band] = AnalyticsManager.RemoteConfig(bands[band].RemoteKey) ?? _giAdsCountMax[band];
        SetAdsCount();
    }
}
