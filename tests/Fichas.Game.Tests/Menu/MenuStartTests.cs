/*
 * Starts the menu on prepared profiles and checks what it does without being asked, then the
 * panels and switches a player reaches from there. Time moves only when a test steps the host, so
 * delays are checked from both sides: one step stops just short of the moment and a second one
 * passes it. Most profiles set HOWTO to 1, which keeps the how-to panel from opening over whatever
 * is being tested. Loading scene 0 again stands for coming back to the menu with the same stored
 * profile.
 */
using Fichas.Engine.Audio;
using Fichas.Engine.UI;
using Fichas.Game.Profile;
using Fichas.Testing;

namespace Fichas.Game.Tests.Menu;

/// <summary>What the menu does by itself when it starts: profile defaults, the how-to, the rating prompt, the summary.</summary>
public sealed class MenuStartTests
{
    private const string HowTo = "Canvas/panelHowToPlay";
    private const string Rating = "Canvas/panelRating";

    [Fact]
    public void AFirstRunWritesTheDefaultsAndOpensTheHowToOnceAfterASecondAndAHalf()
    {
        using var menu = new MenuHost();
        Assert.Equal("Player 1", menu.Prefs.GetString("PLAYERNAME"));
        Assert.Equal("Player 1", menu.Text("Canvas/profile/nameButton/playername"));
        Assert.Equal("0", menu.Text("Canvas/coins/value"));

        // 1.3 seconds is short of the second and a half and 1.3 + 0.3 = 1.6 is past it. HOWTO is
        // written when the panel opens, not at the start, so the key must still be missing here.
        menu.Host.Step(1.3);
        Assert.False(menu.Shown(HowTo));
        Assert.False(menu.Prefs.HasKey("HOWTO"));
        menu.Host.Step(0.3);
        Assert.True(menu.Shown(HowTo));
        Assert.Equal(1, menu.Prefs.GetInt("HOWTO"));
        Assert.Equal("How to play", menu.Text(HowTo + "/Panel/title"));

        menu.Tap(HowTo + "/Panel/ok");
        Assert.False(menu.Shown(HowTo));

        // The next start leaves it closed.
        menu.Game.LoadScene(0);
        // Far beyond the opening delay, so a how-to that came up a second time would be seen.
        menu.Host.Step(4);
        Assert.False(menu.Shown(HowTo));
        // It is still there on demand.
        menu.Tap("Canvas/bottomBar/howTo/button");
        Assert.True(menu.Shown(HowTo));
    }

    /// <summary>
    /// The columns after the text are network, already rated, and whether the prompt is expected.
    /// The text is more than a label: the test reads the install date from it, by a leading "23"
    /// and by the word "cannot", so rewording a row can change its case.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> RatingCases() => new()
    {
        { "a day and a minute after installing, with a network", true, false, true },
        { "23 hours after installing", true, false, false },
        { "a day later without a network", false, false, false },
        { "a day later, rated before", true, true, false },
        { "an install date that cannot be read", true, false, false },
    };

