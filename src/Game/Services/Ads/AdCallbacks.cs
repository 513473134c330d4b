namespace OrvelSoft;

/// <summary>What the caller of an ad wants to hear. No ad service reports starting or leaving, so those never run.</summary>
public sealed record AdCallbacks(
    Action? OnAdLoaded = null,
    Action? OnAdFailedToLoad = null,
    Action? OnAdOpening = null,
    Action? OnAdStarted = null,
    Action? OnAdRewarded = null,
    Action? OnAdClosed = null,
    Action? OnAdLeavingApplication = null
);
