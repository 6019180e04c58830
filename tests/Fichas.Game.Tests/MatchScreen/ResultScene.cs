using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.UI;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;
using Fichas.Game.Scenes;
using Fichas.Game.Services;
using Fichas.Game.Ui;
using Fichas.Rules;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchScreen;

/// <summary>
/// The end-of-match panels on a small scene: the screen and the controller sit there switched off, so
/// neither runs its own set-up, and the tests drive the screen's operations the way its controls do.
/// Side 1 hides card 1 ("Amara" on board 0), side 2 hides card 8 ("Hiro").
/// </summary>
internal sealed class ResultScene : IDisposable
{
    public const int Side1Card = 1;
    public const int Side2Card = 8;

    private readonly TestGame _game;

    public ResultScene(int players = 1, bool quick = false, bool development = true, int turnoDe = 1)
    {
        MatchScreenUi? ui = null;
        MatchController? ctrl = null;
        _game = new TestGame(development, scene: s =>
        {
            var canvas = UiKit.Canvas(s);
            var sfx = s.Create("sfx");
            sfx.Tag = "audioSourceSfx";
            sfx.Add<AudioSource>();

            var controller = s.Create("controller");
            controller.Tag = "GameController";
            ctrl = controller.Add(new MatchController());
            ctrl.Enabled = false;
            ctrl.SideOneBoard = Board(s, "board1");
            ctrl.SideTwoBoard = Board(s, "board2");
            // Both picks made and play started with the side on turn given.
            var model = new MatchState(CharacterBoards.Get(0), seed: 1);
            model.Pick(Side.One, Side1Card - 1);
            model.Pick(Side.Two, Side2Card - 1);
            model.Start(turnoDe == 2 ? Side.Two : Side.One);
            ctrl.UseModel(model);
            ctrl.SideOneCardNumber = Side1Card;
            ctrl.SideTwoCardNumber = Side2Card;

            var screen = s.Create("screen");
            screen.Tag = "UIController";
            ui = screen.Add(new MatchScreenUi());
            ui.Enabled = false;
            ui.Controller = ctrl;
            ctrl.Screen = ui;
            var help = UiKit.Node(s, canvas, "help", Anchor.Bottom.At(0, -40, 120, 60));
            ui.HintLabel = UiKit.Text(s, help, "Text", Anchor.Center.At(0, 0, 100, 40), new TextStyle(20, Fichas.Engine.Graphics.Color.White, Bold: false), "Clue");
            MatchScreenBuilder.BuildResultPanels(s, canvas, ui);
        });
        Prefs.SetInt("PLAYERS", players);
        Prefs.SetInt("SPEEDMODE", quick ? 1 : 0);
        Prefs.SetInt("P1C", 0);
        Prefs.SetInt("P2C", 1);
        Prefs.SetString("PLAYERNAME", "Ana");
        Host.Start();
        Ui = ui!;
        Controller = ctrl!;
    }

    public HeadlessHost Host => _game.RequireHost;
    public Fichas.Game.Profile.PlayerProfile Prefs => _game.Prefs;
    public Fichas.Engine.Platform.TestPlatform Platform => _game.Platform;
    public Runtime Game => _game.Game;
    public MatchScreenUi Ui { get; }
    public MatchController Controller { get; }
    public GameObject Result => Ui.Result!.Root;

    public GameObject Window => Ui.Hint!.Root.Child("ventana")!;

    public string ResultText(string path) => Result.Child(path)!.Require<Fichas.Engine.UI.UiText>().Text;

    public bool Shown(GameObject parent, string path) => parent.Child(path)!.ActiveSelf;

    public void Dispose() => _game.Dispose();

    /// <summary>A board with the 24 cards of the classic set under "fichas".</summary>
    private static GameObject Board(Scene s, string name)
    {
        var board = s.Create(name);
        var fichas = s.Create("fichas", board);
        var set = CharacterBoards.Get(0);
        for (int n = 1; n <= 24; n++)
        {
            var c = set.Card(n);
            var card = s.Create("ficha" + n, fichas).Add(CardCharacter.From(c));
            card.Enabled = false;
        }
        return board;
    }
}

/// <summary>An account that is signed in and records what it is sent.</summary>
internal sealed class RecordingGameServices : IGameServices
{
    public List<string> Achievements { get; } = new();
    public List<(string Board, long Score)> Scores { get; } = new();
    public bool IsSignedIn => true;

    public void Authenticate(Action<bool> done) => done(true);

    public void ShowAchievementsUI()
    {
    }

    public void ShowLeaderboardUI()
    {
    }

    public void SubmitScore(string leaderboardId, long score, Action<bool> done)
    {
        Scores.Add((leaderboardId, score));
        done(true);
    }

    public void ReportProgress(string achievementId, double progress, Action<bool> done)
    {
        if (progress >= 100) Achievements.Add(achievementId);
        done(true);
    }
}
