using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Prefs;
using Fichas.Engine.UI;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Ads;

/// <summary>
/// The real match scene opened as the executable opens it, with ads on (not a development run): the banner,
/// the interstitials and the reward videos of the house network, on quick figures, in virtual time.
/// </summary>
internal sealed class AdsOnMatch : IDisposable
{
    public AdsOnMatch(int players = 1, int seed = 1, int width = 1280, int height = 720)
    {
        _game = new TestGame(development: false, language: "en", seed: seed);
        Game.ScreenWidth = width;
        Game.ScreenHeight = height;
        int first = _game.ConfigureMatch(players);
        Prefs.SetString("PLAYERNAME", "Alex");
        _game.Start(first);
    }

    private readonly TestGame _game;

    public MemoryPreferenceStore Prefs => _game.Store;
    public Runtime Game => _game.Game;
    public HeadlessHost Host => _game.RequireHost;
    public Scene Scene => Host.Scene;
    public MatchScreenUi Ui => Scene.FindFirst<MatchScreenUi>()!;
    public MatchController Ctrl => Scene.FindFirst<MatchController>()!;
    public bool TwoPlayers => Prefs.GetInt("PLAYERS") == 2;

    public bool Shown(string path) => Scene.Find(path) is { ActiveInHierarchy: true };

    public void WaitFor(string path, double seconds = 30) =>
        Assert.True(Host.RunUntil(() => Shown(path), seconds, 0.05f), path + " never showed");

    public bool InterstitialOpen => Core.Interstitial is { State: AdState.Showing };

    /// <summary>The banner strip as drawn, once the banner has loaded.</summary>
    public Rect Banner()
    {
        Assert.True(Host.RunUntil(() => Core.BannerView is { IsVisible: true }, 10), "the banner never showed");
        UiSystem.Layout(Scene);
        return Host.Find("adOverlay/banner/strip").Require<UiRect>().Visible;
    }

    public ScriptedOpening Opening => new(Host, Shown, 0.05f);

    public void Pick(int card) => Opening.Pick(card);

    /// <summary>Both picks and throws until one side wins the contest.</summary>
    public void PickAndContest(int pick1 = 5, int pick2 = 9)
    {
        Pick(pick1);
        if (TwoPlayers) Pick(pick2);
        Opening.Contest(TwoPlayers);
    }

    /// <summary>Closes the open interstitial with its close button, once that has appeared.</summary>
    public void CloseInterstitial()
    {
        Assert.True(Host.RunUntil(() => Shown("adOverlay/interstitial/adClose"), 10), "the interstitial's close button never showed");
        Host.Tap("adOverlay/interstitial/adClose");
        Assert.False(InterstitialOpen);
    }

    public void Dispose() => _game.Dispose();
}
