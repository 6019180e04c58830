using System.Runtime.Versioning;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.Engine.Tests.Prefs;

/// <summary>
/// A profile that cannot be opened or written never stops the game: the probe opens it as the game does,
/// plays on from memory with whatever could be read, says so, and leaves what was stored untouched.
/// </summary>
// Permissions, a file size cap and setpriv: Linux only (the probe runs under bash).
[SupportedOSPlatform("linux")]
public sealed class UnwritableStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        // Give the folder back to its owner so it can be removed.
        foreach (var path in Directory.EnumerateFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Append(_folder.Path))
            File.SetUnixFileMode(path, (UnixFileMode)0b111_111_111);
        _folder.Dispose();
    }

    public enum Damage { ProfileIsAFolder, ReadOnlyFolder, ReadOnlyFolderWithProfile, ReadOnlyProfile, FolderCannotBeMade, DiskFullAtStart }

    [Theory]
    [InlineData(Damage.ProfileIsAFolder, 0)]
    [InlineData(Damage.ReadOnlyFolder, 0)]
    [InlineData(Damage.ReadOnlyFolderWithProfile, 37)]
    [InlineData(Damage.ReadOnlyProfile, 37)]
    [InlineData(Damage.FolderCannotBeMade, 0)]
    [InlineData(Damage.DiskFullAtStart, 37)]
    public async Task The_game_starts_says_so_and_loses_nothing_stored(Damage damage, int coins)
    {
        bool unprivileged = damage is Damage.ReadOnlyFolder or Damage.ReadOnlyFolderWithProfile or Damage.ReadOnlyProfile;
        Assert.SkipWhen(unprivileged && !StoreProbe.CanRunUnprivileged, "permissions cannot be tested as root without setpriv");
        string data = Prepare(damage);
        var before = Snapshot();

        var (exit, output, errors) = await StoreProbe.Run(["open", data], fileBlocks: damage == Damage.DiskFullAtStart ? 0 : null, unprivileged);

        Assert.True(exit == 0, $"exit {exit}: {errors}");
        Assert.Contains($"opened saving=False coins={coins}", output, StringComparison.Ordinal);
        // The write the game then makes lands in memory and is read back.
        Assert.Contains($"wrote 1 saving=False coins={coins} probe0=True", output, StringComparison.Ordinal);
        Assert.Contains("progress is not saved", errors, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled", errors, StringComparison.Ordinal);
        // Nothing was moved aside, overwritten or put beside the profile.
        Assert.Equal(before, Snapshot());
        if (coins != 0) Assert.Equal(coins, StoredCoins());
    }

    [Fact]
    public async Task A_disk_that_fills_during_play_stops_saving_and_keeps_what_was_written()
    {
        string data = Prepare(Damage.DiskFullAtStart);

        var (exit, output, errors) = await StoreProbe.Run(["open", data, "fill"], fileBlocks: 200);

        Assert.True(exit == 0, $"exit {exit}: {errors}");
        Assert.Contains("opened saving=True coins=37", output, StringComparison.Ordinal);
        Assert.Matches(@"wrote \d+ saving=False coins=37 probe0=True", output);
        // Tried once more, then told.
        Assert.Contains("trying once more", errors, StringComparison.Ordinal);
        Assert.Contains("progress is not saved", errors, StringComparison.Ordinal);
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(Profile, log);
        Assert.Equal(37, store.GetInt("COINS"));
        Assert.True(store.HasKey("PROBE0"));
    }

    // A log file capped at 1 KiB (the write fails as too large), and a log on a small disk that is full.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_log_on_a_full_disk_never_takes_the_game_down(bool fullDisk)
    {
        string folder = fullDisk ? Directory.CreateDirectory(_folder.File("disk")).FullName : _folder.Path;
        string[] args = ["log", Path.Combine(folder, "fichas.log"), "500", .. fullDisk ? new[] { "fill" } : []];

        var (exit, output, errors) = fullDisk
            ? await StoreProbe.RunOnOwnDisk(args, folder, 64)
            : await StoreProbe.Run(args, fileBlocks: 1);

        Assert.True(exit == 0, $"exit {exit}: {errors}");
        Assert.Contains("logged 500", output, StringComparison.Ordinal);
        Assert.Contains("log line not written", errors, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled", errors, StringComparison.Ordinal);
    }

    // A profile capped at 200 KiB a file: a write-ahead log that grew by a page for every payment would fill
    // it within about fifty. Added one by one (a counter) and paid two at a time in a batch (a reward video).
    [Theory]
    [InlineData("add", "COINS 1000", "added 1000 saving=True", 1037)]
    [InlineData("grant", "1000", "done saving=True", 2037)]
    public async Task Paying_again_and_again_keeps_the_write_ahead_log_small(string mode, string rest, string end, int coins)
    {
        Prepare(Damage.DiskFullAtStart);

        var (exit, output, errors) = await StoreProbe.Run([mode, Profile, .. rest.Split(' ')], fileBlocks: 200);

        Assert.True(exit == 0, $"exit {exit}: {errors}");
        Assert.Contains(end, output, StringComparison.Ordinal);
        Assert.DoesNotContain("progress is not saved", errors, StringComparison.Ordinal);
        Assert.Equal(coins, StoredCoins());
    }

    [Fact]
    public async Task When_space_comes_back_the_game_saves_again_what_it_kept_in_memory()
    {
        string disk = Directory.CreateDirectory(_folder.File("disk")).FullName;

        var (exit, output, errors) = await StoreProbe.RunOnOwnDisk(["refill", disk], disk, 256);

        Assert.True(exit == 0, $"exit {exit}: {errors}");
        Assert.Matches(@"stopped saving=False after \d+ coins=\d+", output);
        var resumed = System.Text.RegularExpressions.Regex.Match(output, @"resumed saving=True coins=(\d+) history=(\d+)");
        Assert.True(resumed.Success, output + errors);
        Assert.Equal(resumed.Groups[1].Value, resumed.Groups[2].Value);
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(_folder.File("profile-copy.db"), log);
        int coins = int.Parse(resumed.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((coins, coins), (store.GetInt("COINS"), store.GetInt("HISTORY_COINS")));
        Assert.Contains("saving again", errors, StringComparison.Ordinal);
    }

    private string Profile => _folder.File("profile.db");

    private string Prepare(Damage damage)
    {
        if (damage is Damage.ReadOnlyFolderWithProfile or Damage.ReadOnlyProfile or Damage.DiskFullAtStart)
        {
            using var log = new Log(toStandardError: false);
            using var store = SqlitePreferenceStore.Open(Profile, log);
            store.SetInt("COINS", 37);
        }
        switch (damage)
        {
            case Damage.ProfileIsAFolder:
                Directory.CreateDirectory(Profile);
                break;
            case Damage.ReadOnlyFolder or Damage.ReadOnlyFolderWithProfile:
                if (File.Exists(Profile)) File.SetUnixFileMode(Profile, (UnixFileMode)0b110_100_100);
                File.SetUnixFileMode(_folder.Path, (UnixFileMode)0b101_101_101);
                break;
            case Damage.ReadOnlyProfile:
                File.SetUnixFileMode(Profile, (UnixFileMode)0b100_100_100);
                File.SetUnixFileMode(_folder.Path, (UnixFileMode)0b111_111_111);
                break;
            case Damage.FolderCannotBeMade:
                File.WriteAllText(_folder.File("file"), "a file where a folder would go");
                return Path.Combine(_folder.File("file"), "fichas");
        }
        return _folder.Path;
    }

    // SQLite's own companions (-wal, -shm) may appear beside a file it opened; they hold no profile value.
    private Dictionary<string, string> Snapshot() =>
        Directory.EnumerateFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories)
            .Where(p => !p.EndsWith("-wal", StringComparison.Ordinal) && !p.EndsWith("-shm", StringComparison.Ordinal))
            .ToDictionary(p => p, p => File.Exists(p) ? Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(p))) : "folder");

    private int StoredCoins()
    {
        File.SetUnixFileMode(_folder.Path, (UnixFileMode)0b111_111_111);
        File.SetUnixFileMode(Profile, (UnixFileMode)0b110_110_110);
        using var log = new Log(toStandardError: false);
        using var store = SqlitePreferenceStore.Open(Profile, log);
        return store.GetInt("COINS");
    }
}
