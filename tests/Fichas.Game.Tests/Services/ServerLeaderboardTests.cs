/*
 * Drives the leaderboards screen against a real game server in the test process, and against a
 * port where nothing listens. The server is started before each test and disposed after it, so
 * wins recorded by one test do not reach another. A test records its wins first, then Open
 * registers online play, signs in, shows the screen and runs frames until the status line stops
 * saying that it is loading. Only then are the rows read, by their path below the list's content
 * node.
 */
using System.Net;
using System.Net.Sockets;
using Fichas.Engine.UI;
using Fichas.Game.Online;
using Fichas.Game.Services;
using Fichas.Game.Tests.Online;
using Fichas.Online.Names;
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Tests.Services;

/// <summary>The leaderboards screen with a game server: a real node in this process, reached over a socket.</summary>
public sealed class ServerLeaderboardTests : IAsyncLifetime
{
    private const string Content = "gameServices/leaderboards/panel/list/Content";
    /// <summary>
    /// Null only until InitializeAsync has run, which the test framework awaits before the test
    /// body.
    /// </summary>
    private InProcessServer _server = null!;
    private Uri _url = null!;

    public async ValueTask InitializeAsync()
    {
        _server = await InProcessServer.StartAsync();
        _url = _server.Url;
    }

    public ValueTask DisposeAsync() => _server.DisposeAsync();

    private Task Win(string result, string token, string name, string flag, int level) => _server.Win(result, token, name, flag, level);

    private static string Text(AccountHost a, string path) => a.Host.Find(path).Require<UiText>().Text;

    /// <summary>Opens the screen on a game whose only server is <paramref name="server"/>, and runs frames until the status line leaves "loading".</summary>
    private static void Open(AccountHost a, Uri server)
    {
        // A busy machine may take many seconds to sign in; what is tested here is not the wait's length.
        var settings = new OnlineSettings { LeaderboardWaitSeconds = 60 };
        // Online play is registered before the screen is shown, because the first frame after that
        // already expects the loading text.
        OnlinePlay.Register(a.Game, new OnlinePlay(settings, [server], lanHost: null));
        a.SignIn();
        a.Services.ShowLeaderboardUI();
        a.Host.Frame();
        Assert.Equal(OnlineTexts().WinsLoading, Text(a, Content + "/serverStatus"));
        // The limit is 60 + 20 = 80 seconds, longer than the wait set for the screen, so the
        // screen can give up first. If the text never changes, the loop still ends and the
        // caller's check of the status fails.
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(settings.LeaderboardWaitSeconds + 20);
        while (Text(a, Content + "/serverStatus") == OnlineTexts().WinsLoading && DateTime.UtcNow < until)
        {
            // The server works in real time on other threads, so each turn pauses briefly and then
            // runs a frame that can show what has arrived.
            Thread.Sleep(10);
            a.Host.Frame();
        }
        a.Host.Frame();
    }

    private static Fichas.Game.Localization.OnlineTexts OnlineTexts() => Fichas.Game.Localization.OnlineTexts.Current;

    [Fact]
    public async Task OtherPlayersWinsAreListedAfterTheWinsBoardWithTheOwnRowMarked()
    {
        using var a = new AccountHost();
        string own = DeviceToken.New();
        // The token is stored before the screen opens, as it is what ties a server row to this
        // player; the name alone does not.
        a.Prefs.SetString(OnlineProfile.TokenKey, own);
        string zoe = DeviceToken.New();
        // r1 and r2 are separate results, so Zoe has 2 wins and ranks first, while each Ana has 1.
        await Win("r1", zoe, "Zoe", "FR", 12);
        await Win("r2", zoe, "Zoe", "FR", 12);
        await Win("r3", own, "Ana", "ES", 4);
        // Someone else under the player's own name: not marked.
        await Win("r4", DeviceToken.New(), "Ana", "XX", 0);

        Open(a, _url);

        Assert.Equal(OnlineTexts().WinsOnline, Text(a, Content + "/serverStatus"));
        var rows = a.Host.Find(Content).Children.Select(r => r.Name).ToArray();
        Assert.Equal([LeaderboardTotalWins, "serverStatus", "server1", "server2", "server3", LeaderboardTotalEarnedCoins], rows);
        Assert.Equal(("1", "Zoe", "2", "Level 12"), (Text(a, Content + "/server1/rank"), Text(a, Content + "/server1/name"), Text(a, Content + "/server1/wins"), Text(a, Content + "/server1/level")));
        Assert.NotNull(a.Host.Find(Content + "/server1/flag").Require<UiImage>().Sprite);
        Assert.Null(a.Host.Scene.Find(Content + "/server1/you"));

        // The two Anas are level on wins, so the test does not assume which comes first. Exactly
        // one may carry the mark, and its level, 4 and not 0, shows that it is the player's own.
        string[] ana = ["server2", "server3"];
        var mine = Assert.Single(ana, r => a.Host.Scene.Find(Content + "/" + r + "/you") is not null);
        Assert.Equal("Ana", Text(a, Content + "/" + mine + "/name"));
        Assert.Equal("Level 4", Text(a, Content + "/" + mine + "/level"));
        Assert.Equal("You", Text(a, Content + "/" + mine + "/you/text"));
        var stranger = ana.Single(r => r != mine);
        // No flag of ours and no level: neither is drawn.
        Assert.Null(a.Host.Scene.Find(Content + "/" + stranger + "/flag"));
        Assert.Null(a.Host.Scene.Find(Content + "/" + stranger + "/level"));
    }

    [Fact]
    public void AServerThatCannotBeReachedLeavesTheLocalScoresWithANotice()
    {
        using var a = new AccountHost();
        Open(a, new Uri($"http://127.0.0.1:{ClosedPort()}/"));

        Assert.Equal(OnlineTexts().WinsUnreachable, Text(a, Content + "/serverStatus"));
        Assert.Equal([LeaderboardTotalWins, "serverStatus", LeaderboardTotalEarnedCoins], a.Host.Find(Content).Children.Select(r => r.Name));
        // The player's local row keeps its mark even though no server rows were added.
        Assert.Equal("You", Text(a, Content + "/" + LeaderboardTotalWins + "/you/text"));
    }

    [Fact]
    public void AnEmptyServerListSaysNoOneHasWonYet()
    {
        using var a = new AccountHost();
        Open(a, _url);
        Assert.Equal(OnlineTexts().WinsNoneYet, Text(a, Content + "/serverStatus"));
    }

    private static int ClosedPort()
    {
        // Port 0 makes the system choose a free port. The listener is disposed on return, so it no
        // longer accepts connections when the caller uses the number.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
