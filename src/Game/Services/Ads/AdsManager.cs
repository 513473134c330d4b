namespace OrvelSoft;

/// <summary>
/// The one door to ads: it hands each placement to its holder, runs the consent step at the start, and paces the
/// interstitial between stages. It grants nothing; screens that reward an ad use <see cref="RewardedAd"/>.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>The placements. All from <see cref="RewardType4"/> on are rewarded videos.</summary>
    public enum E_RewardType
    {
        /// <summary>The line banner.</summary>
        RewardType1,

        /// <summary>The interstitial.</summary>
        RewardType2,

        /// <summary>The quit popup's medium rectangle.</summary>
        RewardType3,

        /// <summary>The daily reward's second draw.</summary>
        RewardType4,

        /// <summary>A reward once more, or three more moves.</summary>
        RewardType5,

        /// <summary>More rubies on the clear popup.</summary>
        RewardType6,

        /// <summary>The lucky box.</summary>
        RewardType7,

        /// <summary>A free heart.</summary>
        RewardType8,

        /// <summary>A free booster.</summary>
        RewardType9,

        /// <summary>The day's first continue.</summary>
        RewardType10,

        /// <summary>The day's second continue.</summary>
        RewardType11,

        /// <summary>The day's further continues.</summary>
        RewardType12,
    }

    public enum E_EventHandlerType
    {
        None,
        OnAdLoaded,
        OnAdFailedToLoad,
        OnAdOpening,
        OnAdStarted,
        OnAdRewarded,
        OnAdClosed,
        OnAdLeavingApplication,
    }

    private static readonly WorldLocal<AdsManager?> instance = new();

    private AdsBanner _AdsBanner = null!;
    private AdsInterstitial _AdsInterstitial = null!;
    private AdsRewardedVideo _AdsRewardedVideo = null!;

    /// <summary>The house ad that stands where the line banner failed to load.</summary>
    private SceneObject _goAdsFailed = null!;

    private static AdsManager Instance => instance.Value!;

    private static bool IsAdRemoved => UserInfoManager.Instance.IsAdRemoved();

    /// <summary>The banners' holder, unless the player has bought them away.</summary>
    private static AdsBanner? WantedBanner => IsAdRemoved ? null : Instance._AdsBanner;

    public static void Show(
        E_RewardType type,
        Action? onAdLoaded = null,
        Action? onAdFailedToLoad = null,
        Action? onAdOpening = null,
        Action? onAdStarted = null,
        Action? onAdRewarded = null,
        Action? onAdClosed = null,
        Action? onAdLeavingApplication = null
    )
    {
        var callbacks = new AdCallbacks(
            onAdLoaded,
            onAdFailedToLoad,
            onAdOpening,
            onAdStarted,
            onAdRewarded,
            onAdClosed,
            onAdLeavingApplication
        );
        switch (type)
        {
            case E_RewardType.RewardType1 or E_RewardType.RewardType3:
                WantedBanner?.Show(UnitOf(type), lineBanner: type == E_RewardType.RewardType1, callbacks);
                break;
            // One that was loaded before the player bought ad removal is still held, but must not be shown.
            case E_RewardType.RewardType2 when IsAdRemoved:
                onAdFailedToLoad?.Invoke();
                break;
            case E_RewardType.RewardType2:
                Instance._AdsInterstitial.Show(callbacks);
                break;
            case >= E_RewardType.RewardType4 and <= E_RewardType.RewardType12:
                Instance._AdsRewardedVideo.Show(UnitOf(type), callbacks);
                break;
        }
    }

    /// <summary>Shows the interstitial if one is held, and runs the action exactly once: after it, or at once.</summary>
    public static void ShowInterstitial(Action? action) =>
        Show(E_RewardType.RewardType2, onAdFailedToLoad: action, onAdClosed: action);

    /// <inheritdoc cref="ShowInterstitial"/>
    public static void AdsQuitInGame(Action? action) => ShowInterstitial(action);

    /// <summary>Loads a banner or the interstitial ahead, unless ads are removed.</summary>
    public static void PreLoad(E_RewardType type)
    {
        if (type == E_RewardType.RewardType1)
            WantedBanner?.PreLoadLineBanner(UnitOf(type));
        else if (type == E_RewardType.RewardType3)
            WantedBanner?.PreLoad(UnitOf(type));
        else if (type == E_RewardType.RewardType2 && !IsAdRemoved)
            Instance._AdsInterstitial.PreLoad(UnitOf(type));
    }

    /// <summary>Takes the line banner away for a few seconds.</summary>
    public static void CallHideBannerAd() => WantedBanner?.HideBannerAd();

    public static void HideBannerForVip()
    {
        Instance._AdsBanner.HideBannerForVip();
        EnableAdsFailed(false);
    }

    /// <summary>Swaps the line banner for the medium rectangle.</summary>
    public static void QuitPopupShow() => WantedBanner?.QuitPopupShowBannerAd();

    public static void QuitPopupClose() => WantedBanner?.QuitPopupCloseBannerAd();

    public static void EnableAdsFailed(bool enable) => Instance._goAdsFailed.SetActive(enable);

    /// <summary>Whether the house ad stands where the line banner would be.</summary>
    internal static bool IsAdsFailedShown => Instance._goAdsFailed.IsActiveSelf;

    public static void OnAdsFailed() => PhoneServices.Get<IBrowser>().Open(GameSettings.Current.HouseAdAddress);

    /// <summary>Asks for consent if that is required. Whatever goes wrong, the service starts afterwards.</summary>
    public static void CheckGDPR()
    {
        var consent = PhoneServices.Get<IConsent>();
        consent.Update(error =>
        {
            if (error is null)
                consent.ShowFormIfRequired(OnConsentSettled);
            else
                OnConsentSettled(error);
        });
    }

    public static void Init()
    {
        PhoneServices.Get<IAds>().Start();
        SetAdsCount();
        Instance._gbRemoteConfig = true;
    }

    /// <summary>The test device at an index, or else the first.</summary>
    public static string? GetTestDeviceId(int index) =>
        GameSettings.Current.AdTestDevices.ElementAtOrDefault(index)
        ?? GameSettings.Current.AdTestDevices.FirstOrDefault();

    public static void Action(Action? action) => action?.Invoke();

    public static void SetHouseBannerPosition() { }

    internal static AdsManager Build(SceneObject parent)
    {
        var holder = parent.Child(nameof(AdsManager));
        var manager = holder.Add<AdsManager>();
        manager._AdsBanner = holder.Add<AdsBanner>();
        manager._AdsInterstitial = holder.Add<AdsInterstitial>();
        manager._AdsRewardedVideo = holder.Add<AdsRewardedVideo>();

        var canvas = RootScene.UiCanvas(holder, "HouseAd", CanvasOrder.Busy);
        var strip = Kit.PictureButton(
            canvas,
            sprite: null,
            at: (0, Screen.Height / 2f - 37.5f),
            OnAdsFailed,
            size: (Screen.Width, 75)
        );
        strip.PressedScale = 1;
        strip.Object.ImageChild("Ground", sprite: null, size: (Screen.Width, 75)).Color = Kit.Cream;
        Kit.Picture(strip.Object, SpriteName.Title.studio, size: (300, 68));
        manager._goAdsFailed = strip.Object;
        manager._goAdsFailed.SetActive(false);
        return manager;
    }

    protected override void OnWake()
    {
        if (instance.Value.Exists())
            return;

        instance.Value = this;
        Scenes.Keep(Object);
    }

    protected override void OnStart() => CheckGDPR();

    private static string UnitOf(E_RewardType type) =>
        type switch
        {
            E_RewardType.RewardType1 => GameSettings.Current.LineBannerUnit,
            E_RewardType.RewardType2 => GameSettings.Current.InterstitialUnit,
            E_RewardType.RewardType3 => GameSettings.Current.RectangleBannerUnit,
            _ => GameSettings.Current.RewardedUnit,
        };

    private static void OnConsentSettled(string? error)
    {
        if (error is not null)
            OVDebug.LogWarning(error);
        PreferenceStore.SetInt("checkGDPR", 1);
        Init();
    }
}
