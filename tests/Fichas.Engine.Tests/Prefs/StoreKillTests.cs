using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.Engine.Tests.Prefs;

public sealed class StoreKillTests
{
    [Fact]
    public async Task Every_write_reported_before_a_kill_is_there_afterwards()
    {
        using var folder = new TempFolder();
        string db = folder.File("profile.db");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProbePath());
        start.ArgumentList.Add(db);

        using var probe = Process.Start(start)!;
        var errors = probe.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        // Only a guard against a hung probe; nothing here depends on how fast it writes.
        using var guard = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        guard.CancelAfter(TimeSpan.FromMinutes(2));

        int last = -1;
        while (last < 400 && await probe.StandardOutput.ReadLineAsync(guard.Token) is { } line) last = Reported(line);
        probe.Kill();
        // Lines already in the pipe were written before the kill, so they count too.
        while (await probe.StandardOutput.ReadLineAsync(guard.Token) is { } line) last = Reported(line);
        await probe.WaitForExitAsync(guard.Token);

        Assert.True(last >= 400, "the probe stopped early: " + await errors);
        Assert.True(last < 99_999, "the probe finished before it was killed");
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(db, log);
        var lost = Enumerable.Range(0, last + 1).Where(i => !store.HasKey("K" + i) || store.GetInt("K" + i) != i).ToList();
        Assert.Empty(lost);
        Assert.Empty(log.Recent);
    }

    [Fact]
    public async Task Coins_and_their_history_never_part_under_a_kill()
    {
        // Killed after a different number of payments each time, so the kill lands at varied moments.
        foreach (int after in new[] { 37, 120, 251, 402, 555 })
        {
            using var folder = new TempFolder();
            string db = folder.File("profile.db");
            using var probe = Process.Start(StoreProbe.Start(["grant", db]))!;
            var errors = probe.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
            using var guard = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
            guard.CancelAfter(TimeSpan.FromMinutes(2));

            int last = -1;
            while (last < after && await probe.StandardOutput.ReadLineAsync(guard.Token) is { } line) last = Granted(line);
            probe.Kill();
            while (await probe.StandardOutput.ReadLineAsync(guard.Token) is { } line) last = Granted(line);
            await probe.WaitForExitAsync(guard.Token);
            Assert.True(last >= after, "the probe stopped early: " + await errors);

            using var log = new Log(toStandardError: false);
            using var store = SqlitePreferenceStore.Open(db, log);
            int coins = store.GetInt("COINS");
            // Every reported payment is there, and at most the one under way when the kill came.
            Assert.InRange(coins, 2 * (last + 1), 2 * (last + 2));
            Assert.Equal(coins, store.GetInt("HISTORY_COINS"));
        }
    }

    private static int Granted(string line) =>
        line.StartsWith("granted ", StringComparison.Ordinal)
            ? int.Parse(line.AsSpan(8), CultureInfo.InvariantCulture)
            : throw new InvalidDataException("unexpected probe output: " + line);

    private static int Reported(string line) =>
        line.StartsWith("wrote ", StringComparison.Ordinal)
            ? int.Parse(line.AsSpan(6), CultureInfo.InvariantCulture)
            : throw new InvalidDataException("unexpected probe output: " + line);

    private static string ProbePath() =>
        typeof(StoreKillTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "StoreProbe").Value!;
}
