using System.Diagnostics;
using System.Globalization;
using Fichas.Rules;
using Fichas.Rules.Editing;

namespace Fichas;

/// <summary>
/// <c>--simulate N</c>: plays N computer-against-computer matches on each board with no window and prints,
/// per board, how often the starter wins, the questions to a win, each question's use and split, and the
/// characters found fastest and slowest, then one summary line per board.
/// </summary>
internal static class SimulateCommand
{
    private const int Shown = 3;

    public static int Run(int matches, int? board, string? boardFile, ulong seed, TextWriter output, TextWriter errors)
    {
        var boards = new List<CharacterBoard>();
        if (boardFile is not null)
        {
            if (ReadFile(boardFile, errors) is not { } custom) return 1;
            boards.Add(custom);
        }
        else if (board is { } index) boards.Add(CharacterBoards.Get(index));
        else boards.AddRange(CharacterBoards.All);

        var inv = CultureInfo.InvariantCulture;
        var summary = new List<string>();
        foreach (var b in boards)
        {
            var clock = Stopwatch.StartNew();
            var sim = Simulation.Run(b, matches, seed);
            double seconds = clock.Elapsed.TotalSeconds;
            var (mean, median, p90) = sim.QuestionsToWin;
            string name = Label(b);
            output.WriteLine(string.Format(inv, "{0}: {1} matches from seed {2} in {3:F2} s ({4:N0} matches a second)",
                name, sim.Matches, seed, seconds, sim.Matches / Math.Max(seconds, 1e-9)));
            output.WriteLine(string.Format(inv, "  starter wins {0:P1}; questions to a win: mean {1:F2}, median {2}, p90 {3}; wrong solves {4}",
                sim.StarterWinRate, mean, median, p90, sim.WrongSolves));
            output.WriteLine("  question          asked   split");
            foreach (var (q, share, split) in sim.Questions)
                output.WriteLine(string.Format(inv, "  {0,-16} {1,6:P1}   {2:F2}", q.Key(), share, split));
            var found = sim.Found;
            output.WriteLine("  found fastest: " + string.Join(", ", found.Take(Shown).Select(f => Found(b, f, inv))));
            output.WriteLine("  found slowest: " + string.Join(", ", found.Reverse().Take(Shown).Select(f => Found(b, f, inv))));
            output.WriteLine();
            summary.Add(string.Format(inv, "{0,-24} {1,8} {2,13:P1} {3,6:F2} {4,7} {5,4} {6,11:N0}",
                name, sim.Matches, sim.StarterWinRate, mean, median, p90, sim.Matches / Math.Max(seconds, 1e-9)));
        }
        output.WriteLine(string.Format(inv, "{0,-24} {1,8} {2,13} {3,6} {4,7} {5,4} {6,11}", "board", "matches", "starter wins", "mean", "median", "p90", "matches/s"));
        foreach (var line in summary) output.WriteLine(line);
        return 0;
    }

    private static string Label(CharacterBoard b) =>
        b.Index < 0 ? b.Theme : string.Create(CultureInfo.InvariantCulture, $"board {b.Index} ({b.Theme})");

    private static string Found(CharacterBoard b, (int Card, double Questions) f, CultureInfo inv) =>
        string.Format(inv, "{0} {1:F2}", b.Characters[f.Card].Name, f.Questions);

    /// <summary>A home-made board file, checked as an import is; null (with the reason on standard error) when it cannot be played.</summary>
    private static CharacterBoard? ReadFile(string path, TextWriter errors)
    {
        BoardReading reading;
        try
        {
            var info = new FileInfo(path);
            reading = info.Length > BoardFile.MaxBytes
                ? BoardReading.Refused(RefusalKind.TooLarge, "The file is too large to be a Fichas board.")
                : BoardFile.Read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"{path}: {e.Message}");
            return null;
        }
        if (reading.Refusal is { } refusal)
        {
            errors.WriteLine($"{path}: {refusal}");
            return null;
        }
        if (!reading.Playable)
        {
            errors.WriteLine($"{path}: the board cannot be played yet:");
            foreach (var p in reading.Problems.Where(p => p.IsError)) errors.WriteLine("  " + p.Message);
            return null;
        }
        return reading.Board!.ToCharacterBoard();
    }
}
