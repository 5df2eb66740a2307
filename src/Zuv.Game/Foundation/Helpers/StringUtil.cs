/*
 * Formats the clock's time, converts two forms of time stamp into one, lays out stack traces and
 * recognises GUIDs. Standardizing goes through ParseDateTimeString, which only splits the text
 * into numbers and marker; the internal overload then works out the 24-hour value, the sign and
 * the shift to the device's offset. The invariant culture is used for time stamps, so the device's
 * language does not alter them.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zuv.Game.Foundation;

/// <summary>Time stamps, stack traces and GUIDs as text.</summary>
public static partial class StringUtil
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string GetTimeStampMilliseconds() => Clock.Now.ToString("HH:mm:ss.fff", Invariant);

    public static string GetLongTimeStampMilliseconds() => Clock.Now.ToString("yyyy:MM:dd:HH:mm:ss.fff", Invariant);

    public static string GetLongTimeStamp() => Clock.Now.ToString("MM/dd/yyyy hh:mm:ss tt zzz", Invariant);

    /// <summary>Reads "2024-05-01T13:45:30.123+02:00", which has no marker, or "05/01/2024 01:45:30 PM +02:00".</summary>
    public static void ParseDateTimeString(string timeStamp, out int year, out int month, out int day, out int hour,
        out int minute, out int second, out int offsetHours, out int offsetMinutes, out string marker)
    {
        // The letter T tells the forms apart, as the 12-hour form has no letters but AM or PM.
        var match = (timeStamp.Contains('T') ? IsoForm() : TwelveHourForm()).Match(timeStamp);
        if (!match.Success)
            throw new FormatException($"'{timeStamp}' is not a time stamp.");
        // The ISO form may leave the seconds empty, which counts as 0. Its fraction is matched but
        // dropped.
        int Number(string name) => match.Groups[name].Length == 0 ? 0 : int.Parse(match.Groups[name].Value, Invariant);

        (year, month, day) = (Number("year"), Number("month"), Number("day"));
        (hour, minute, second) = (Number("hour"), Number("minute"), Number("second"));
        (offsetHours, offsetMinutes, marker) = (Number("offsetHours"), Number("offsetMinutes"), match.Groups["marker"].Value);
    }

    /// <summary>The same moment at the device's present offset, as "05/01/2024 11:15:09 PM 02:00".</summary>
    public static string StandardizeDateStringFormat(string date) =>
        StandardizeDateStringFormat(date, TimeZoneInfo.Local.GetUtcOffset(Clock.UtcNow));

    public static string GetFormattedStackTrace()
    {
        var words = Environment.StackTrace.Split(' ');
        var trace = new StringBuilder().AppendLine();
        // Leaves out the first and last words of the split text.
        for (var i = 1; i < words.Length - 1; i++)
        {
            if (words[i] == "(at")
                continue;
            trace.Append('\t').Append(words[i]);
            // A comma means that the split cut an argument list, so the next word is joined on:
            // "a," and "String" become "a,String". The bound keeps the last word out here too.
            while (words[i].EndsWith(',') && i + 2 < words.Length)
                trace.Append(words[++i]);
            trace.AppendLine();
        }

        return trace.ToString();
    }

    /// <summary>Whether the text holds a GUID; a bare one comes back with hyphens.</summary>
    public static bool IsGuid(string? stringValue, out string? newStringValue)
    {
        newStringValue = stringValue;
        if (stringValue is null)
            return false;
        if (HyphenatedGuid().IsMatch(stringValue))
            return true;
        if (!BareGuid().IsMatch(stringValue))
            return false;
        // Each position counts the hyphens already inserted: 8, 12 + 1, 16 + 2 and 20 + 3, for
        // groups of 8, 4, 4, 4 and 12 digits.
        newStringValue = stringValue.Insert(8, "-").Insert(13, "-").Insert(18, "-").Insert(23, "-");
        return true;
    }

    public static bool TryParseGuid(string? text, out Guid guid)
    {
        guid = Guid.Empty;
        // IsGuid also accepts a GUID inside longer text, so the final parse decides; on failure
        // the result is Guid.Empty.
        return IsGuid(text, out var hyphenated) && Guid.TryParse(hyphenated, out guid);
    }

    internal static string StandardizeDateStringFormat(string date, TimeSpan deviceOffset)
    {
        ParseDateTimeString(date, out var year, out var month, out var day, out var hour, out var minute, out var second,
            out var offsetHours, out var offsetMinutes, out var marker);
        // The remainder turns 12 into 0 first, so 12 AM gives 0, 12 PM gives 12 and 01 PM gives
        // 13. Without a marker the hour is already on the 24-hour clock.
        if (marker.Length > 0)
            hour = (hour % 12) + (marker == "PM" ? 12 : 0);

        // The sign is read from the text, as the hours of "-00:30" have none.
        var offset = new TimeSpan(Math.Abs(offsetHours), offsetMinutes, 0) * (NegativeOffset().IsMatch(date) ? -1 : 1);
        // The patterns check only for digits, so a month of 13 throws here. 23:30 on 1 May at
        // +00:00 becomes 01:30 on 2 May for a device at +02:00.
        var moment = new DateTimeOffset(year, month, day, hour, minute, second, offset).ToOffset(deviceOffset);
        // Only a plus is dropped; a negative offset keeps its minus.
        return moment.ToString("MM/dd/yyyy hh:mm:ss tt zzz", Invariant).Replace("+", "");
    }

    [GeneratedRegex(@"^(?<year>\d+)-(?<month>\d+)-(?<day>\d+)T(?<hour>\d+):(?<minute>\d+):(?<second>\d*)(\.\d*)?" +
        @"(?<offsetHours>[+-]\d+):(?<offsetMinutes>\d+)$")]
    private static partial Regex IsoForm();

    /// <summary>
    /// The offset's sign is optional, so that text already standardized, with its plus removed, can
    /// be read again.
    /// </summary>
    [GeneratedRegex(@"^(?<month>\d+)/(?<day>\d+)/(?<year>\d+) (?<hour>\d+):(?<minute>\d+):(?<second>\d+) (?<marker>[AP]M) " +
        @"(?<offsetHours>[+-]?\d+):(?<offsetMinutes>\d+)$")]
    private static partial Regex TwelveHourForm();

    /// <summary>
    /// Tied to the end of the text, so the hyphens in an ISO date do not count as a sign.
    /// </summary>
    [GeneratedRegex(@"-\d+:\d+$")]
    private static partial Regex NegativeOffset();

    [GeneratedRegex(@"[a-fA-F0-9]{8}(\-[a-fA-F0-9]{4}){3}\-[a-fA-F0-9]{12}")]
    private static partial Regex HyphenatedGuid();

    [GeneratedRegex("[a-fA-F0-9]{32}")]
    private static partial Regex BareGuid();
}
