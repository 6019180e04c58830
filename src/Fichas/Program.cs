using System.Diagnostics;
using System.Runtime.InteropServices;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Hosts.Window;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Game;
using Fichas.Game.Localization;
using Fichas.Game.Online;
using Fichas.Game.Profile;
using Fichas.Game.Services;

namespace Fichas;

internal static class Program
{
    private static int Main(string[] args)
    {
        var sinceStart = Stopwatch.StartNew();
        NativeHeap.Tune();
        StartWithoutCollections.Begin();
        try
        {
            return CommandLine.Build(o => Run(o, sinceStart)).Parse(args).Invoke();
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
    }

    private static int Run(LaunchOptions o, Stopwatch sinceStart)
    {
        if (o.Bare) return BareWindow.Run(o, sinceStart);
        if (o.Simulate is { } matches) return SimulateCommand.Run(matches, o.SimulateBoard, o.BoardFile, (ulong)o.Seed, Console.Out, Console.Error);
        string folder = DataFolder.Resolve(o.DataDir);
        using var log = new Log(DataFolder.LogPath(folder));
        // Pictures painted by an earlier run of this build are read back instead of painted again.
        Pixmap.Store = PictureStore.ForBuild(Path.Combine(folder, "cache", "pictures"));
        // Never fails: a profile that cannot be opened or written is played on in memory, and the game says so.
        using var store = ProfileStore.Open(DataFolder.ProfilePath(folder), log);
        var platform = new DesktopPlatform(log, o.Dev, o.Offline);
        var prefs = new CheckedProfile(store, platform, log);
        using var audio = new RaylibAudio();
        audio.Init();
        if (!audio.IsAvailable) log.Info("No audio device: the game runs silent.");
        var held = new OneMatchChoices(prefs);
        // Another game on the same file is heard through the file's own count of commits.
        var game = new Runtime(new PlayerProfile(held, store), platform, audio, log);
        Runtime.Current = game;
        game.Services.Set(held);
        // Shared boards go to and come from a folder beside the profile.
        game.Services.Set(new Game.Editor.BoardFiles(Path.Join(folder, "boards")));

        // The command line has checked the code.
        if (o.Language is { } code) prefs.SetString("LANGUAGE", code);

        // A termination request (a test driver, the session ending, Ctrl+C) closes the window the way the
        // game's own quit does, so the scene unloads and the store closes before the process ends.
        using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var onInt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        void QuitOnSignal(PosixSignalContext c)
        {
            c.Cancel = true;
            game.RequestQuit();
        }

        var settings = GameSettingsFile.Load(log);
        // The player's own local account; the menu signs in to it silently.
        GameServices.Current = new LocalGameServices(settings.GameServices);
        // Online play: the command line's server first, then the settings file's; with none, "VS Online" plays the computer.
        var servers = new List<Uri>();
        if (o.Server is { } server) servers.Add(server);
        servers.AddRange(OnlineSettings.Addresses(settings.Online.Servers, log).Where(u => !servers.Contains(u)));
        var lanHost = new LanHost.ServerProcessLanHost(LanHost.ServerExecutable.ForThisGame, log.Info);
        var online = new OnlinePlay(settings.Online, servers, lanHost);
        OnlinePlay.Register(game, online);
        var startAt = o.Match ? Bootstrap.StartAt.OnePlayerMatch : o.Match2P ? Bootstrap.StartAt.TwoPlayerMatch : Bootstrap.StartAt.Menu;
        int start = Bootstrap.Configure(game, settings, startAt, o.Board, o.Placement);
        var report = WindowHost.Run(game, new WindowOptions
        {
            Width = o.Width,
            Height = o.Height,
            IconPath = AppIcon.Path,
            Fullscreen = o.Fullscreen,
            ScreenshotPath = o.Screenshot,
            // A benchmark runs until its driver has measured every phase.
            QuitAfterSeconds = o.QuitAfter ?? (o.Bench ? 120 : null),
            StartScene = start,
            TargetFps = o.Bench ? 0 : o.MaxFps ?? 60,
            BareLoopFrames = o.Bench ? 200 : 0,
            UiDumpPath = o.UiDump,
            ReplayEverySeconds = o.ReplayEvery is > 0 ? o.ReplayEvery : null,
            Driver = !o.Bench ? null : o.Match ? new BenchDriver() : new BenchMenuDriver(),
            KeepStillFrame = Environment.GetEnvironmentVariable("FICHAS_KEEP_3D") != "0",
            FinishEachPass = o.Bench,
        }, sinceStart);

        // A match hosted here ends with the game.
        online.Stop();
        lanHost.StopAsync().Wait(TimeSpan.FromSeconds(5));

        if (o.Screenshot is not null && !report.ScreenshotWritten)
        {
            log.Info($"Screenshot not written: {o.Screenshot}");
            return 1;
        }
        if (o.Bench) Bench.Print(report);
        return 0;
    }
}