    [Theory]
    [MemberData(nameof(RatingCases))]
    public void TheRatingPromptAsksADayAfterInstallingWithANetworkUntilAnswered(string situation, bool network, bool rated, bool asked)
    {
        using var menu = new MenuHost(network: network, profile: (p, now) =>
        {
            // One minute over a day falls just on the asking side of the limit, 23 hours on the
            // other. For the unreadable date this value is worked out but not used.
            var installed = situation.StartsWith("23", StringComparison.Ordinal) ? now.AddHours(-23) : now.AddDays(-1).AddMinutes(-1);
            p.SetInt("HOWTO", 1);
            p.SetString("INSTALLDATE", situation.Contains("cannot", StringComparison.Ordinal) ? "yesterday-ish" : TimeStamp.Write(installed));
            // The stored 2 is a low score on purpose: a prompt once answered stays away whatever
            // the answer was.
            if (rated) p.SetInt("RATESCORE", 2);
        });
        // Brackets the prompt's delay: still closed after 1.9 seconds, decided by 2.2.
        menu.Host.Step(1.9);
        Assert.False(menu.Shown(Rating));
        menu.Host.Step(0.3);
        Assert.Equal(asked, menu.Shown(Rating));
        if (asked) Assert.Equal("Do you like this game? Please rate it: ", menu.Text(Rating + "/Panel/text"));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, true)]
    [InlineData(3, false)]
    [InlineData(1, false)]
    public void ARatingIsKeptAndOnlyOneAboveThreeOpensTheStorePage(int stars, bool storeOpened)
    {
        using var menu = new MenuHost(profile: (p, _) =>
        {
            // With the how-to seen and an install date years back, the prompt is due, so Settle is
            // enough to bring it up.
            p.SetInt("HOWTO", 1);
            p.SetString("INSTALLDATE", "2020-01-01T00:00:00Z");
        });
        menu.Settle();
        Assert.True(menu.Shown(Rating));
        menu.Tap($"{Rating}/Panel/stars/star{stars}");
        Assert.False(menu.Shown(Rating));
        Assert.Equal(stars, menu.Prefs.GetInt("RATESCORE"));
        string page = "market://details?id=" + Fichas.Game.Services.GameSettings.Current.Store.AppPackageId;
        // Four stars is the lowest rating that opens the page and three the highest that does not;
        // in the second case no address at all may have been opened.
        Assert.Equal(storeOpened ? [page] : Array.Empty<string>(), menu.Platform.OpenedUrls);

        menu.Game.LoadScene(0);
        // The score was stored for low ratings too, so the prompt must stay closed on the next
        // start in all four cases.
        menu.Settle(4);
        Assert.False(menu.Shown(Rating));
    }

    [Fact]
    public void TheRatingPromptClosesTheLanguageAndExitPanels()
    {
        using var menu = new MenuHost(profile: (p, _) =>
        {
            p.SetInt("HOWTO", 1);
            p.SetString("INSTALLDATE", "2020-01-01T00:00:00Z");
        });
        menu.Tap("Canvas/bottomBar/language/button");
        // Both panels have to be open before the prompt's delay runs out; Settle then carries the
        // menu past it.
        menu.Menu.ShowExitPanel();
        Assert.True(menu.Shown("Canvas/panelLanguages"));
        Assert.True(menu.Shown("Canvas/panelConfirmExit"));
        menu.Settle();
        Assert.True(menu.Shown(Rating));
        Assert.False(menu.Shown("Canvas/panelConfirmExit"));
        Assert.False(menu.Shown("Canvas/panelLanguages"));
    }

    [Fact]
    public void TheSummaryShowsTheProfileAndFollowsItWithinTwoAndAHalfSeconds()
    {
        using var menu = new MenuHost(profile: (p, _) =>
        {
            p.SetInt("HOWTO", 1);
            p.SetInt("COINS", 120);
            p.SetInt("GEMS", 7);
            p.SetInt("PLAYEREXP", 16);
            p.SetInt("TOTAL_GAMES", 12);
            p.SetInt("GAMES_WON", 5);
            p.SetString("PLAYERNAME", "Ana");
        });
        Assert.Equal("120", menu.Text("Canvas/coins/value"));
        Assert.Equal("7", menu.Text("Canvas/gems/value"));
        Assert.Equal("Level 2", menu.Text("Canvas/profile/level"));
        // 16 experience is level 2 with one eighteenth of the bar filled, which fits a level
        // running from 15 to 33: (16 - 15) / (33 - 15). The 34 written further down then gives
        // level 3.
        Assert.Equal(1f / 18f, menu.Host.Find("Canvas/profile/levelProgress/Fill").Get<UiImage>()!.FillAmount, 4);
        Assert.Equal("12 games played", menu.Text("Canvas/profile/gamesPlayed"));
        Assert.Equal("5 games won", menu.Text("Canvas/profile/gamesWon"));
        Assert.Equal("Ana", menu.Text("Canvas/profile/nameButton/playername"));
        // A history coins key was missing: the first-run default copied the balance.
        Assert.Equal(120, menu.Prefs.GetInt("HISTORY_COINS"));

        menu.Prefs.SetInt("COINS", 130);
        menu.Prefs.SetInt("PLAYEREXP", 34);
        menu.Host.Step(2.5);
        Assert.Equal("130", menu.Text("Canvas/coins/value"));
        Assert.Equal("Level 3", menu.Text("Canvas/profile/level"));
    }

    [Fact]
    public void TheMusicAndEffectsSwitchesToggleTheirKeysMarkersAndTheMusic()
    {
        using var menu = new MenuHost(profile: (p, _) => p.SetInt("HOWTO", 1));
        var music = menu.Scene.FindWithTag("music")!.Get<AudioSource>()!;
        menu.Tap("Canvas/bottomBar/options/button");
        const string panel = "Canvas/panelOptions/Panel/";
        // The marker is the reverse of the setting: it shows while the sound is off. The profile
        // says nothing about MUSIC, so this also checks that music is on by default.
        Assert.False(menu.Shown(panel + "buttonMusic/isOff"));

        menu.Tap(panel + "buttonMusic");
        Assert.Equal(0, menu.Prefs.GetInt("MUSIC"));
        Assert.True(music.Mute);
        Assert.True(menu.Shown(panel + "buttonMusic/isOff"));
        menu.Tap(panel + "buttonSfx");
        Assert.Equal(0, menu.Prefs.GetInt("SFX"));
        Assert.True(menu.Shown(panel + "buttonSfx/isOff"));

        menu.Tap(panel + "buttonMusic");
        Assert.Equal(1, menu.Prefs.GetInt("MUSIC"));
        Assert.False(music.Mute);
        Assert.False(menu.Shown(panel + "buttonMusic/isOff"));

        // A muted profile starts muted.
        menu.Game.LoadScene(0);
        // Music was switched back on above but SFX was left at 0, so the effects marker is the one
        // that shows whether the stored setting survived the reload.
        menu.Host.Step(0.1);
        menu.Tap("Canvas/bottomBar/options/button");
        Assert.True(menu.Shown(panel + "buttonSfx/isOff"));
    }

    [Theory]
    [InlineData("GR", UiText.BuiltinFont)]
    [InlineData("RS", UiText.BuiltinFont)]
    [InlineData("HU", UiText.SceneFont)]
    public void CyrillicAndGreekDrawTheWholeMenuInTheBuiltInFont(string code, string font)
    {
        using var menu = new MenuHost(profile: (p, _) => p.SetString("LANGUAGE", code));
        // Gathers the distinct fonts of the scene's texts, so comparing with a single name fails
        // if even one text uses another font. It is a function because the dialogs opened below
        // add texts to be counted again.
        string[] Fonts() => menu.Scene.Roots.SelectMany(r => r.GetInChildren<UiText>()).Select(t => t.Font).Distinct().ToArray();
        Assert.Equal([font], Fonts());

        // Dialogs built on their first opening, after the scene, take the same font.
        menu.Tap("Canvas/bottomBar/options/button");
        menu.Tap("Canvas/panelOptions/Panel/language");
        menu.Back();
        menu.Back();
        // The first two Backs leave the language and options dialogs; this one, with nothing left
        // to close, brings up the exit question.
        menu.Back();
        Assert.True(menu.Shown("Canvas/panelConfirmExit"));
        Assert.Equal([font], Fonts());
    }

    [Fact]
    public void DialogsClosedAtTheStartAreBuiltWhenFirstOpened()
    {
        using var menu = new MenuHost(profile: (p, _) => p.SetInt("HOWTO", 1));
        menu.Settle();
        string[] lazy = ["panelOptions", "panelLanguages", "panelHowToPlay", "panelConfirmExit", "panelQuickGame", "panelNoInternet", "panelRating", "panelLoading"];
        // Null means the panel is not in the scene at all, which is stricter than hidden. Settle
        // has run first, so a panel built by one of the start's own timers would be caught too.
        Assert.All(lazy, name => Assert.Null(menu.Scene.Find("Canvas/" + name)));

        menu.Tap("Canvas/bottomBar/options/button");
        Assert.True(menu.Shown("Canvas/panelOptions"));
        Assert.Equal(Fichas.Game.Localization.CurrentTexts.MenuOptions(), menu.Text("Canvas/panelOptions/Panel/title"));
        // Opening one dialog must not build the others along with it.
        Assert.Null(menu.Scene.Find("Canvas/panelLanguages"));
    }
}
