using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Engine.UI;
using Fichas.Game;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Services;
using Fichas.Game.Ui;

namespace Fichas.StoreProbe;

/// <summary>
/// One reward taken the way the game takes it, on the real scene code, headless: the gift chest opened, the
/// academy chest claimed, the roulette stopped on a given arrow, or a one-player match won.
/// </summary>
internal static class RewardRun
{
    /// <summary>The key whose read is the reward's "is it due" check.</summary>
    public static string CheckedKey(string kind) => kind switch
    {
        "chest" => "NEXT_CHEST",
        "academy" => "CHC",
        "match" => "TOTAL_GAMES",
        _ when kind.StartsWith("roulette-", StringComparison.Ordinal) => "GAMES_DONE",
        _ => throw new ArgumentException("unknown reward " + kind),
    };

    /// <summary>Builds the scene on <paramref name="prefs"/>, calls <paramref name="arm"/>, takes the reward and lets the scene run on a little.</summary>
    public static void Take(string kind, Func<IPlatform, IPreferenceStore> profile, Log log, Action arm)
    {
        var platform = new TestPlatform { IsDevelopment = true };
        var game = new Runtime(new Fichas.Game.Profile.PlayerProfile(profile(platform)), platform, log: log) { Calendar = new ManualCalendar(DateTimeOffset.UtcNow) };
        Runtime.Current = game;
        HeadlessHost host;
        if (kind == "match")
        {
            int first = Bootstrap.Configure(game, GameSettings.Defaults, Bootstrap.StartAt.OnePlayerMatch);
            host = new HeadlessHost(game);
            host.Start(first);
            host.Frame();
            var ui = host.Scene.FindFirst<MatchScreenUi>() ?? throw new InvalidOperationException("no match screen");
            arm();
            ui.ShowGameResult(true);
        }
        else
        {
            game.Scenes.Register(0, "rewards", s =>
            {
                var panels = s.Create("Panels").Add<PanelStack>();
                panels.Layer = UiKit.Canvas(s);
                panels.Add(new GiftsDialog());
                panels.Add(new AcademyDialog());
            });
            host = new HeadlessHost(game);
            host.Start(0);
            host.Frame();
            var gifts = host.Find("Canvas/panelGifts").Require<GiftsController>();
            var academy = host.Find("Canvas/panelAcademy").Require<AcademyController>();
            gifts.GameObject.SetActive(true);
            host.Frame();
            arm();
            switch (kind)
            {
                case "chest":
                    gifts.LootChest();
                    break;
                case "academy":
                    academy.LootResult(true);
                    break;
                default:
                    int arrow = int.Parse(kind.AsSpan("roulette-".Length), CultureInfo.InvariantCulture);
                    gifts.StartOrStopRoulette();
                    gifts.RandomArrow = arrow;
                    gifts.StartOrStopRoulette();
                    break;
            }
        }
        // Whatever the reward left running (an experience bar, an interstitial) has its time.
        host.Step(3);
    }
}
