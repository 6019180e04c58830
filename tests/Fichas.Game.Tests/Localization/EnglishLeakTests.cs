/*
 * Opens menu and match screens in a few languages and scans the visible UI texts for English.
 * EnglishOnly collects the texts that differ between English and the tested language, and Leaks
 * reports active objects that show one of them or match the pattern for English built around
 * numbers. Each test gathers all leaks before asserting, so one run lists every offending screen
 * and object path. The English set is built before the host starts, since building it switches the
 * current language.
 */
using System.Text.RegularExpressions;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Tests.MatchScreen;
using Fichas.Game.Tests.Menu;

namespace Fichas.Game.Tests.Localization;

/// <summary>
/// Walks the screens in a language other than English and fails on any English text they show, apart from
/// the texts every language keeps in English ("VS Online", "Solve" in some) and names.
/// </summary>
public sealed partial class EnglishLeakTests
{
    /// <summary>
    /// GR and RS are drawn in the built-in font and DE in the scene font, so both font choices are
    /// walked.
    /// </summary>
    public static TheoryData<string> Languages => new() { "GR", "RS", "DE" };

    // English that code builds around numbers.
    [GeneratedRegex(@"^(Level \d+|\d+ games?( played| won| for roulette)|Scene \d+|Player \d+.*|Your character is .*)$")]
    private static partial Regex ComposedEnglish();

    /// <summary>The English texts that read differently in <paramref name="code"/>: showing one there is a leak.</summary>
    private static HashSet<string> EnglishOnly(string code)
    {
        // The English texts are read into a list before the switch; a deferred query would read
        // them in the new language. Names pair the two readings, so they must be unique. Texts
        // under three characters, such as "OK", are left out, and so are those that read alike in
        // both, such as "VS Online".
        var texts = new TextsRuntime("EN");
        var english = TextOperations.All().Select(o => (o.Name, Text: o.Text())).ToList();
        texts.Use(code);
        var local = TextOperations.All().ToDictionary(o => o.Name, o => o.Text());
        return english.Where(e => e.Text.Trim().Length >= 3 && local[e.Name] != e.Text).Select(e => e.Text.Trim()).ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>
    /// Climbs to the root through the parents, giving a path such as "adOverlay/banner" for the
    /// failure message.
    /// </summary>
    private static string PathOf(GameObject go) => go.Parent is null ? go.Name : PathOf(go.Parent) + "/" + go.Name;

    /// <summary>
    /// The query is deferred, so callers enumerate it at once with ToList or AddRange, while the
    /// screen is still open. Texts are trimmed before matching, as the entries of the English set
    /// are.
    /// </summary>
    private static IEnumerable<string> Leaks(Scene scene, string screen, HashSet<string> english) =>
        scene.FindAll<UiText>()
            // The player's name is theirs, whatever it reads (a new profile's stored default included).
            .Where(t => t.GameObject.ActiveInHierarchy && t.Text.Trim().Length > 0 && t.GameObject.Name != "playername")
            .Where(t => english.Contains(t.Text.Trim()) || ComposedEnglish().IsMatch(t.Text.Trim()))
            .Select(t => $"{screen}: {PathOf(t.GameObject)} = '{t.Text}'");

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoMenuScreenShowsEnglish(string code)
    {
        var english = EnglishOnly(code);
        using var menu = new MenuHost(profile: (p, _) =>
        {
            p.SetString("LANGUAGE", code);
            p.SetInt("HOWTO", 1);
            p.SetInt("TOTAL_GAMES", 1);
            p.SetInt("GAMES_WON", 1);
        });
        var m = menu.Menu;
        var leaks = Leaks(menu.Scene, "menu", english).ToList();
        // The shop appears three times: each entry opens it afresh after Back closed it, and
        // m.Shop is used only once the shop has been opened.
        var screens = new (string Name, Action Open)[]
        {
            ("options", m.ShowOrHideOptions), ("shop", m.ShowOrHideShop), ("shop colours", () => { m.ShowOrHideShop(); m.Shop!.OpenTab(1); }),
            ("shop rooms", () => { m.ShowOrHideShop(); m.Shop!.OpenTab(2); }), ("set-up", m.ShowPanelConfig), ("gifts", m.ShowPanelGifts),
            ("academy", m.ShowPanelAcademy), ("language", m.ShowLanguagePanel), ("how-to", m.ShowOrHidePanelHowToPlay),
            ("quit", m.ShowExitPanel), ("quick", m.ShowQuickPanel), ("achievements", m.ShowAchievements),
            ("leaderboards", m.ShowLeaderboards),
        };
        foreach (var (name, open) in screens)
        {
            open();
            menu.Settle(0.5);
            leaks.AddRange(Leaks(menu.Scene, name, english));
            menu.Back();
            menu.Settle(0.5);
        }
        Assert.True(leaks.Count == 0, string.Join("\n", leaks.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoMatchScreenShowsEnglish(string code)
    {
        var english = EnglishOnly(code);
        var m = new MatchScreenHost(2, seed: 21, language: code);
        var leaks = Leaks(m.Host.Scene, "choice", english).ToList();
        m.PlayToStart();
        // Hands the turn to player 1 if player 2 starts, so the question and solve screens open on
        // the same side. The model is changed directly, so the controls need the refresh that
        // follows.
        if (m.Ctrl.Turn == 2) m.Ctrl.Model!.EndTurn(Fichas.Rules.Side.Two);
        m.Ui.RefreshTurnControls();
        leaks.AddRange(Leaks(m.Host.Scene, "turn", english));
        var screens = new (string Name, Action Open)[]
        {
            ("questions", m.Ui.ToggleQuestions), ("hair", () => m.Ui.OpenCategory("hair")),
            ("eyes", () => m.Ui.OpenCategory("eyes")), ("accessories", () => m.Ui.OpenCategory("accessories")),
            ("other", () => m.Ui.OpenCategory("other")), ("solve", m.Ui.StartSolving),
        };
        foreach (var (name, open) in screens)
        {
            open();
            m.Host.Step(0.3);
            leaks.AddRange(Leaks(m.Host.Scene, name, english));
            m.Ui.TogglePlay();
            m.Host.Frame();
        }
        // An answer exists only after a question is asked, so this screen is scanned apart from
        // the list.
        m.Ask("hair", "hairBrown");
        m.Host.Step(0.3);
        leaks.AddRange(Leaks(m.Host.Scene, "answer", english));
        Assert.True(leaks.Count == 0, string.Join("\n", leaks.Distinct()));
    }
}
