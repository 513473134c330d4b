using System.Globalization;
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

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return reader.GetDateTime() is { Kind: DateTimeKind.Unspecified } withoutOffset
                ? withoutOffset
                : TimeZoneInfo.ConvertTime(reader.GetDateTimeOffset(), Zone).DateTime;
        }
        // At the ends of the calendar an offset, as another writer may give "never", leads outside it: the time is
        // then taken as it is written, as this writer would have written it.
        catch (Exception fault) when (fault is FormatException or ArgumentOutOfRangeException)
        {
            return WallTimeOf(reader.GetString()!);
        }
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        // At the ends of the calendar an offset would lead outside it.
        if (local.Year is 1 or 9999)
            writer.WriteStringValue(local);
        else
            writer.WriteStringValue(new DateTimeOffset(local, Zone.GetUtcOffset(local)));
    }

    private static DateTime WallTimeOf(string text)
    {
        var offsetAt = text.LastIndexOfAny(['+', '-', 'Z']);
        var wall = offsetAt > text.IndexOf('T') ? text[..offsetAt] : text;
        return DateTime.TryParse(wall, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : throw new JsonException($"\"{text}\" is no time.");
    }
}
