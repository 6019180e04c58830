/*
 * Checks that the menu reopens the dialog through which the last online opponent was found, and
 * that it does so once. A test keeps the OnlinePlay it registers with the game, so it can set the
 * request beforehand and look at it afterwards. RequestAgain leaves the remembered entry for the
 * menu, which takes it when it starts.
 */
using Fichas.Game.Online;
using Fichas.Game.Services;
using Fichas.Game.Tests.Online;

namespace Fichas.Game.Tests.Menu;

/// <summary>"Play again" after an online result: the menu opens by itself the way the last opponent was found.</summary>
public sealed class OnlinePlayAgainTests : IAsyncLifetime
{
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before each test; every case therefore has a
    /// server of its own.
    /// </summary>
    private InProcessServer _server = null!;

    public async ValueTask InitializeAsync() => _server = await InProcessServer.StartAsync();

    public ValueTask DisposeAsync() => _server.DisposeAsync();

    public static TheoryData<OnlineEntry, string> Entries => new()
    {
        { OnlineEntry.QuickMatch, "panelQuickMatch" },
        { OnlineEntry.FriendRoom, "panelFriendRoom" },
        { OnlineEntry.Network, "panelNetworkPlay" },
    };

    private static readonly string[] Dialogs = ["panelQuickMatch", "panelFriendRoom", "panelNetworkPlay"];

    private OnlinePlay Play() => new(new OnlineSettings(), [_server.Url], lanHost: null);

    [Theory]
    [MemberData(nameof(Entries))]
    public void TheWayTheLastOpponentWasFoundOpensOnce(OnlineEntry entry, string dialog)
    {
        var play = Play();
        play.Entry = entry;
        play.RequestAgain();
        // Registered during set-up because the menu looks for a pending request as it starts.
        using var menu = new MenuHost(profile: (p, _) => p.SetInt("HOWTO", 1), setUp: game => OnlinePlay.Register(game, play));
        menu.Host.Step(0.5);

        foreach (var d in Dialogs) Assert.Equal(d == dialog, menu.Shown(d));
        // Opening the dialog used the request up, which is why the reload below finds nothing to
        // open.
        Assert.Null(play.Again);
        // The menu met another time (the player went back to it) opens nothing by itself.
        menu.Game.LoadScene(0);
        menu.Host.Step(0.5);
        Assert.All(Dialogs, d => Assert.False(menu.Shown(d)));
    }

    [Theory]
    [InlineData("playFriend", OnlineEntry.FriendRoom, "panelFriendRoom")]
    [InlineData("onThisNetwork", OnlineEntry.Network, "panelNetworkPlay")]
    public void TheMenusEntriesRememberTheWayIn(string button, OnlineEntry entry, string dialog)
    {
        var play = Play();
        using var menu = new MenuHost(profile: (p, _) => p.SetInt("HOWTO", 1), setUp: game => OnlinePlay.Register(game, play));
        menu.Settle();
        menu.Tap("Canvas/centre/onlineEntries/" + button);
        menu.Host.Step(0.5);
        Assert.True(menu.Shown(dialog));
        Assert.Equal(entry, play.Entry);
        play.RequestAgain();
        Assert.Equal(entry, play.TakeAgain());
        // Taking the request also clears it, so a second take gets null although Entry still holds
        // the way in.
        Assert.Null(play.TakeAgain());
    }
}
