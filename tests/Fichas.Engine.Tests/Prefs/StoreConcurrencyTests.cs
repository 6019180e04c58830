using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.Engine.Tests.Prefs;

/// <summary>Several game processes on one profile at the same moment.</summary>
public sealed class StoreConcurrencyTests
{
    [Fact]
    public async Task First_starts_at_once_on_a_fresh_folder_all_open_the_one_profile()
    {
        // Each round: four processes wait on the same barrier, then open a profile that does not exist yet.
        for (int round = 0; round < 6; round++)
        {
            using var folder = new TempFolder();
            string data = Path.Combine(folder.Path, "data");
            var results = await StoreProbe.RunTogether(folder.Path, Enumerable.Repeat(new[] { "open", data }, 4).ToArray());
            foreach (var (exit, output, errors) in results)
            {
                Assert.True(exit == 0, $"round {round}, exit {exit}: {errors}");
                Assert.Contains("opened saving=True", output, StringComparison.Ordinal);
                Assert.Contains("saving=True coins=0 probe0=True", output, StringComparison.Ordinal);
            }
            Assert.Empty(Directory.GetFiles(data, "*.damaged-*"));
        }
    }

    [Fact]
    public async Task Two_processes_adding_to_one_key_lose_nothing()
    {
        using var folder = new TempFolder();
        string db = folder.File("profile.db");
        const int Each = 1500;

        var results = await StoreProbe.RunTogether(folder.Path, [["add", db, "COINS", Each.ToString()], ["add", db, "COINS", Each.ToString()]]);

        foreach (var (exit, output, errors) in results)
        {
            Assert.True(exit == 0, errors);
            Assert.Contains($"added {Each} saving=True", output, StringComparison.Ordinal);
        }
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(db, log);
        Assert.Equal(2 * Each, store.GetInt("COINS"));
    }

    [Fact]
    public async Task Two_processes_writing_one_log_keep_every_line()
    {
        using var folder = new TempFolder();
        string file = folder.File("fichas.log");
        const int Each = 20000;

        var results = await StoreProbe.RunTogether(folder.Path, [["log", file, Each.ToString()], ["log", file, Each.ToString()]]);

        Assert.All(results, r => Assert.True(r.Exit == 0, r.Errors));
        var lines = await File.ReadAllLinesAsync(file, TestContext.Current.CancellationToken);
        Assert.Equal(2 * Each, lines.Length);
        Assert.All(lines, l => Assert.Matches(@"^\S+ line \d+ of process \d+$", l));
    }
}
