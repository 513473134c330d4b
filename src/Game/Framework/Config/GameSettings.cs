namespace OrvelSoft;

/// <summary>
/// The game's own part of "settings.json": its servers, its keys, its pages and its ad units. The host reads the same
/// file for the switches of its services and knows nothing of these; a new one is a property with its default.
/// </summary>
public sealed record GameSettings
{
    private static readonly WorldLocal<GameSettings?> current = new();

    /// <summary>The current world's, read from its settings when first asked for.</summary>
    public static GameSettings Current => current.Value ??= Settings.Current.Part<GameSettings>();

    /// <summary>The game server's address. While it is empty, nothing is sent.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>The server that theme bundles would be downloaded from.</summary>
    public string DownloadAddress { get; init; } = "";

    /// <summary>The sixteen characters under which the general-purpose cipher works.</summary>
    public string CipherPhrase { get; init; } = "";

    /// <summary>The eight characters under which downloaded manifests are enciphered. While it is empty, none are kept.</summary>
    public string CachePassword { get; init; } = "";

    /// <summary>A game server for development.</summary>
    public string DevServerAddress { get; init; } = "";

    /// <summary>A server of bundles for development.</summary>
    public string DevDownloadAddress { get; init; } = "";

    /// <summary>The game's own page, which sharing passes on.</summary>
    public string StorePageAddress { get; init; } = "";

    /// <summary>The page that the button in place of a failed banner opens.</summary>
    public string HouseAdAddress { get; init; } = "";

    /// <summary>The web page with the privacy policy, usually the maker's "/gdpr_aos.html". While it is empty, nothing opens.</summary>
    public string PrivacyPolicyAddress { get; init; } = "";

    public string LineBannerUnit { get; init; } = "line";
    public string RectangleBannerUnit { get; init; } = "rectangle";
    public string InterstitialUnit { get; init; } = "interstitial";
    public string RewardedUnit { get; init; } = "rewarded";

    /// <summary>The devices that an advertising account would serve test ads to.</summary>
    public IReadOnlyList<string> AdTestDevices { get; init; } = Array.Empty<string>();
}
