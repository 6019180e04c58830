/*
 * Checks how typed server addresses are normalised or refused, and how the online section of a
 * settings file is cleaned on load. The two theories call ServerAddress.TryParse directly, where
 * null means refused. The settings test goes through a real file: Checked saves the section with
 * Write, loads it with GameSettings.Load and deletes the file again.
 */
using Fichas.Game.Services;
using Fichas.Engine.Platform;
using Fichas.Game.Online;

namespace Fichas.Game.Tests.Online;

public sealed class ServerAddressTests
{
    [Theory]
    [InlineData("127.0.0.1:5090", "http://127.0.0.1:5090/")]
    [InlineData("192.168.1.20", "http://192.168.1.20:5080/")]
    [InlineData(" http://games.example:7000 ", "http://games.example:7000/")]
    [InlineData("http://games.example:80", "http://games.example/")]
    [InlineData("https://games.example", "https://games.example/")]
    [InlineData("http://[::1]:5080", "http://[::1]:5080/")]
    public void APlainHostAddressIsTaken(string typed, string expected) =>
        Assert.Equal(expected, ServerAddress.TryParse(typed)?.ToString());

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("ftp://games.example")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://games.example/hub?x=1")]
    [InlineData("http://user:pw@games.example")]
    [InlineData("http://games.example:99999")]
    [InlineData("not an address")]
    public void AnythingElseIsRefused(string typed) => Assert.Null(ServerAddress.TryParse(typed));

    [Fact]
    public void TheSettingsKeepGoodServersAndBoundTheirWaits()
    {
        using var log = new Log(toStandardError: false);
        // The ftp entry is dropped while its neighbours keep their order; a wait of 0 is raised to
        // 3 and a turn of 100000 lowered to 600.
        var read = new OnlineSettings { Servers = ["127.0.0.1:5090", "ftp://x", "http://a.example:81"], QuickMatchWaitSeconds = 0, TurnSeconds = 100000 };
        var checkedSettings = Checked(read, log);
        Assert.Equal(["http://127.0.0.1:5090/", "http://a.example:81/"], checkedSettings.Servers);
        Assert.Equal(3, checkedSettings.QuickMatchWaitSeconds);
        Assert.Equal(600, checkedSettings.TurnSeconds);
        var defaults = Checked(new OnlineSettings(), log);
        Assert.Equal((20f, 60), (defaults.QuickMatchWaitSeconds, defaults.TurnSeconds));
        Assert.Empty(defaults.Servers);
    }

    private static OnlineSettings Checked(OnlineSettings s, Log log)
    {
        // The finally block removes the file even when Load throws.
        string path = Write(s);
        try
        {
            return Fichas.Game.Services.GameSettings.Load(path, log).Online;
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static string Write(OnlineSettings s)
    {
        // The GUID keeps tests that run at the same time off each other's file.
        var path = Path.Combine(Path.GetTempPath(), "fichas-online-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(path, new Fichas.Game.Services.GameSettings { Online = s }.ToJson());
        return path;
    }
}
