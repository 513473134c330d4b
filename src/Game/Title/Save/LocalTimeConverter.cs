using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zav;

/// <summary>
/// Stores a local time with its UTC offset, so that it still names the same moment after the device has changed its
/// time zone. The zero date means "never" and has no offset.
/// </summary>
internal sealed class LocalTimeConverter : JsonConverter<DateTime>
{
    private static TimeZoneInfo Zone => World.Current.Options.WallClock.LocalTimeZone;

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetDateTime() is { Kind: DateTimeKind.Unspecified } withoutOffset
            ? withoutOffset
            : TimeZoneInfo.ConvertTime(reader.GetDateTimeOffset(), Zone).DateTime;

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        // At the ends of the calendar an offset would lead outside it.
        if (local.Year is 1 or 9999)
            writer.WriteStringValue(local);
        else
            writer.WriteStringValue(new DateTimeOffset(local, Zone.GetUtcOffset(local)));
    }
}
