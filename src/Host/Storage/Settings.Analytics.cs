using System.Text.Json;

namespace Host;

public sealed partial record Settings
{
    /// <summary>Whether usage events are written to the data folder. They never leave the machine.</summary>
    public bool RecordAnalytics { get; init; } = true;

    /// <summary>Stands in for the remote configuration, such as <c>{ "ads_interstitial_interval_1to30": 5 }</c>.</summary>
    public IReadOnlyDictionary<string, JsonElement>? RemoteValues { get; init; }
}
