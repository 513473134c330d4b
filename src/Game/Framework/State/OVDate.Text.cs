using System.Globalization;

namespace OrvelSoft;

// A date text is fourteen digits, from the year down to the second. Records and preferences hold their dates so.
public sealed partial class OVDate
{
    /// <summary>The date text of "never" or "not set".</summary>
    public const string NEVER = "19000101010101";

    private const string DateTextFormat = "yyyyMMddHHmmss";

    /// <summary>Reads a date text. A short one means <see cref="NEVER"/>; whatever follows the digits is ignored.</summary>
    /// <exception cref="FormatException">The digits spell no date.</exception>
    public static DateTime GetDateTimeByYYYYMMDDHHMMSS(string? text) =>
        DateTime.ParseExact(
            text?.Length >= NEVER.Length ? text[..NEVER.Length] : NEVER,
            DateTextFormat,
            CultureInfo.InvariantCulture
        );

    /// <summary>Like a date text, but the year is not padded.</summary>
    public static string GetDateTimeToString(DateTime time) => $"{time.Year}{time:MMddHHmmss}";

    /// <summary>"27:03:04": the hours do not wrap at a day.</summary>
    public static string GetLeftTimeString(TimeSpan span) =>
        GetLeftTimeString((int)span.TotalHours, span.Minutes, span.Seconds);

    public static string GetLeftTimeString(int totalSeconds) => GetLeftTimeString(TimeSpan.FromSeconds(totalSeconds));

    public static string GetLeftTimeString(int hours, int minutes, int seconds) =>
        $"{hours:00}:{minutes:00}:{seconds:00}";

    /// <summary>This clock's day, as "2024-03-05".</summary>
    public string GetFullDateString() => $"{_nowTime:yyyy-MM-dd}";

    /// <summary>The device's time as a date text.</summary>
    public string GetYYYYMMDDhhmmss() => GetYYYYMMDDhhmmss(GetNowTime());

    public string GetYYYYMMDDhhmmss(DateTime time) => time.ToString(DateTextFormat, CultureInfo.InvariantCulture);
}
