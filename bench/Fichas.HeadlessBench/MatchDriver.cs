using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.UI;
using Fichas.Game;
using Fichas.Game.Match;
using Fichas.Game.Services;
using Fichas.Rules;
using Fichas.Testing;

namespace Fichas.HeadlessBench;

/// <summary>
/// Plays one-player matches on the real match scene, headless, through taps on its controls only, the way
/// the game tests do: pick, the contest, best-split questions with the marked cards crossed, a solve when
/// one card stands; then "play again".
/// </summary>
internal sealed class MatchDriver
{
    // The longest frame while nothing is tapped; the host cuts it short where a timed wait comes due.
    private const float WaitStep = 1f;

    private readonly Dictionary<string, GameObject?> _paths = new();
    private Scene? _pathsScene;
    private int _pick = 5;

    public MatchDriver(int seed)
    {
        _game = new TestGame(development: true, seed: seed);
        int first = _game.ConfigureMatch(players: 1);
        _game.Store.SetString("PLAYERNAME", "Alex");
        _game.Start(first);
    }

    private readonly TestGame _game;

    public Runtime Game => _game.Game;
    public HeadlessHost Host => _game.RequireHost;

    private MatchController Ctrl => Host.Scene.FindFirst<MatchController>() ?? throw new InvalidOperationException("No match controller.");

    /// <summary>Plays from the pick to the result panel, then taps "play again" and lets the new scene load.</summary>
    public void PlayOne()
    {
        PlayToStart();
        double spent = 0;
        while (!Shown("panelGameResult"))
        {
            if (spent > 600) throw new InvalidOperationException("The match never ended.");
            if (Shown("panelCPUResolved")) Host.Tap("panelCPUResolved/Panel/close");
            else if (Shown("panelRespuesta")) Host.Tap("panelRespuesta/Panel/close");
            else if (PersonMayAsk()) Turn();
            else spent += Host.Wait(WaitStep);
        }
        _pick = _pick % 24 + 1;
        Host.Tap("panelGameResult/repeat");
        Host.Frame();
    }

    private void PlayToStart() => new ScriptedOpening(Host, Shown, WaitStep).PlayToStart(twoPlayers: false, pick1: _pick);

    private bool PersonMayAsk() =>
        Shown("panelJuego") && Ctrl.PersonOnTurn() && Object("panelJuego/newQuestion")!.Require<UiButton>().Interactable;

    private void Turn()
    {
        var ctrl = Ctrl;
        var standing = new List<int>();
        for (int n = 1; n <= 24; n++)
            if (!Card(ctrl, n).Require<CardMover>().IsTipped) standing.Add(n);
        string? key = BestSplit(ctrl, standing);
        if (standing.Count == 1 || key is null)
        {
            Host.Tap("panelJuego/resolver");
            Host.Tap("panelFichas/" + standing[0]);
            Host.Tap("panelConfirmResolver/ventana/confirm");
            return;
        }
        Host.Tap("panelJuego/newQuestion");
        Host.Tap("panelPreguntas/ventana/" + Category(key));
        Host.Tap(Panel(key) + "/ventana/" + key);
        Host.Tap("panelConfirm/ventana/confirm");
        Host.Tap("panelRespuesta/Panel/close");
        for (int n = 1; n <= 24; n++)
            if (Shown("panelFichas/" + n + "/assistant")) Host.Tap("panelFichas/" + n);
        Host.Tap("panelFichas/close");
    }

    private static GameObject Card(MatchController ctrl, int n) => ctrl.SideOneBoard!.Child("fichas/ficha" + n);

    private static string? BestSplit(MatchController ctrl, List<int> standing)
    {
        string? best = null;
        int bestGap = int.MaxValue;
        foreach (var k in QuestionCatalogue.Keys)
        {
            int yes = 0;
            foreach (int n in standing)
                if (QuestionCatalogue.Matches(k, Card(ctrl, n).Require<CardCharacter>().Character)) yes++;
            int gap = Math.Abs(2 * yes - standing.Count);
            if (yes > 0 && yes < standing.Count && gap < bestGap) (best, bestGap) = (k, gap);
        }
        return best;
    }

    private static string Category(string key) => Panel(key) switch
    {
        "panelHair" => "hair",
        "panelEyes" => "eyes",
        "panelAccessories" => "accessories",
        _ => "other",
    };

    private static string Panel(string key) =>
        key.StartsWith("hair", StringComparison.Ordinal) ? "panelHair"
        : key.StartsWith("eyes", StringComparison.Ordinal) ? "panelEyes"
        : key.StartsWith("acc", StringComparison.Ordinal) ? "panelAccessories"
        : "panelOther";

    private bool Shown(string path) => Object(path) is { ActiveInHierarchy: true };

    // Looked up once per scene, as the tests do: "play again" loads a new one.
    private GameObject? Object(string path)
    {
        if (_pathsScene != Host.Scene)
        {
            _paths.Clear();
            _pathsScene = Host.Scene;
        }
        if (!_paths.TryGetValue(path, out var go)) _paths[path] = go = Host.Scene.Find(path);
        return go;
    }
}
