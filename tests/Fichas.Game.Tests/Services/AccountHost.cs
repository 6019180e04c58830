using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.UI;
using Fichas.Game.Scenes;
using Fichas.Game.Services;
using Fichas.Game.Ui;
using Fichas.Testing;

namespace Fichas.Game.Tests.Services;

/// <summary>
/// A game whose scene has a button in the middle of the window and a component that counts back-key
/// presses, as a menu would; the local account is the current one.
/// </summary>
internal sealed class AccountHost : IDisposable
{
    private readonly TestGame _game;

    public AccountHost(bool silentSignIn = true, string language = "EN")
    {
        _game = new TestGame(scene: s =>
        {
            var canvas = UiKit.Canvas(s);
            UiKit.Button(s, canvas, "ask", Anchor.Center.At(0, 0, 300, 80), Fichas.Game.Art.Palette.Primary, () => ScenePresses++, label: "Ask");
            Back = s.Create("screen").Add<BackCounter>();
            var sfx = s.Create("sfx");
            sfx.Tag = "audioSourceSfx";
            Sfx = sfx.Add<AudioSource>();
        });
        Prefs.SetString("PLAYERNAME", "Ana");
        Prefs.SetString("LANGUAGE", language);
        Prefs.SetInt("SFX", 1);
        Settings = new GameServicesSettings { SilentSignIn = silentSignIn };
        Services = new LocalGameServices(Settings);
        GameServices.Current = Services;
        // Buttons click as the executable wires them.
        Game.ButtonClicked += b =>
        {
            if (b.Clicks) Fichas.Game.Profile.GameOptions.PlayClip(Fichas.Game.Art.Sounds.SoundBank.Click);
        };
        Host.Start();
    }

    public GameServicesSettings Settings { get; }
    public LocalGameServices Services { get; set; }
    public HeadlessHost Host => _game.RequireHost;
    public Fichas.Game.Profile.PlayerProfile Prefs => _game.Prefs;
    public ManualCalendar Calendar => _game.Calendar;
    public Runtime Game => _game.Game;
    public BackCounter Back { get; private set; } = null!;
    public AudioSource Sfx { get; private set; } = null!;
    public int ScenePresses { get; private set; }

    public DateTime Now => Game.UtcNow;

    /// <summary>Signs in and waits the frame the answer takes.</summary>
    public void SignIn()
    {
        bool? answer = null;
        Services.Authenticate(ok => answer = ok);
        Host.Frame();
        Assert.True(answer);
    }

    /// <summary>A report's answer, once the frame that brings it has run.</summary>
    public bool Answer(Action<Action<bool>> report)
    {
        bool? answer = null;
        report(ok => answer = ok);
        Assert.Null(answer);
        Host.Frame();
        Assert.NotNull(answer);
        return answer.Value;
    }

    public static string Id(string achievementName) => GameServicesSettings.DefaultAchievements[achievementName];

    public static string Board(string leaderboardName) => GameServicesSettings.DefaultLeaderboards[leaderboardName];

    public void Dispose() => _game.Dispose();
}

/// <summary>Counts the back key as the scene's own screens read it.</summary>
internal sealed class BackCounter : Component
{
    public int Seen { get; private set; }

    public override void Update()
    {
        if (Game.Input.BackPressed) Seen++;
    }
}
