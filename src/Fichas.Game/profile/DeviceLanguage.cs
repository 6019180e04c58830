using Fichas.Engine.Platform;

namespace Fichas.Game.Profile;

/// <summary>Turns the machine's language into one of the game's language codes.</summary>
public static class DeviceLanguage
{
    public const string Fallback = "EN";

    // ISO 639-1 codes, and the 639-2 ones some systems report, to the game's codes.
    private static readonly Dictionary<string, string> Codes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["es"] = "ES",
        ["spa"] = "ES",
        ["ca"] = "ES",
        ["cat"] = "ES",
        ["de"] = "DE",
        ["deu"] = "DE",
        ["ger"] = "DE",
        ["fr"] = "FR",
        ["fra"] = "FR",
        ["fre"] = "FR",
        ["it"] = "IT",
        ["ita"] = "IT",
        ["pt"] = "PT",
        ["por"] = "PT",
        ["nl"] = "NL",
        ["nld"] = "NL",
        ["dut"] = "NL",
        ["pl"] = "PL",
        ["pol"] = "PL",
        ["id"] = "IN",
        ["in"] = "IN",
        ["ind"] = "IN",
        ["tr"] = "TR",
        ["tur"] = "TR",
        ["ru"] = "RS",
        ["rus"] = "RS",
        ["uk"] = "UC",
        ["ukr"] = "UC",
        ["hu"] = "HU",
        ["hun"] = "HU",
        ["be"] = "BL",
        ["bel"] = "BL",
        ["el"] = "GR",
        ["ell"] = "GR",
        ["gre"] = "GR",
    };

    /// <summary>The code for the platform's language; "EN" for any other language or when it cannot be read.</summary>
    public static string CodeFor(IPlatform platform)
    {
        ArgumentNullException.ThrowIfNull(platform);
        string language;
        try
        {
            language = platform.DeviceLanguage;
        }
        catch (Exception)
        {
            // Whatever the platform throws, the game starts in English.
            return Fallback;
        }
        return language is not null && Codes.TryGetValue(language.Trim(), out var code) ? code : Fallback;
    }
}
