namespace OrvelSoft;

/// <summary>Holds the line banner and the medium rectangle. One that fails to load is dropped, and made anew next time.</summary>
public sealed class AdsBanner : Component
{
    private const float HiddenSeconds = 7;

    private IBanner? _BannerView1;
    private IBanner? _BannerView2;
    private Action? _actionOnAdLoaded2;

    /// <summary>Shows one of the two banners in place of the other.</summary>
    public void Show(string unitId, bool lineBanner, AdCallbacks callbacks)
    {
        if (lineBanner)
        {
            HoldLine(unitId);
            QuitPopupCloseBannerAd();
        }
        else
        {
            _actionOnAdLoaded2 = callbacks.OnAdLoaded;
            HoldRectangle(unitId);
            QuitPopupShowBannerAd();
        }
    }

    /// <summary>Hides the line banner, which shows itself when it has loaded.</summary>
    public void PreLoadLineBanner(string unitId) => HoldLine(unitId).IsVisible = false;

    /// <summary>Readies the medium rectangle, hidden.</summary>
    public void PreLoad(string unitId) => HoldRectangle(unitId).IsVisible = false;

    /// <summary>Hides the line banner for a few seconds.</summary>
    public void HideBannerAd()
    {
        if (_BannerView1 is null)
            return;

        _BannerView1.IsVisible = false;
        CallAfter(HiddenSeconds, ShowBannerAd);
    }

    /// <summary>Shows the line banner, unless the player has bought it away meanwhile.</summary>
    public void ShowBannerAd() => _BannerView1?.IsVisible = !UserInfoManager.Instance.IsAdRemoved();

    public void QuitPopupShowBannerAd() => SetVisible(line: false, rectangle: true);

    public void QuitPopupCloseBannerAd() => SetVisible(line: true, rectangle: false);

    public void HideBannerForVip() => SetVisible(line: false, rectangle: false);

    private static void Drop(ref IBanner? banner)
    {
        banner?.Dispose();
        banner = null;
    }

    private void SetVisible(bool line, bool rectangle)
    {
        _BannerView1?.IsVisible = line;
        _BannerView2?.IsVisible = rectangle;
    }

    private IBanner HoldLine(string unitId) =>
        _BannerView1 ??= PhoneServices.Get<IAds>().CreateBanner(unitId, BannerSize.Line, OnLineAnswered);

    private IBanner HoldRectangle(string unitId) =>
        _BannerView2 ??= PhoneServices
            .Get<IAds>()
            .CreateBanner(unitId, BannerSize.MediumRectangle, OnRectangleAnswered);

    private void OnLineAnswered(bool hasLoaded)
    {
        AdsManager.EnableAdsFailed(!hasLoaded);
        if (!hasLoaded)
        {
            Drop(ref _BannerView1);
            return;
        }

        ShowBannerAd();
        if (!Container.Instance.IsAdType3Loaded)
            AdsManager.PreLoad(AdsManager.E_RewardType.RewardType3);
    }

    private void OnRectangleAnswered(bool hasLoaded)
    {
        Container.Instance.IsAdType3Loaded = hasLoaded;
        if (hasLoaded)
            _actionOnAdLoaded2?.Invoke();
        else
            Drop(ref _BannerView2);
    }
}
