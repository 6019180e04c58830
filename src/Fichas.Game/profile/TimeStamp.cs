using System.Globalization;
using Fichas.Engine.Core;

namespace Fichas.Game.Profile;

/// <summary>A UTC date-time stored as text in the profile, to the second (or to the millisecond where a reader needs it).</summary>
public static class TimeStamp
{
    public const string Format = "yyyy-MM-ddTHH:mm:ssZ";

    /// <summary>The same with milliseconds: the academy's periods move by a tenth of a second per tap.</summary>
    public const string PreciseFormat = "yyyy-MM-ddTHH:mm:ss.fffZ";

    private static readonly string[] ReadFormats = [Format, PreciseFormat];

    public static string Write(DateTime utc)
    {
        if (utc.Kind == DateTimeKind.Local) utc = utc.ToUniversalTime();
        return utc.ToString(Format, CultureInfo.InvariantCulture);
    }

    public static string WritePrecise(DateTime utc)
    {
        if (utc.Kind == DateTimeKind.Local) utc = utc.ToUniversalTime();
        return utc.ToString(PreciseFormat, CultureInfo.InvariantCulture);
    }

    /// <summary>The running game's calendar time as a time stamp text.</summary>
    public static string Now() => Write(Runtime.Require().UtcNow);

    /// <summary>False for a text that is not a time stamp (empty, damaged, or from another format); reads both forms.</summary>
    public static bool TryRead(string? text, out DateTime utc)
    {
        if (DateTime.TryParseExact(text, ReadFormats, CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc))
            return true;
        utc = default;
        return false;
    }
}
