using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Engine.UI;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>
/// The real match scene of a placement (0 unless told), registered by <see cref="Bootstrap"/> as the executable does,
/// on an in-memory profile, seeded, in virtual time, driven only by taps on its controls.
/// </summary>
internal sealed class MatchFlowHost
{
    /// <summary>Frame length while nothing is tapped: the computer thinks whole seconds, so waits need no finer steps.</summary>
    public const float DefaultWaitStep = 0.25f;

    public float WaitStep { get; init; } = DefaultWaitStep;

    public MatchFlowHost(int players = 1, bool quick = false, int seed = 1, ManualCalendar? calendar = null, int placement = 0,
        Action<MemoryPreferenceStore>? profile = null)
    {
        _game = new TestGame(development: true, language: "en", seed: seed, calendar: calendar);
        int first = _game.ConfigureMatch(players, placement);
        Prefs.SetInt("SPEEDMODE", quick ? 1 : 0);
        Prefs.SetString("PLAYERNAME", "Alex");
        Prefs.SetInt("P1C", 0);
        Prefs.SetInt("P2C", 1);
        profile?.Invoke(Prefs);
        _game.Start(first);
    }

    private readonly TestGame _game;

    /// <summary>The store itself: writes here are not announced, as a profile set up before the game starts.</summary>
    public MemoryPreferenceStore Prefs => _game.Store;
    public TestPlatform Platform => _game.Platform;
    public Runtime Game => _game.Game;
    public HeadlessHost Host => _game.RequireHost;
    public MatchScreenUi Ui => Current().Ui;
    public MatchController Ctrl => Current().Ctrl;
    // Looked up once per scene: a replay loads a new one.
    private (Scene Scene, MatchScreenUi Ui, MatchController Ctrl, Dictionary<string, GameObject?> Paths)? _found;

    private (Scene Scene, MatchScreenUi Ui, MatchController Ctrl, Dictionary<string, GameObject?> Paths) Current()
    {
        var scene = Host.Scene;
        if (_found is not { } f || f.Scene != scene)
            _found = f = (scene, scene.FindFirst<MatchScreenUi>()!, scene.FindFirst<MatchController>()!, new());
        return f;
    }

    public bool TwoPlayers => Prefs.GetInt("PLAYERS") == 2;

    public bool Shown(string path) => Object(path) is { ActiveInHierarchy: true };

    /// <summary>An object by name or path, looked up once per scene: a search of the whole scene costs more than a frame.</summary>
    public GameObject? Object(string path)
    {
        var paths = Current().Paths;
        if (!paths.TryGetValue(path, out var go)) paths[path] = go = Host.Scene.Find(path);
        return go;
    }

    public string Text(string path) => Object(path)!.Get<UiText>()!.Text;

    public void WaitFor(string path, double seconds = 30) =>
        Assert.True(Host.RunUntil(() => Shown(path), seconds, WaitStep), path + " never opened");

    public GameObject Card(int side, int n) =>
        (side == 1 ? Ctrl.SideOneBoard : Ctrl.SideTwoBoard)!.Child("fichas/ficha" + n)!;

    public CardCharacter Character(int side, int n) => Card(side, n).Require<CardCharacter>();

    public bool Lowered(int side, int n) => Card(side, n).Require<CardMover>().IsTipped;

    /// <summary>Both picks, the contest, the hand-over of a two-player start, up to the first turn.</summary>
    public void PlayToStart(int pick1 = 5, int pick2 = 9) => Opening.PlayToStart(TwoPlayers, pick1, pick2);

    public ScriptedOpening Opening => new(Host, Shown, WaitStep);
}
