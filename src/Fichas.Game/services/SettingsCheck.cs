using System.Globalization;
using Fichas.Engine.Platform;

namespace Fichas.Game.Services;

/// <summary>Keeps a settings value usable, with a log line for each value it had to change.</summary>
internal static class SettingsCheck
{
    public static float Range(Log log, string name, float value, float min, float max, float fallback)
    {
        if (float.IsNaN(value))
        {
            log.Info($"Setting {name} is not a number; using {Show(fallback)}.");
            return fallback;
        }
        float kept = Math.Clamp(value, min, max);
        if (kept != value) log.Info($"Setting {name} = {Show(value)} is out of range ({Show(min)} to {Show(max)}); using {Show(kept)}.");
        return kept;
    }

    public static string Text(Log log, string name, string? value, string fallback)
    {
        if (!string.IsNullOrWhiteSpace(value)) return value;
        log.Info($"Setting {name} is empty; using \"{fallback}\".");
        return fallback;
    }

    /// <summary>The defaults with the file's entries laid over them; entries without an id are dropped.</summary>
    public static IReadOnlyDictionary<string, string> Map(Log log, string name, IReadOnlyDictionary<string, string>? given, IReadOnlyDictionary<string, string> defaults)
    {
        var merged = new Dictionary<string, string>(defaults, StringComparer.Ordinal);
        if (given is not null)
        {
            foreach (var (key, id) in given)
            {
                if (string.IsNullOrWhiteSpace(id)) log.Info($"Setting {name}.{key} has no id; using the default.");
                else merged[key] = id;
            }
        }
        return merged.AsReadOnly();
    }

    private static string Show(float v) => v.ToString(CultureInfo.InvariantCulture);
}
