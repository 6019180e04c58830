using Fichas.Engine.Core;

namespace Fichas.Game.Localization;

/// <summary>One of the 15 interface languages, as stored under "LANGUAGE".</summary>
public sealed class Language
{
    private Language(string code, string englishName, string nativeName, bool usesBuiltinFont, LanguageTexts texts)
    {
        Code = code;
        EnglishName = englishName;
        NativeName = nativeName;
        UsesBuiltinFont = usesBuiltinFont;
        Texts = texts;
    }

    public string Code { get; }
    public string EnglishName { get; }
    public string NativeName { get; }

    /// <summary>Cyrillic and Greek are drawn in the built-in font rather than the scene's.</summary>
    public bool UsesBuiltinFont { get; }

    internal LanguageTexts Texts { get; }

    /// <summary>English first, then the other codes in the order the lookup tries them.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new("EN", "English", "English", false, English.Texts),
        new("ES", "Spanish", "Español", false, Spanish.Texts),
        new("DE", "German", "Deutsch", false, German.Texts),
        new("FR", "French", "Français", false, French.Texts),
        new("IT", "Italian", "Italiano", false, Italian.Texts),
        new("PT", "Portuguese", "Português", false, Portuguese.Texts),
        new("NL", "Dutch", "Nederlands", false, Dutch.Texts),
        new("PL", "Polish", "Polski", false, Polish.Texts),
        new("IN", "Indonesian", "Bahasa Indonesia", false, Indonesian.Texts),
        new("TR", "Turkish", "Türkçe", false, Turkish.Texts),
        new("RS", "Russian", "Русский", true, Russian.Texts),
        new("UC", "Ukrainian", "Українська", true, Ukrainian.Texts),
        new("HU", "Hungarian", "Magyar", false, Hungarian.Texts),
        new("BL", "Belarusian", "Беларуская", true, Belarusian.Texts),
        new("GR", "Greek", "Ελληνικά", true, Greek.Texts),
    ];

    public static Language EnglishLanguage => All[0];

    /// <summary>
    /// The language a stored code selects: exact, case-sensitive match against the 14 other codes in
    /// order; anything else ("EN", "", "es", unknown codes) is English.
    /// </summary>
    public static Language ForCode(string? code)
    {
        for (int i = 1; i < All.Count; i++)
            if (string.Equals(All[i].Code, code, StringComparison.Ordinal)) return All[i];
        return EnglishLanguage;
    }

    /// <summary>The language under "LANGUAGE" right now; read on every call, never cached.</summary>
    public static Language Current => ForCode(Runtime.Current!.Prefs.GetString("LANGUAGE"));
}
