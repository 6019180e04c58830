using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Game.Art;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;
using Fichas.Game.Scenes;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchScreen;

/// <summary>A headless match: the tiny room plus the real match screen, on an in-memory profile, seeded.</summary>
internal sealed class MatchScreenHost
{
    public MatchScreenHost(int players, bool quick = false, int seed = 3, string language = "EN")
    {
        _game = new TestGame(development: true, seed: seed);
        var prefs = _game.Store;
        prefs.SetInt("PLAYERS", players);
        prefs.SetInt("SPEEDMODE", quick ? 1 : 0);
        prefs.SetString("PLAYERNAME", "Alex");
        prefs.SetString("LANGUAGE", language);
        prefs.SetInt("P1C", 0);
        prefs.SetInt("P2C", 1);
        prefs.SetInt("SFX", 1);
        prefs.SetInt("MUSIC", 1);
        ArtResources.Register(Game.Resources);
        _game.Register(0, "menu", _ => { });
        _game.Register(1, "match", s =>
        {
            TinyRoom.Build(s);
            MatchScreenBuilder.Build(s);
        });
        _game.Start(1);
    }

    private readonly TestGame _game;

    public Runtime Game => _game.Game;
    public HeadlessHost Host => _game.RequireHost;
    public MatchScreenUi Ui => Host.Scene.FindFirst<MatchScreenUi>()!;
    public MatchController Ctrl => Host.Scene.FindFirst<MatchController>()!;

    public bool Shown(string name) => Host.Scene.Find(name) is { ActiveInHierarchy: true };

    public void WaitFor(string panel) =>
        Assert.True(Host.RunUntil(() => Shown(panel), 20), panel + " never opened");

    /// <summary>Picks card <paramref name="card"/> on the choice grid and confirms it.</summary>
    public void Pick(int card)
    {
        WaitFor("panelElegirFicha");
        Host.Tap("panelElegirFicha/" + card);
        Host.Tap("panelElegirFicha/close");
    }

    /// <summary>Throws rock-paper-scissors until one side wins (the second person answers with the next choice).</summary>
    public void Contest()
    {
        WaitFor("panelPPT");
        for (int i = 0; i < 20 && Shown("panelPPT"); i++)
        {
            Host.Tap("panelPPT/choice1");
            if (Shown("panelPPT") && Ui.FirstThrow != 0) Host.Tap("panelPPT/choice" + (1 + i % 3));
        }
        Assert.False(Shown("panelPPT"));
    }

    /// <summary>From the first frame to play: both picks, the contest, and the camera at the starter's seat.</summary>
    public void PlayToStart(int pick1 = 5, int pick2 = 9)
    {
        Pick(pick1);
        if (Game.Prefs.GetInt("PLAYERS") == 2) Pick(pick2);
        Contest();
        if (Game.Prefs.GetInt("PLAYERS") == 2)
        {
            WaitFor("panelChangePlayer");
            Host.Tap("panelChangePlayer");
        }
        WaitFor("panelJuego");
        Host.RunUntil(() => Ctrl.PlayStarted, 10);
    }

    /// <summary>
    /// Play up to side 1's turn against the computer: when the computer won the contest, its first question is
    /// answered and its panel closed, which hands the turn over as a person would.
    /// </summary>
    public void PlayToOwnTurn()
    {
        PlayToStart();
        if (Ctrl.Turn == 2)
        {
            Assert.True(Host.RunUntil(() => Shown("panelRespuesta"), 10), "the computer's first question never came");
            Host.Tap("panelRespuesta/Panel/close");
        }
        Assert.Equal(1, Ctrl.Turn);
    }

    /// <summary>Asks one question through the panels as a person would, up to the answer panel.</summary>
    public void Ask(string category, string key)
    {
        Host.Tap("panelJuego/newQuestion");
        Host.Tap("panelPreguntas/ventana/" + category);
        Host.Tap(PanelOf(key) + "/ventana/" + key);
        Host.Tap("panelConfirm/ventana/confirm");
    }

    public static string PanelOf(string key) => key switch
    {
        _ when key.StartsWith("hair", StringComparison.Ordinal) => "panelHair",
        _ when key.StartsWith("eyes", StringComparison.Ordinal) => "panelEyes",
        _ when key.StartsWith("acc", StringComparison.Ordinal) => "panelAccessories",
        _ => "panelOther",
    };

    public GameObject Cell(int n) => Host.Find("panelFichas/" + n);

    public CardCharacter Card(GameObject? board, int n) => board!.Child("fichas/ficha" + n)!.Get<CardCharacter>()!;

    public CardMover Mover(GameObject? board, int n) => board!.Child("fichas/ficha" + n)!.Get<CardMover>()!;
}
