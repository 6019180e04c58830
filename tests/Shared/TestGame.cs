using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Game;
using Fichas.Game.Profile;
using Fichas.Game.Services;

namespace Fichas.Testing;

/// <summary>
/// A game on an in-memory store with a seeded random, optionally running scenes headless: one tiny scene of
/// the test's, or the scenes the executable registers. Each test reaches only its own game (the static
/// services keep their state on the runtime), so tests run side by side. One source file compiled into the
/// game tests and the headless benchmark.
/// </summary>
internal sealed class TestGame : IDisposable
{
    // Short figures keep the flows quick; the overlay tests read them back.
    public static readonly AdNetworkSettings QuickAds = new(LoadDelaySeconds: 1f, FillRate: 1f, CloseButtonDelaySeconds: 2f, VideoSeconds: 4f);

    private HeadlessHost? _host;

    /// <param name="scene">Builds scene 0; without it, <see cref="Configure"/> or <see cref="Register"/>, the game has no host.</param>
    /// <param name="calendar">The game's calendar; by default one that starts at a fixed morning.</param>
    /// <param name="store">What the profile is kept in, where a test brings its own; by default an in-memory store.</param>
    public TestGame(bool development = false, string? language = "en", Action<Scene>? scene = null, int seed = 7,
        ManualCalendar? calendar = null, IPreferenceStore? store = null, Log? log = null)
    {
        Platform = new TestPlatform { IsDevelopment = development, Language = language };
        Disk = store ?? new MemoryPreferenceStore();
        Prefs = new PlayerProfile(Disk);
        Calendar = calendar ?? new ManualCalendar(new DateTimeOffset(2026, 3, 14, 9, 30, 0, TimeSpan.Zero));
        Game = new Runtime(Prefs, Platform, log: log, seed: seed) { Calendar = Calendar };
        Runtime.Current = Game;
        AdNetwork.Settings = QuickAds;
        if (scene is null) return;
        Register(0, "menu", scene);
    }

    /// <summary>The game's calendar: moved by hand, and by the host with every frame.</summary>
    public ManualCalendar Calendar { get; }

    public TestPlatform Platform { get; }
    /// <summary>The store beneath the profile: what is on "disk".</summary>
    public IPreferenceStore Disk { get; }

    /// <summary>The in-memory store beneath the profile, where the test brought no store of its own.</summary>
    public MemoryPreferenceStore Store => Disk as MemoryPreferenceStore ?? throw new InvalidOperationException("This game keeps its profile in a store of the test's.");

    /// <summary>The game's profile; writes through it are announced as the game's own are.</summary>
    public PlayerProfile Prefs { get; }
    public Runtime Game { get; }
    public HeadlessHost? Host => _host;
    public HeadlessHost RequireHost => _host ?? throw new InvalidOperationException("This game has no scene.");
    public Scene Scene => RequireHost.Scene;

    /// <summary>Registers the scenes and settings as the executable does and gives the game a host; returns the scene to start.</summary>
    public int Configure(Bootstrap.StartAt startAt, int placement = 0, int board = 0)
    {
        int first = Bootstrap.Configure(Game, GameSettings.Defaults, startAt, board, placement);
        // The executable's settings bring the real ad figures; the tests keep the quick ones.
        AdNetwork.Settings = QuickAds;
        _host ??= new HeadlessHost(Game);
        return first;
    }

    /// <summary>The executable's start straight into a one- or two-player match; returns the scene to start.</summary>
    public int ConfigureMatch(int players, int placement = 0) =>
        Configure(players == 2 ? Bootstrap.StartAt.TwoPlayerMatch : Bootstrap.StartAt.OnePlayerMatch, placement);

    /// <summary>Registers a scene of the test's own and gives the game a host.</summary>
    public void Register(int buildIndex, string name, Action<Scene> build)
    {
        Game.Scenes.Register(buildIndex, name, build);
        _host ??= new HeadlessHost(Game);
    }

    /// <summary>Loads a scene and runs its first frame, so that every component has started.</summary>
    public HeadlessHost Start(int buildIndex = 0)
    {
        var host = RequireHost;
        host.Start(buildIndex);
        host.Frame();
        return host;
    }

    public void Dispose()
    {
        if (Runtime.Current == Game) Runtime.Current = null;
    }
}
