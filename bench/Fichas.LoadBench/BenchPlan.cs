namespace Fichas.LoadBench;

/// <summary>How hard and how long: the levels of concurrent matches to hold, and how players behave.</summary>
public sealed record BenchPlan(
    int[] Levels,
    TimeSpan Hold,
    int MatchesPerSecond,
    TimeSpan ThinkTime,
    int QuestionsPerMatch,
    TimeSpan MaxDuration);
