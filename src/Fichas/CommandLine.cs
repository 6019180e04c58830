using System.CommandLine;
using System.Globalization;

namespace Fichas;

/// <summary>The command line: flags for players, tools and tests.</summary>
internal static class CommandLine
{
    public static RootCommand Build(Func<LaunchOptions, int> run)
    {
        var dev = new Option<bool>("--dev") { Description = "Development run: no ads, every reward granted at once (also FICHAS_DEV=1)." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for the profile and the log, instead of the user's data folder." };
        var lang = new Option<string?>("--lang") { Description = "Interface language code (EN, ES, DE, FR, IT, PT, NL, PL, IN, TR, RS, UC, HU, BL, GR); stored in the profile." };
        var offline = new Option<bool>("--offline") { Description = "Behave as if there were no network." };
        var window = new Option<string?>("--window") { Description = "Window size as WIDTHxHEIGHT, e.g. 1920x1080." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the frame shown at --quit-after seconds to this PNG file." };
        var quitAfter = new Option<double?>("--quit-after") { Description = "Close the window after this many seconds." };
        var match = new Option<bool>("--match") { Description = "Open a one-player match directly (board 0, placement 0)." };
        var match2P = new Option<bool>("--match2p") { Description = "Open a two-player match directly." };
        var bench = new Option<bool>("--bench") { Description = "Measure frame times, start-up time and peak memory, and print them." };
        var replayEvery = new Option<double?>("--replay-every") { Description = "For measuring: reload the running scene every this many seconds, as \"play again\" does." };
        var uiDump = new Option<string?>("--ui-dump") { Description = "For test drivers: keep writing where the controls stand (window pixels) to this file." };

        var root = new RootCommand("Fichas: a 3D deduction board game.")
        {
            dev, dataDir, lang, offline, window, fullscreen, screenshot, quitAfter, match, match2P, bench, uiDump, replayEvery,
        };
        root.SetAction(result =>
        {
            var (w, h) = ParseWindow(result.GetValue(window));
            var options = new LaunchOptions
            {
                Dev = result.GetValue(dev) || Environment.GetEnvironmentVariable("FICHAS_DEV") == "1",
                DataDir = result.GetValue(dataDir),
                Language = result.GetValue(lang),
                Offline = result.GetValue(offline),
                Width = w,
                Height = h,
                Fullscreen = result.GetValue(fullscreen),
                Screenshot = result.GetValue(screenshot),
                QuitAfter = result.GetValue(quitAfter),
                Match = result.GetValue(match),
                Match2P = result.GetValue(match2P),
                Bench = result.GetValue(bench),
                UiDump = result.GetValue(uiDump),
                ReplayEvery = result.GetValue(replayEvery),
            };
            return run(options);
        });
        return root;
    }

    internal static (int W, int H) ParseWindow(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return (1280, 720);
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 320 and <= 7680 && h is >= 240 and <= 4320)
            return (w, h);
        throw new ArgumentException($"--window expects WIDTHxHEIGHT between 320x240 and 7680x4320, not '{text}'.");
    }
}
