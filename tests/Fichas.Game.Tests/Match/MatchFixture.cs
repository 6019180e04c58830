using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Prefs;
using Fichas.Game.Match;
using Fichas.Game.Scenes;
using Fichas.Rules;
using Fichas.Testing;

namespace Fichas.Game.Tests.Match;

/// <summary>Records what the controller asks of the screen.</summary>
internal sealed class FakeScreen : Component, IMatchScreen
{
    public readonly List<string> Calls = new();
    public int TurnsPassed { get; set; }
    public AudioClip? SoundCoin => null;
    public AudioClip? SoundCorrect => null;
    public AudioClip? SoundIncorrect => null;
    public GameObject? HintRoot { get; set; }
    public void BeginChoice(int player) => Calls.Add("BeginChoice" + player);
    public void RefreshTurnControls() => Calls.Add("RefreshTurnControls");
    public void AnnounceTurn() => Calls.Add("AnnounceTurn");
    public void ToggleHandOver() => Calls.Add("ToggleHandOver");
    public void KeepTurnControlsFresh() => Calls.Add("KeepTurnControlsFresh");
    public void TogglePlay() => Calls.Add("TogglePlay");
    public void ShowComputerSolved() => Calls.Add("ShowComputerSolved");
    public void ShowGameResult(bool playerHasWon) => Calls.Add("ShowGameResult" + playerHasWon);
    public void ShowAnswer(string question, string answer) => Calls.Add("ShowAnswer");
}

/// <summary>The real match room with a fake screen, on an in-memory store, seeded, in virtual time.</summary>
internal sealed class MatchFixture
{
    public MatchFixture(int seed = 1, int players = 1, int board = 0, Action<Scene>? extra = null, Action<MemoryPreferenceStore>? prefs = null)
    {
        _game = new TestGame(seed: seed);
        Prefs.SetString("LANGUAGE", "EN");
        Prefs.SetInt("PLAYERS", players);
        Prefs.SetInt("BOARD", board);
        prefs?.Invoke(Prefs);
        _game.Register(1, "match0", s =>
        {
            MatchRoomBuilder.Build(s, 0);
            var ui = s.Create("UIController");
            ui.Tag = "UIController";
            Screen = ui.Add<FakeScreen>();
            extra?.Invoke(s);
        });
        Host.Start(1);
        Ctrl = Host.Scene.FindFirst<MatchController>()!;
    }

    private readonly TestGame _game;

    public MemoryPreferenceStore Prefs => _game.Store;
    public Runtime Game => _game.Game;
    public HeadlessHost Host => _game.RequireHost;
    public MatchController Ctrl { get; }
    public FakeScreen Screen { get; private set; } = null!;

    public CardCharacter Card(int side, int n) =>
        (side == 1 ? Ctrl.SideOneBoard : Ctrl.SideTwoBoard)!.Child("fichas/ficha" + n)!.Require<CardCharacter>();

    /// <summary>Both sides pick their hidden characters by card number, through the match model.</summary>
    public void Pick(int p1, int p2)
    {
        Assert.True(Ctrl.PickHidden(Side.One, p1));
        Assert.True(Ctrl.PickHidden(Side.Two, p2));
    }

    /// <summary>Both sides pick, and play starts with <paramref name="starter"/> on turn.</summary>
    public void Play(int p1, int p2, Side starter)
    {
        Pick(p1, p2);
        Assert.Equal(MoveStatus.Done, Ctrl.Model!.Start(starter));
    }
}
