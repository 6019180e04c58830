using System.Collections.Immutable;

namespace Fichas.Rules.Editing;

/// <summary>
/// Computer-against-computer matches on one board and what they show: how often the side that starts wins,
/// how many of its own questions the winner needed, how often each question was asked and how evenly it
/// split the asker's candidates, and which characters were found fastest and slowest. The editor's balance
/// warning and the <c>--simulate</c> command read the same numbers.
/// </summary>
public sealed class Simulation
{
    private readonly int[] _asked = new int[QuestionCatalogue.Count];
    private readonly double[] _split = new double[QuestionCatalogue.Count];
    private readonly int[] _found;
    private readonly long[] _foundQuestions;
    private readonly List<int> _questionsToWin = new();

    private Simulation(CharacterBoard board)
    {
        Board = board;
        _found = new int[board.Characters.Length];
        _foundQuestions = new long[board.Characters.Length];
    }

    public CharacterBoard Board { get; }

    public int Matches { get; private set; }

    public int StarterWins { get; private set; }

    /// <summary>Solves that named the wrong card: none on a board whose characters some question tells apart.</summary>
    public int WrongSolves { get; private set; }

    /// <summary>The share of matches the starting side won.</summary>
    public double StarterWinRate => Matches == 0 ? 0 : (double)StarterWins / Matches;

    /// <summary>Plays <paramref name="matches"/> matches, match i on seed <paramref name="seed"/> + i.</summary>
    public static Simulation Run(CharacterBoard board, int matches, ulong seed = 1)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentOutOfRangeException.ThrowIfNegative(matches);
        var sim = new Simulation(board);
        for (int i = 0; i < matches; i++) sim.Add(ComputerMatch.Play(board, seed + (ulong)i));
        return sim;
    }

    /// <summary>The winner's own questions per match: mean, median and 90th percentile.</summary>
    public (double Mean, double Median, double P90) QuestionsToWin
    {
        get
        {
            if (_questionsToWin.Count == 0) return (0, 0, 0);
            var sorted = _questionsToWin.Order().ToArray();
            return (sorted.Average(), Percentile(sorted, 0.5), Percentile(sorted, 0.9));
        }
    }

    /// <summary>Per question in catalogue order: its share of all questions asked, and how evenly it split the asker's candidates (0.5 halves them; near 0 picks off one).</summary>
    public ImmutableArray<(Question Question, double Share, double Split)> Questions
    {
        get
        {
            double total = _asked.Sum();
            return [.. QuestionCatalogue.All.Select(q => (q, total == 0 ? 0 : _asked[(int)q] / total,
                _asked[(int)q] == 0 ? 0 : _split[(int)q] / _asked[(int)q]))];
        }
    }

    /// <summary>Per card that was found at least once: the mean number of the finder's questions, fastest first.</summary>
    public ImmutableArray<(int Card, double Questions)> Found =>
        [.. Enumerable.Range(0, _found.Length).Where(i => _found[i] > 0)
            .Select(i => (i, (double)_foundQuestions[i] / _found[i])).OrderBy(f => f.Item2).ThenBy(f => f.i)];

    private void Add(MatchState match)
    {
        if (match.Result is not { } result) return;
        Matches++;
        if (result.Winner == match.Starter) StarterWins++;
        if (!result.Correct) WrongSolves++;

        // Each side's candidates are rebuilt from the history: a computer crosses out exactly what an answer contradicts.
        CardSet one = match.AllCards - match.QuickDiscards, two = one;
        int winnerQuestions = 0;
        foreach (var h in match.History)
        {
            var candidates = h.Asker == Side.One ? one : two;
            var yes = match.Matching(h.Question) & candidates;
            int n = candidates.Count;
            _asked[(int)h.Question]++;
            _split[(int)h.Question] += n == 0 ? 0 : Math.Min(yes.Count, n - yes.Count) / (double)n;
            var left = h.Answer ? yes : candidates - yes;
            if (h.Asker == Side.One) one = left;
            else two = left;
            if (h.Asker == result.Winner) winnerQuestions++;
        }
        _questionsToWin.Add(winnerQuestions);
        if (result.Correct && match.HiddenCard(result.Winner.Other()) is var found and >= 0)
        {
            _found[found]++;
            _foundQuestions[found] += winnerQuestions;
        }
    }

    private static double Percentile(int[] sorted, double p)
    {
        // Nearest rank: the smallest value with at least p of the matches at or below it.
        int rank = (int)Math.Ceiling(p * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
