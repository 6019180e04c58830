using System.Diagnostics;

namespace Fichas.Engine.Tests.Prefs;

/// <summary>
/// A game killed while it pays a reward: the probe takes the reward on the real scene code and stops after
/// each write and each commit; the test kills it there, step by step, and looks at what the profile kept.
/// </summary>
public sealed class RewardKillTests
{
    public static TheoryData<string> Kinds => RewardScenario.Kinds;

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task A_kill_at_any_write_or_commit_leaves_the_reward_untaken_or_whole(string kind)
    {
        var scenario = RewardScenario.All[kind];
        for (int killAt = 1; ; killAt++)
        {
            Assert.True(killAt < 20, "the reward never finished");
            using var folder = new TempFolder();
            string db = folder.File("profile.db");
            scenario.SeedFile(db);

            var (finished, steps) = await TakeAndKill(kind, db, killAt);

            string kept = scenario.SummaryOfFile(db);
            if (finished)
            {
                Assert.Equal(scenario.Paid, kept);
                return;
            }
            Assert.True(kept == scenario.Untouched || kept == scenario.Paid,
                $"killed at {steps[^1]} the profile kept {kept}; untaken is {scenario.Untouched}, whole is {scenario.Paid}");
        }
    }

    /// <summary>Runs the probe, lets it go on after each step before <paramref name="killAt"/> and kills it there.</summary>
    private static async Task<(bool Finished, List<string> Steps)> TakeAndKill(string kind, string db, int killAt)
    {
        var start = StoreProbe.Start(["reward", kind, db]);
        start.RedirectStandardInput = true;
        using var probe = Process.Start(start)!;
        var errors = probe.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        using var guard = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        guard.CancelAfter(TimeSpan.FromMinutes(2));
        var steps = new List<string>();
        while (await probe.StandardOutput.ReadLineAsync(guard.Token) is { } line)
        {
            if (line.StartsWith("done", StringComparison.Ordinal))
            {
                await probe.WaitForExitAsync(guard.Token);
                Assert.True(probe.ExitCode == 0, "the probe failed: " + await errors);
                return (true, steps);
            }
            Assert.StartsWith("step ", line, StringComparison.Ordinal);
            steps.Add(line);
            if (steps.Count == killAt)
            {
                probe.Kill();
                await probe.WaitForExitAsync(guard.Token);
                return (false, steps);
            }
            await probe.StandardInput.WriteLineAsync("go".AsMemory(), guard.Token);
            await probe.StandardInput.FlushAsync(guard.Token);
        }
        Assert.Fail("the probe ended early: " + await errors);
        return default;
    }
}
