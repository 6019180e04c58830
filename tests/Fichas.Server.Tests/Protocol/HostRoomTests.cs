using Fichas.Online.Names;
using Fichas.Online.Protocol;
using Fichas.Rules;
using Fichas.Rules.Editing;
using Fichas.Server.Hub;
using Fichas.Server.Tests.Support;
using Microsoft.Extensions.DependencyInjection;

namespace Fichas.Server.Tests.Protocol;

/// <summary>
/// A node a game hosts on the local network: its one room is opened by the hosting player on their own board and
/// joined by the guest with no code; nobody else may open it, and a board that does not read changes nothing.
/// </summary>
public sealed class HostRoomTests : IAsyncLifetime
{
    private readonly string _hostToken = DeviceToken.New();
    private TestNode _node = null!;

    public async ValueTask InitializeAsync() =>
        _node = await TestNode.StartAsync(s => s.HostPlayerId = DeviceToken.PlayerId(_hostToken));

    public ValueTask DisposeAsync() => _node.DisposeAsync();

    private async Task<TestPlayer> Host()
    {
        var host = _node.Player("Host", _hostToken);
        await host.ConnectAsync();
        return host;
    }

    [Fact]
    public async Task The_guest_joins_by_the_address_alone_and_both_play_the_hosts_home_made_board()
    {
        var design = CardRandomiser.Board("Ours", new Random(11).Next);
        var board = design.ToCharacterBoard();
        var (card, key) = BoardDifference.From(board);

        var host = await Host();
        var guest = await _node.ConnectedPlayer("Guest");
        await host.Client.OpenHostRoomAsync(GameMode.Classic, 0, BoardFile.Write(design, indented: false));
        string matchId = await guest.Client.JoinHostRoomAsync();

        var hostSees = await host.Tape.Next<MatchFound>();
        var guestSees = await guest.Tape.Next<MatchFound>();
        Assert.Equal(matchId, guestSees.MatchId);
        Assert.Equal(("Guest", "Host"), (hostSees.Opponent.Name, guestSees.Opponent.Name));
        foreach (var seen in (MatchFound[])[hostSees, guestSees])
        {
            Assert.Equal(GameMode.Classic, seen.Mode);
            Assert.Equal(design, BoardFile.Read(seen.BoardFile!).Board);
        }

        // The rules play the home-made board: the question is answered from its character, not board 0's.
        await host.Client.ChooseCharacterAsync(card);
        await guest.Client.ChooseCharacterAsync(card);
        var start = await guest.Tape.Next<MatchStarted>();
        var asker = start.Starter == start.YourSide ? guest : host;
        var answer = await asker.Client.AskAsync(key);
        Assert.Equal(QuestionCatalogue.Matches(key, board.Characters[card - 1]), answer.Answer);

        var late = await _node.ConnectedPlayer("Late");
        Assert.Equal(ErrorCode.RoomFull, (await Assert.ThrowsAsync<OnlineException>(late.Client.JoinHostRoomAsync)).Code);
    }

    [Fact]
    public async Task Nobody_but_the_hosting_player_opens_or_replaces_the_room()
    {
        var host = await Host();
        await host.Client.OpenHostRoomAsync(GameMode.Classic, 2);

        // A stranger on the network, even one who sends a board of their own, is refused.
        var stranger = await _node.ConnectedPlayer("Stranger");
        var design = BoardFile.Write(CardRandomiser.Board("Theirs", new Random(5).Next), indented: false);
        Assert.Equal(ErrorCode.BadRequest, (await Assert.ThrowsAsync<OnlineException>(() => stranger.Client.OpenHostRoomAsync(GameMode.Quick, 4, design))).Code);

        var guest = await _node.ConnectedPlayer("Guest");
        await guest.Client.JoinHostRoomAsync();
        var found = await guest.Tape.Next<MatchFound>();
        Assert.Equal(("Host", 2, GameMode.Classic), (found.Opponent.Name, found.Board, found.Mode));
        Assert.Null(found.BoardFile);
        Assert.False(stranger.Tape.Has<MatchFound>());
    }

