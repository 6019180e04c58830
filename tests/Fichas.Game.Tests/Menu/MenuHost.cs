using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Input;
using Fichas.Engine.Prefs;
using Fichas.Engine.UI;
using Fichas.Game.Menu;
using Fichas.Game.Profile;
using Fichas.Game.Scenes;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Menu;

/// <summary>
/// The real menu scene headless, on an in-memory profile that a test may fill first, with three stand-in
/// placement scenes behind it (build indices 1 to 3) so that starting a match has somewhere to go.
/// </summary>
internal sealed class MenuHost : IDisposable
{
    public const int Placements = 3;

    private readonly TestGame _game;

    /// <summary>
    /// The menu on a profile that <paramref name="profile"/> fills first; it is given the calendar's start, for
    /// time stamps relative to the moment the menu opens.
    /// </summary>
    public MenuHost(bool development = true, bool network = true, Action<IPreferenceStore, DateTime>? profile = null, IGameServices? services = null,
        Action<Runtime>? setUp = null)
    {
        _game = new TestGame(development, scene: MenuSceneBuilder.Build);
        for (int p = 0; p < Placements; p++)
        {
            int placement = p;
            _game.Register(p + 1, "placement" + p, s => s.Create("match in placement " + placement));
        }
        _game.Platform.IsNetworkReachable = network;
        profile?.Invoke(_game.Prefs, _game.Calendar.GetUtcNow().UtcDateTime);
        if (services is not null) GameServices.Current = services;
        setUp?.Invoke(_game.Game);
        _game.Start();
    }

    public HeadlessHost Host => _game.RequireHost;
    public Runtime Game => _game.Game;
    public PlayerProfile Prefs => _game.Prefs;
    public Fichas.Engine.Platform.TestPlatform Platform => _game.Platform;
    public ManualCalendar Calendar => _game.Calendar;
    public Scene Scene => Host.Scene;
    public MenuController Menu => Scene.FindFirst<MenuController>() ?? throw new InvalidOperationException("The menu is not loaded.");

    public bool Shown(string path) => Scene.Find(path) is { ActiveInHierarchy: true };

    public string Text(string path) => Host.Find(path).Get<UiText>()!.Text;

    public void Tap(string path) => Host.Tap(path);

    public void Back() => Host.Press(Key.Escape);

    /// <summary>Runs until the menu's first moments are over (the how-to and rating waits included).</summary>
    public void Settle(double seconds = 2.5) => Host.Step(seconds);

    public void Dispose() => _game.Dispose();
}
