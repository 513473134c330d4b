namespace Host;

/// <summary>The services that <see cref="Settings.FailingServices"/> can switch off.</summary>
public enum ServiceKind
{
    Ads,
    Consent,
    Store,
    Account,
    Cloud,
}

public sealed partial record Settings
{
    /// <summary>These answer every request with a failure, as all do while <see cref="Offline"/> is set.</summary>
    public IReadOnlyList<ServiceKind> FailingServices { get; init; } = Array.Empty<ServiceKind>();

    /// <summary>Whether the player is asked, once, to consent to ads.</summary>
    public bool ConsentRequired { get; init; }

    /// <summary>Where cloud saves go, such as a synchronised folder. While it is empty, they stay in the data folder.</summary>
    public string CloudFolder { get; init; } = "";

    /// <summary>The two letters of the player's country.</summary>
    public string CountryCode { get; init; } = "";

    public bool Fails(ServiceKind service) => Offline || FailingServices.Contains(service);
}
