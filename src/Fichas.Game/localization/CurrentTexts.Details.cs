using System.Globalization;

namespace Fichas.Game.Localization;

// Details a screen adds to its prices, counts and names.
public static partial class CurrentTexts
{
    private static DetailTexts Details => DetailTexts.For(Language.Current);

    /// <summary>What a price still lacks, one line each: the level, the coins and the gems short; empty when nothing is.</summary>
    public static string MissingForPrice(int levelNeeded, int levelNow, int coinsShort, int gemsShort)
    {
        var lines = new List<string>();
        if (levelNow < levelNeeded) lines.Add(Fill(Details.NeedLevel, levelNeeded));
        if (coinsShort > 0) lines.Add(Fill(Details.NeedCoins, coinsShort));
        if (gemsShort > 0) lines.Add(Fill(Details.NeedGems, gemsShort));
        return string.Join("\n", lines);
    }

    /// <summary>"Level 3" in the current language.</summary>
    public static string LevelText(int level) => Fill(Details.LevelLabel, level);

    /// <summary>The two-player hand-over's line for the side about to play, in desktop words.</summary>
    public static string HandOver(int side) => Fill(Details.HandOver, side);

    public static string QuitQuestion() => Details.QuitQuestion;

    public static string LeaveMatch() => Details.LeaveMatch;

    public static string SkinLight() => Details.SkinLight;

    public static string YouMark() => Details.YouMark;

    public static string VideoClosedEarly() => Details.VideoClosedEarly;

    /// <summary>The purchase confirmation's question for a price in coins and gems.</summary>
    public static string ConfirmSpend(int coins, int gems) =>
        gems > 0
            ? Fill(Details.ConfirmSpend[1], coins).Replace("{1}", gems.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            : Fill(Details.ConfirmSpend[0], coins);

    public static string SkinDark() => Details.SkinDark;

    /// <summary>A room's name by its placement index; an index out of range reads as the first room.</summary>
    public static string RoomName(int placement) => Details.RoomNames[placement >= 0 && placement < Details.RoomNames.Length ? placement : 0];

    /// <summary>A character board's name by its index; an index out of range reads as the first board.</summary>
    public static string BoardName(int board) => Details.BoardNames[board >= 0 && board < Details.BoardNames.Length ? board : 0];

    /// <summary>
    /// A count's text with the plural its language wants: the language's own form for one (and for a "few"
    /// count, or a "many" count, where it has one), else the general text.
    /// </summary>
    private static string Counted(int n, string[] forms, NumberedText general)
    {
        int form = PluralForm(Language.Current.Code, n);
        return form < forms.Length && forms[form].Length > 0 ? Fill(forms[form], n) : general.With(n);
    }

    /// <summary>0 for the "one" form, 1 for "few", 2 for "many" (everything else), by the language's rule.</summary>
    internal static int PluralForm(string code, int n)
    {
        int tens = Math.Abs(n) % 100, units = Math.Abs(n) % 10;
        bool fewEnding = units is >= 2 and <= 4 && tens is < 12 or > 14;
        return code switch
        {
            // Russian, Ukrainian and Belarusian: 1, 21, 31 take the one form; 2-4, 22-24 the few form.
            "RS" or "UC" or "BL" => units == 1 && tens != 11 ? 0 : fewEnding ? 1 : 2,
            "PL" => n == 1 ? 0 : fewEnding ? 1 : 2,
            "FR" => n is 0 or 1 ? 0 : 2,
            // Hungarian, Turkish and Indonesian keep the noun singular after any number.
            "HU" or "TR" or "IN" => 2,
            _ => n == 1 ? 0 : 2,
        };
    }

    private static string Fill(string text, int n) => text.Replace("{0}", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
