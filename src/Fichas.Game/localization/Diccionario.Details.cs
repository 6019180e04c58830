using System.Globalization;

namespace Fichas.Game.Localization;

// Details a screen adds to its prices, counts and names.
public static partial class Diccionario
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

    private static string Fill(string text, int n) => text.Replace("{0}", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
