using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Game.Profile;
using Fichas.Game.Services;

namespace Fichas.Game.Tests.Profile;

/// <summary>
/// A game on an in-memory store with a seeded random, optionally running one tiny scene headless. Each test
/// reaches only its own game (the static services keep their state on the runtime), so tests run side by side.
/// </summary>
internal sealed class TestGame : IDisposable
{
    // Short figures keep the flows quick; the overlay tests read them back.
    public static readonly AdNetworkSettings QuickAds = new(LoadDelaySeconds: 1f, FillRate: 1f, CloseButtonDelaySeconds: 2f, VideoSeconds: 4f);

    public TestGame(bool development = false, string? language = "en", Action<Scene>? scene = null)
    {
        Platform = new TestPlatform { IsDevelopment = development, Language = language };
        Store = new MemoryPreferenceStore();
        Prefs = new PlayerProfile(Store);
        Game = new Runtime(Prefs, Platform, seed: 7) { Calendar = Calendar };
        Runtime.Current = Game;
        AdNetwork.Settings = QuickAds;
        if (scene is null) return;
        Game.Scenes.Register(0, "menu", scene);
        Host = new HeadlessHost(Game);
    }

    /// <summary>The game's calendar: moved by hand, and by the host with every frame.</summary>
    public ManualCalendar Calendar { get; } = new(new DateTimeOffset(2026, 3, 14, 9, 30, 0, TimeSpan.Zero));

    public TestPlatform Platform { get; }
    /// <summary>The store beneath the profile: what is on "disk".</summary>
    public MemoryPreferenceStore Store { get; }

    /// <summary>The game's profile; writes through it are announced as the game's own are.</summary>
    public PlayerProfile Prefs { get; }
    public Runtime Game { get; }
    public HeadlessHost? Host { get; }
    public HeadlessHost RequireHost => Host ?? throw new InvalidOperationException("This game has no scene.");
    public Scene Scene => RequireHost.Scene;

    public void Dispose()
    {
        if (Runtime.Current == Game) Runtime.Current = null;
    }
}
