/*
 * Extends the English leak check to the house ads. It builds the set of English strings that would
 * count as a leak, starts a menu in the tested language, then shows, scans and closes one
 * interstitial per rotation entry before scanning the banner. Leaks and EnglishOnly come from the
 * other half of this partial class.
 */
using Fichas.Game.Promo;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Game.Tests.Menu;

namespace Fichas.Game.Tests.Localization;

// The house ads: every interstitial of the rotation and the banner, in the menu's language.
public sealed partial class EnglishLeakTests
{
    /// <summary>
    /// English the ads once drew as fixed text, and the English of every promoted place that reads
    /// differently in <paramref name="code"/>.
    /// </summary>
    private static IEnumerable<string> AdEnglish(string code)
    {
        // Reads title and line for each target in rotation order, in the language set at that
        // moment. The fixed order lets the English and local lists be compared by index.
        static List<string> Places()
        {
            var texts = new List<string>();
            foreach (var target in PromoRotation.All)
            {
                texts.Add(CurrentTexts.PromoTitle(target));
                texts.Add(CurrentTexts.PromoLine(target));
            }
            return texts;
        }
        var runtime = new TextsRuntime("EN");
        var english = Places();
        // The English list must be complete before this switch, or both lists would hold the same
        // language and nothing would differ.
        runtime.Use(code);
        var local = Places();
        return english.Where((text, i) => local[i] != text).Append("Free to play").Append("Ask yes or no. Tip the cards. Find the hidden face.");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoHouseAdShowsEnglish(string code)
    {
        var english = EnglishOnly(code);
        english.UnionWith(AdEnglish(code));
        using var menu = new MenuHost(development: false, profile: (p, _) =>
        {
            p.SetString("LANGUAGE", code);
            p.SetInt("HOWTO", 1);
        });
        var leaks = new List<string>();
        Core.ShowAdBanner();
        foreach (var _ in PromoRotation.All)
        {
            Assert.True(menu.Host.RunUntil(() => Core.Interstitial is { IsLoaded: true }, 10), "the interstitial never loaded");
            // Kept before showing, so the leak message can name this ad whatever Core.Interstitial
            // holds afterwards.
            var ad = Core.Interstitial!;
            Core.ShowPreloadedInterstitial();
            menu.Host.Frame();
            Assert.True(menu.Shown("adOverlay/interstitial/card/title"));
            leaks.AddRange(Leaks(menu.Scene, "house ad " + ad.Promotes, english));
            menu.Host.Step(6);
            menu.Host.Tap("adOverlay/interstitial/adClose");
            menu.Host.Frame();
        }
        // The banner was requested before the loop but is scanned only now, with the interstitials
        // closed.
        Assert.True(menu.Host.RunUntil(() => menu.Shown("adOverlay/banner"), 10), "the banner never showed");
        leaks.AddRange(Leaks(menu.Scene, "banner", english));
        Assert.True(leaks.Count == 0, string.Join("\n", leaks.Distinct()));
    }
}
