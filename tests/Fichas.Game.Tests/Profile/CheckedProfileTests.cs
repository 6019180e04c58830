using Fichas.Engine.Core;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Profile;

/// <summary>Stored values the game cannot use read as sound fallbacks, each said once in the log.</summary>
public sealed class CheckedProfileTests : IDisposable
{
    private readonly MemoryPreferenceStore _stored = new();
    private readonly Log _log = new(toStandardError: false);
    private readonly TestPlatform _platform = new() { Language = "de" };
    private readonly CheckedProfile _profile;

    public CheckedProfileTests() => _profile = new CheckedProfile(_stored, _platform, _log);

    public void Dispose()
    {
        _log.Dispose();
        if (Runtime.Current?.Prefs == _profile) Runtime.Current = null;
    }

    // Key, stored value, what the game reads.
    public static TheoryData<string, object, object> BadValues => new()
    {
        { "BOARD", 99, 0 },
        { "BOARD", -1, 0 },
        { "P1C", 14, 0 },
        { "P2C", -3, 1 },
        { "PLACEMENT", 4, 0 },
        { "PLAYERS", 0, 1 },
        { "SPEEDMODE", 2, 0 },
        { "MUSIC", 7, 1 },
        { "WHOSTARTS", 3, 0 },
        { "REWARD_STATUS", -2, 0 },
        { "COINS", -40, 0 },
        { "GEMS", int.MinValue, 0 },
        { "PLAYEREXP", -1, 0 },
        { "CHC", int.MaxValue, 50 },
        { "CHC", 51, 50 },
        { "CHC", -5, 0 },
        { "CHG", int.MaxValue, 2 },
        { "CHG", 3, 2 },
        { "LANGUAGE", "XX", "DE" },
        { "LANGUAGE", "es", "DE" },
        { "PLAYERNAME", new string('A', 5000), new string('A', 16) },
        { "PLAYERNAME", "Ana 🃏😀 שלום مرحبا", "Ana   " },
        { "PLAYERNAME", "Zoë\u0007\u200Fλ", "Zoëλ" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_value_that_cannot_be_used_reads_as_its_fallback_with_one_log_line(string key, object stored, object expected)
    {
        if (stored is int i) _stored.SetInt(key, i);
        else _stored.SetString(key, (string)stored);

        for (int read = 0; read < 3; read++)
            Assert.Equal(expected, expected is int ? _profile.GetInt(key) : _profile.GetString(key));

        Assert.Single(_log.Recent, l => l.Contains($"profile value {key} = ", StringComparison.Ordinal));
        // The stored value itself is left for the player or a later version to mend.
        Assert.Equal(stored, stored is int ? _stored.GetInt(key) : _stored.GetString(key));
    }

    [Theory]
    [InlineData("BOARD", 4)]
    [InlineData("P2C", 13)]
    [InlineData("REWARD_STATUS", -1)]
    [InlineData("COINS", int.MaxValue)]
    [InlineData("CHC", 50)]
    [InlineData("CHG", 2)]
    public void Usable_values_and_missing_keys_read_as_stored_without_a_word(string key, int value)
    {
        Assert.Equal(0, _profile.GetInt(key));
        _stored.SetInt(key, value);
        Assert.Equal(value, _profile.GetInt(key));
        _stored.SetString("LANGUAGE", "GR");
        Assert.Equal("GR", _profile.GetString("LANGUAGE"));
        _stored.SetString("NEXT_CHEST", TimeStamp.Write(new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc)));
        _profile.GetString("NEXT_CHEST");
        Assert.Empty(_log.Recent);
    }

    [Fact]
    public void An_unreadable_time_stamp_is_said_once_and_left_to_its_reader()
    {
        _stored.SetString("NEXT_CHEST", "31/02/2026 25:61");
        Assert.Equal("31/02/2026 25:61", _profile.GetString("NEXT_CHEST"));
        Assert.Equal("31/02/2026 25:61", _profile.GetString("NEXT_CHEST"));
        Assert.Single(_log.Recent, l => l.Contains("NEXT_CHEST", StringComparison.Ordinal));
    }

    [Fact]
    public void Amounts_stop_at_the_largest_integer_and_never_go_below_zero()
    {
        Runtime.Current = new Runtime(new Fichas.Game.Profile.PlayerProfile(_profile), _platform, log: _log);
        _stored.SetInt("COINS", int.MaxValue - 1);
        _stored.SetInt("HISTORY_COINS", int.MaxValue);
        _stored.SetInt("PLAYEREXP", int.MaxValue - 3);

        Core.AddEarnedCoins(2);
        int exp = Core.AddValueToPlayerProfile("PLAYEREXP", 6);

        Assert.Equal((int.MaxValue, int.MaxValue), (_stored.GetInt("COINS"), _stored.GetInt("HISTORY_COINS")));
        Assert.Equal((int.MaxValue, 15), (exp, Core.GetPlayerLevel(exp)));

        // A stored negative balance counts as 0: a grant starts from there, a purchase cannot go below it.
        _stored.SetInt("GEMS", -30);
        Assert.Equal(5, Core.AddValueToPlayerProfile("GEMS", 5));
        Assert.Equal(0, Core.AddValueToPlayerProfile("GEMS", -8));
    }

    [Fact]
    public void A_match_on_a_board_out_of_range_plays_on_the_first_board()
    {
        var game = new TestGame(development: true, seed: 3, store: _profile, log: _log);
        int first = game.ConfigureMatch(players: 1);
        _stored.SetInt("BOARD", 99);
        _stored.SetInt("P1C", 99);
        var host = game.RequireHost;
        host.Start(first);
        host.Step(1);

        var ctrl = host.Scene.FindFirst<MatchController>()!;
        Assert.NotNull(ctrl.SideOneBoard);
        var names = Enumerable.Range(1, 24).Select(n => ctrl.SideOneBoard!.Child("fichas/ficha" + n).Require<CardCharacter>().Name).ToList();
        Assert.All(names, n => Assert.False(string.IsNullOrEmpty(n)));
        Assert.Single(_log.Recent, l => l.Contains("profile value BOARD = 99", StringComparison.Ordinal));
    }
}
