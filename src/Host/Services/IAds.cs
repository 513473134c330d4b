namespace Host;

public enum BannerSize
{
    /// <summary>A strip of 75 units across the top of the screen.</summary>
    Line,

    /// <summary>A card of 500 by 250 units, hanging from the top of the screen.</summary>
    MediumRectangle,
}

/// <summary>The advertising network.</summary>
public interface IAds
{
    /// <summary>Readies the service. Starting it again does no harm.</summary>
    void Start();

    /// <summary>Requests a banner, which is visible once it has loaded unless it is hidden.</summary>
    /// <param name="answer">Is told whether it loaded.</param>
    IBanner CreateBanner(string unit, BannerSize size, Action<bool> answer);

    /// <param name="answer">Gets the ad, or else what went wrong.</param>
    void LoadFullScreen(string unit, bool rewarded, Action<IFullScreenAd?, string?> answer);
}

/// <summary>A banner at the top of the screen, until it is disposed of.</summary>
public interface IBanner : IDisposable
{
    bool IsVisible { get; set; }
}

/// <summary>An ad that can be shown once. Showing it is not an app pause.</summary>
public interface IFullScreenAd
{
    bool CanShow { get; }

    /// <summary>Reports opening, then the reward if one was earned, then closing.</summary>
    void Show(Action onOpened, Action? onRewarded, Action onClosed);
}

/// <summary>The player's consent to ads. Each call answers with what went wrong, or null.</summary>
public interface IConsent
{
    /// <summary>Whether the game has to offer a way to change the answer.</summary>
    bool ArePrivacyOptionsRequired { get; }

    /// <summary>Finds out whether the player has to be asked.</summary>
    void Update(Action<string?> answer);

    /// <summary>Asks the player, if that is required, and answers when the form is gone.</summary>
    void ShowFormIfRequired(Action<string?> answer);

    /// <summary>Asks the player again, and answers when the form is gone.</summary>
    void ShowPrivacyOptions(Action<string?> answer);
}
