/*
 * Builds one shared PhoneServices by starting from None and chaining a factory for each service
 * interface; With's result carries the registrations on, so a further service has to join the
 * chain.
 */
namespace LocalServices;

/// <summary>What stands behind the phone's services on a desktop.</summary>
public static class OfflineServices
{
    public static PhoneServices All { get; } =
        PhoneServices
            .None.With<IConnectivity>(() => new LocalConnectivity())
            .With<IAnalytics>(() => new LocalAnalytics())
            .With<IBrowser>(() => new LocalBrowser())
            .With<IAds>(() => new LocalAds())
            .With<IConsent>(() => new LocalConsent())
            .With<IStore>(() => new LocalStore())
            .With<IAccount>(() => new LocalAccount())
            .With<ICloud>(() => new LocalCloud())
            .With<IDevice>(() => new LocalDevice());
}