    [Theory]
    [MemberData(nameof(FriendRoomTests.HostileBoards), MemberType = typeof(FriendRoomTests))]
    public async Task A_board_that_does_not_read_is_refused_and_the_room_before_it_stays(string name, string text)
    {
        var host = await Host();
        var guest = await _node.ConnectedPlayer("Guest");
        var hostile = FriendRoomTests.Hostile(text);

        // Before any room: refused, and nothing is opened.
        Assert.True(ErrorCode.BoardRefused == (await Assert.ThrowsAsync<OnlineException>(() => host.Client.OpenHostRoomAsync(GameMode.Classic, 0, hostile))).Code, name);
        Assert.Equal(ErrorCode.NoHostRoom, (await Assert.ThrowsAsync<OnlineException>(guest.Client.JoinHostRoomAsync)).Code);

        // After a room: refused, and the room opened before is the one the guest joins.
        await host.Client.OpenHostRoomAsync(GameMode.Quick, 3);
        Assert.Equal(ErrorCode.BoardRefused, (await Assert.ThrowsAsync<OnlineException>(() => host.Client.OpenHostRoomAsync(GameMode.Classic, 0, hostile))).Code);
        await guest.Client.JoinHostRoomAsync();
        var found = await guest.Tape.Next<MatchFound>();
        Assert.Equal((3, GameMode.Quick, (string?)null), (found.Board, found.Mode, found.BoardFile));
    }

    [Fact]
    public async Task The_host_changing_its_board_reopens_the_room_and_closing_it_leaves_nothing_to_join()
    {
        var host = await Host();
        var guest = await _node.ConnectedPlayer("Guest");
        Assert.Equal(ErrorCode.NoHostRoom, (await Assert.ThrowsAsync<OnlineException>(guest.Client.JoinHostRoomAsync)).Code);

        await host.Client.OpenHostRoomAsync(GameMode.Classic, 1);
        await host.Client.OpenHostRoomAsync(GameMode.Classic, 4);
        Assert.Equal(ErrorCode.OwnRoom, (await Assert.ThrowsAsync<OnlineException>(host.Client.JoinHostRoomAsync)).Code);

        // The host leaves the dialog: the room closes, and a guest is told no match is hosted here.
        await host.Client.CloseRoomAsync();
        Assert.Equal(ErrorCode.NoHostRoom, (await Assert.ThrowsAsync<OnlineException>(guest.Client.JoinHostRoomAsync)).Code);
        Assert.False(guest.Tape.Has<MatchFound>());

        // Hosting again, with a change of board before the guest comes: the guest plays on the board chosen last.
        await host.Client.OpenHostRoomAsync(GameMode.Classic, 2);
        await host.Client.OpenHostRoomAsync(GameMode.Classic, 4);
        await guest.Client.JoinHostRoomAsync();
        Assert.Equal(4, (await guest.Tape.Next<MatchFound>()).Board);
    }

    [Fact]
    public async Task The_hosts_old_connection_going_away_leaves_the_room_opened_anew()
    {
        // "Host a match" pressed again: a new connection opens the room while the old one is still closing.
        var first = await Host();
        await first.Client.OpenHostRoomAsync(GameMode.Classic, 1);
        var second = await Host();
        await second.Client.OpenHostRoomAsync(GameMode.Classic, 4);
        // The node has let the old connection go (and settles its room a moment later, before the guest is in).
        var connections = _node.Services.GetRequiredService<LocalConnections>();
        await first.DisposeAsync();
        await WaitUntil(() => connections.Count == 1);

        var guest = await _node.ConnectedPlayer("Guest");
        await guest.Client.JoinHostRoomAsync();
        Assert.Equal(4, (await guest.Tape.Next<MatchFound>()).Board);
    }

    [Fact]
    public async Task A_standalone_server_has_no_host_room()
    {
        await using var standalone = await TestNode.StartAsync();
        var player = await standalone.ConnectedPlayer("Anyone");
        Assert.Equal(ErrorCode.BadRequest, (await Assert.ThrowsAsync<OnlineException>(() => player.Client.OpenHostRoomAsync(GameMode.Classic, 0))).Code);
        Assert.Equal(ErrorCode.NoHostRoom, (await Assert.ThrowsAsync<OnlineException>(player.Client.JoinHostRoomAsync)).Code);
    }

    private static async Task WaitUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow + EventTape.Patience;
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the condition never held");
            await Task.Delay(20, TestContext.Current.CancellationToken);
        }
    }
}
