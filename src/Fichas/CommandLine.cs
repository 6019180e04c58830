using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;
using Fichas.Rules;

namespace Fichas;

/// <summary>The command line: flags for players, tools and tests. A bad value is a parse error with its reason.</summary>
internal static class CommandLine
{
    public static RootCommand Build(Func<LaunchOptions, int> run)
    {
        var dev = new Option<bool>("--dev") { Description = "Development run: no ads, every reward granted at once (also FICHAS_DEV=1)." };
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for the profile and the log, instead of the user's data folder.",
            CustomParser = ParseFolder,
        };
        var lang = new Option<string?>("--lang")
        {
            Description = "Interface language code (" + string.Join(", ", Language.All.Select(l => l.Code)) + "); stored in the profile.",
            CustomParser = ParseLanguage,
        };
        var offline = new Option<bool>("--offline") { Description = "Behave as if there were no network." };
        var window = new Option<(int W, int H)>("--window")
        {
            Description = "Window size as WIDTHxHEIGHT, e.g. 1920x1080.",
            CustomParser = r => ParseWindow(r) ?? (1280, 720),
            DefaultValueFactory = _ => (1280, 720),
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the frame shown at --quit-after seconds to this PNG file." };
        var quitAfter = SecondsOption("--quit-after", "Close the window after this many seconds.");
        var match = new Option<bool>("--match") { Description = "Open a one-player match directly (see --board and --placement)." };
        var match2P = new Option<bool>("--match2p") { Description = "Open a two-player match directly." };
        var board = IndexOption("--board", CharacterBoards.Highest + 1, "Character board of a direct match");
        var placement = IndexOption("--placement", MatchSceneBuilder.Placements, "Placement (room) of a direct match");
        var bench = new Option<bool>("--bench") { Description = "Measure frame times, start-up time and peak memory, and print them." };
        var bare = new Option<bool>("--bare") { Description = "For measuring: open only a bare window (clear and present) with the game's window flags; with --bench print its frame times." };
        var replayEvery = SecondsOption("--replay-every", "For measuring: reload the running scene every this many seconds, as \"play again\" does.");
        var maxFps = new Option<int?>("--max-fps")
        {
            Description = "For testing: draw at most this many frames a second (1 to 60), as a slow machine would.",
            CustomParser = r =>
            {
                string text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
                if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 1 and <= 60) return n;
                r.AddError($"--max-fps expects a number from 1 to 60, not '{text}'.");
                return null;
            },
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "Game server for online play, e.g. http://127.0.0.1:5080 (before those in fichas.settings.json).",
            CustomParser = ParseServer,
        };
        var uiDump = new Option<string?>("--ui-dump") { Description = "For test drivers: keep writing where the controls stand (window pixels) to this file." };
        var simulate = new Option<int?>("--simulate")
        {
            Description = "Play this many computer-against-computer matches on each board without a window and print what they show (see --board, --board-file, --seed).",
            CustomParser = r => ParseCount(r, "--simulate", 1, 10_000_000),
        };
        var boardFile = new Option<string?>("--board-file") { Description = "With --simulate: a home-made board file to simulate instead of the shipped boards." };
        var seed = new Option<int?>("--seed")
        {
            Description = "With --simulate: the seed of the first match (default 1); match i plays on seed + i.",
            CustomParser = r => ParseCount(r, "--seed", 0, int.MaxValue),
        };

