using Fichas.Engine.Platform;
using Fichas.Game.Services;

namespace Fichas.Game.Tests.Profile;

public sealed class GameSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("fichas-settings-").FullName;
    private readonly Log _log = new(toStandardError: false);

    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private GameSettings LoadText(string? json)
    {
        string path = Path.Combine(_folder, GameSettings.FileName);
        if (json is not null) File.WriteAllText(path, json);
        return GameSettings.Load(path, _log);
    }

    [Theory]
    [InlineData(null, "not found")]
    [InlineData("{ \"ads\": { \"appId\": ", "unreadable")]
    [InlineData("[1, 2]", "unreadable")]
    [InlineData("null", "unreadable")]
    [InlineData("{ \"ads\": { \"fillRate\": \"lots\" } }", "unreadable")]
    public void AMissingOrDamagedFileGivesTheDefaultsWithALogLine(string? json, string reason)
    {
        var settings = LoadText(json);
        Assert.Same(GameSettings.Defaults, settings);
        Assert.Contains(_log.Recent, l => l.Contains("Settings file " + reason, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("fillRate", 3, 1)]
    [InlineData("fillRate", -0.5, 0)]
    [InlineData("loadDelaySeconds", -2, 0)]
    [InlineData("closeButtonDelaySeconds", 99, 30)]
    [InlineData("videoSeconds", 0, 1)]
    [InlineData("videoSeconds", 600, 60)]
    public void AValueOutOfRangeIsClampedAndLogged(string field, float given, float kept)
    {
        var network = LoadText($"{{ \"ads\": {{ \"{field}\": {given.ToString(System.Globalization.CultureInfo.InvariantCulture)} }} }}").Ads.Network;
        float actual = field switch
        {
            "fillRate" => network.FillRate,
            "loadDelaySeconds" => network.LoadDelaySeconds,
            "closeButtonDelaySeconds" => network.CloseButtonDelaySeconds,
            _ => network.VideoSeconds,
        };
        Assert.Equal(kept, actual);
        Assert.Single(_log.Recent, l => l.Contains("ads." + field, StringComparison.Ordinal));
    }

    [Fact]
    public void ASectionWithoutAValueKeepsThatValuesDefault()
    {
        var settings = LoadText(""" { "ads": { "appId": "other" }, "gameServices": { "leaderboards": {} }, "store": {} } """);
        Assert.Equal(GameSettings.Defaults.Ads with { AppId = "other" }, settings.Ads);
        Assert.True(settings.GameServices.SilentSignIn);
        Assert.Equal(GameSettings.Defaults.Store, settings.Store);
    }

    [Fact]
    public void AFileWithSomeValuesKeepsTheDefaultsForTheRest()
    {
        var settings = LoadText("""
            {
              // comments and trailing commas are tolerated
              "ads": { "bannerId": "", "videoSeconds": 9, },
              "gameServices": { "silentSignIn": false, "leaderboards": { "leaderboard_total_wins": "wins-2" } },
              "store": null
            }
            """);
        var d = GameSettings.Defaults;
        Assert.Equal(d.Ads with { VideoSeconds = 9 }, settings.Ads);
        Assert.False(settings.GameServices.SilentSignIn);
        Assert.Equal("wins-2", settings.GameServices.Leaderboards[GameServiceIds.LeaderboardTotalWins]);
        Assert.Equal(d.GameServices.Leaderboards[GameServiceIds.LeaderboardTotalEarnedCoins], settings.GameServices.Leaderboards[GameServiceIds.LeaderboardTotalEarnedCoins]);
        Assert.Equal(d.GameServices.Achievements, settings.GameServices.Achievements);
        Assert.Equal(d.Store, settings.Store);
        Assert.Contains(_log.Recent, l => l.Contains("ads.bannerId", StringComparison.Ordinal));
    }

    [Fact]
    public void TheShippedFileHoldsExactlyTheDefaults()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Fichas.slnx"))) folder = folder.Parent;
        Assert.NotNull(folder);
        var shipped = GameSettings.Load(Path.Combine(folder.FullName, "src", "Fichas", GameSettings.FileName), _log);
        var d = GameSettings.Defaults;
        Assert.Empty(_log.Recent);
        Assert.Equal(d.Ads, shipped.Ads);
        Assert.Equal(d.GameServices.SilentSignIn, shipped.GameServices.SilentSignIn);
        Assert.Equal(d.GameServices.Leaderboards, shipped.GameServices.Leaderboards);
        Assert.Equal(d.GameServices.Achievements, shipped.GameServices.Achievements);
        Assert.Equal(d.Store, shipped.Store);
    }
}