        var root = new RootCommand("Fichas: a 3D deduction board game.")
        {
            dev, dataDir, lang, offline, window, fullscreen, screenshot, quitAfter, match, match2P, board, placement, bench, uiDump, replayEvery, bare,
            simulate, boardFile, seed, maxFps, server,
        };
        root.Validators.Add(r =>
        {
            bool direct = r.GetValue(match) || r.GetValue(match2P);
            bool simulating = r.GetResult(simulate) is { Implicit: false };
            if (!direct && !simulating && r.GetResult(board) is { Implicit: false })
                r.AddError("--board chooses the board of a direct match or a simulation: use it with --match, --match2p or --simulate.");
            if (!direct && r.GetResult(placement) is { Implicit: false })
                r.AddError("--placement chooses what a direct match plays: use it with --match or --match2p.");
            if (r.GetValue(match) && r.GetValue(match2P)) r.AddError("--match and --match2p cannot be used together.");
            foreach (var o in new Option[] { boardFile, seed })
                if (!simulating && r.GetResult(o) is { Implicit: false }) r.AddError($"{o.Name} belongs to a simulation: use it with --simulate.");
            if (simulating && direct) r.AddError("--simulate runs without a window: it cannot be used with --match or --match2p.");
            if (r.GetResult(board) is { Implicit: false } && r.GetResult(boardFile) is { Implicit: false })
                r.AddError("--board and --board-file cannot be used together.");
        });
        root.SetAction(result =>
        {
            var (w, h) = result.GetValue(window);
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
                Board = result.GetValue(board) ?? 0,
                Placement = result.GetValue(placement) ?? 0,
                Bench = result.GetValue(bench),
                Bare = result.GetValue(bare),
                UiDump = result.GetValue(uiDump),
                ReplayEvery = result.GetValue(replayEvery),
                MaxFps = result.GetValue(maxFps),
                Simulate = result.GetValue(simulate),
                SimulateBoard = result.GetValue(board),
                BoardFile = result.GetValue(boardFile),
                Seed = result.GetValue(seed) ?? 1,
                Server = result.GetValue(server),
            };
            return run(options);
        });
        return root;
    }

    /// <summary>An index from 0 to count - 1; anything else is an error that names the range.</summary>
    private static Option<int?> IndexOption(string name, int count, string what) => new(name)
    {
        Description = $"{what}, 0 to {count - 1} (default 0).",
        CustomParser = r =>
        {
            string text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n < count) return n;
            r.AddError($"{name} expects a number from 0 to {count - 1}, not '{text}'.");
            return null;
        },
    };

    /// <summary>
    /// A number of seconds written the same way on every machine ("2.5"), whatever the system's locale; a
    /// comma, a negative or a text is an error that says so.
    /// </summary>
    private static Option<double?> SecondsOption(string name, string description) => new(name)
    {
        Description = description,
        CustomParser = r =>
        {
            string text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
            if (double.TryParse(text, NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out double s)
                && double.IsFinite(s))
                return s;
            r.AddError($"{name} expects a number of seconds such as 2.5, not '{text}'.");
            return null;
        },
    };

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>; anything else is an error that names the range.</summary>
    private static int? ParseCount(ArgumentResult r, string name, int min, int max)
    {
        string text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max) return n;
        r.AddError($"{name} expects a whole number from {min} to {max}, not '{text}'.");
        return null;
    }

    private static (int W, int H)? ParseWindow(ArgumentResult r)
    {
        string text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 320 and <= 7680 && h is >= 240 and <= 4320)
            return (w, h);
        r.AddError($"--window expects WIDTHxHEIGHT between 320x240 and 7680x4320, not '{text}'.");
        return null;
    }

    // An empty name would quietly mean the user's own data folder: the player's profile, not the one asked for.
    private static string? ParseFolder(ArgumentResult r)
    {
        string text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        if (!string.IsNullOrWhiteSpace(text)) return text;
        r.AddError($"--data-dir expects a folder, not '{text}'.");
        return null;
    }

    private static Uri? ParseServer(ArgumentResult r)
    {
        string text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        if (Fichas.Game.Services.ServerAddress.TryParse(text) is { } uri) return uri;
        r.AddError($"--server expects a server address such as http://127.0.0.1:5080, not '{text}'.");
        return null;
    }

    private static string? ParseLanguage(ArgumentResult r)
    {
        string text = r.Tokens.Count == 1 ? r.Tokens[0].Value : "";
        var code = text.Trim().ToUpperInvariant();
        if (Language.All.Any(l => l.Code == code)) return code;
        r.AddError($"--lang expects one of {string.Join(", ", Language.All.Select(l => l.Code))}, not '{text}'.");
        return null;
    }
}
