/*
 * Covers rooms opened by a host and joined by a friend's code, from creation to the match both
 * players are told of. It also checks the reason given for each refusal: wrong code, own room,
 * full room, closed or expired room, and unreadable board. The node runs on a manual clock, so
 * expiry is reached by advancing it and not by waiting. Board files are made from seeded random
 * boards, which keeps the cases the same on each run.
 */
using Fichas.Online.Codes;
using Fichas.Online.Protocol;
using Fichas.Rules.Editing;
using Fichas.Server.Tests.Support;

namespace Fichas.Server.Tests.Protocol;

public sealed class FriendRoomTests : IAsyncLifetime
{
    private readonly ManualClock _clock = new();
    private TestNode _node = null!;

    public async ValueTask InitializeAsync() => _node = await TestNode.StartAsync(clock: _clock);

    public ValueTask DisposeAsync() => _node.DisposeAsync();

    [Fact]
    public async Task A_friend_typing_the_code_joins_the_hosts_room_on_the_hosts_board()
    {
        var host = await _node.ConnectedPlayer("Host");
        var friend = await _node.ConnectedPlayer("Friend");
        var room = await host.Client.CreateRoomAsync(GameMode.Quick, board: 3);
        Assert.Equal(FriendCode.Length, room.Code.Length);
        Assert.All(room.Code, c => Assert.Contains(c, FriendCode.Alphabet));
        // The expiry is measured against the manual clock the server was given; the range allows
        // six seconds either way around ten minutes.
        Assert.InRange(room.ExpiresAt - _clock.GetUtcNow(), TimeSpan.FromMinutes(9.9), TimeSpan.FromMinutes(10.1));

        // Typed the way people type: lower case, with a space.
        string typed = room.Code[..2].ToLowerInvariant() + " " + room.Code[2..];
        string matchId = await friend.Client.JoinRoomAsync(typed);
        var hostSees = await host.Tape.Next<MatchFound>();
        var friendSees = await friend.Tape.Next<MatchFound>();
        Assert.Equal(matchId, hostSees.MatchId);
        Assert.Equal((3, GameMode.Quick), (friendSees.Board, friendSees.Mode));
        Assert.Equal("Friend", hostSees.Opponent.Name);
        Assert.Equal("Host", friendSees.Opponent.Name);

        var late = await _node.ConnectedPlayer("Late");
        var full = await Assert.ThrowsAsync<OnlineException>(() => late.Client.JoinRoomAsync(room.Code));
        // The code still names a known room after the match is made, so a third player hears that
        // it is full and not that the code is wrong.
        Assert.Equal(ErrorCode.RoomFull, full.Code);
    }

    /// <summary>
    /// The last row is a marker, not a code: the test replaces it with a newly generated one.
    /// </summary>
    public static TheoryData<string, ErrorCode> BadCodes => new()
    {
        { "", ErrorCode.WrongCode },
        { "ACD", ErrorCode.WrongCode },
        { "ACDEFG", ErrorCode.WrongCode },
        { "O0I1L", ErrorCode.WrongCode },
        { "AC'--", ErrorCode.WrongCode },
        { "never-made", ErrorCode.WrongCode },
    };

    [Theory]
    [MemberData(nameof(BadCodes))]
    public async Task A_code_that_is_not_a_room_says_so(string code, ErrorCode expected)
    {
        var friend = await _node.ConnectedPlayer("Friend");
        if (code == "never-made")
        {
            // A generated code has the right form but belongs to no room, so the refusal must come
            // from the lookup and not from the format.
            code = FriendCode.New();
        }
        var refused = await Assert.ThrowsAsync<OnlineException>(() => friend.Client.JoinRoomAsync(code));
        Assert.Equal(expected, refused.Code);
    }

    [Fact]
    public async Task Expired_own_and_closed_rooms_are_refused_with_their_reason()
    {
        var host = await _node.ConnectedPlayer("Host");
        var friend = await _node.ConnectedPlayer("Friend");

        var own = await host.Client.CreateRoomAsync(GameMode.Classic, 0);
        // The room must still be open here, since the next step closes it and the reason changes.
        Assert.Equal(ErrorCode.OwnRoom, (await Assert.ThrowsAsync<OnlineException>(() => host.Client.JoinRoomAsync(own.Code))).Code);

        await host.Client.CloseRoomAsync();
        // A closed room answers as expired and not as a wrong code.
        Assert.Equal(ErrorCode.CodeExpired, (await Assert.ThrowsAsync<OnlineException>(() => friend.Client.JoinRoomAsync(own.Code))).Code);

        var old = await host.Client.CreateRoomAsync(GameMode.Classic, 0);
        // One second past the ten minutes puts the clock clearly beyond the limit.
        _clock.Advance(TimeSpan.FromMinutes(10) + TimeSpan.FromSeconds(1));
        Assert.Equal(ErrorCode.CodeExpired, (await Assert.ThrowsAsync<OnlineException>(() => friend.Client.JoinRoomAsync(old.Code))).Code);
        // None of the refused joins may have led to a match.
        Assert.False(friend.Tape.Has<MatchFound>());
    }

    [Fact]
    public async Task A_room_on_a_home_made_board_sends_that_board_to_both_players()
    {
        var design = CardRandomiser.Board("Ours", new Random(11).Next);
        string file = BoardFile.Write(design, indented: false);
        var host = await _node.ConnectedPlayer("Host");
        var friend = await _node.ConnectedPlayer("Friend");
        var room = await host.Client.CreateRoomAsync(GameMode.Classic, 0, file);
        await friend.Client.JoinRoomAsync(room.Code);

        foreach (var seen in (MatchFound[])[await host.Tape.Next<MatchFound>(), await friend.Tape.Next<MatchFound>()])
        {
            // Each player's copy is read back and compared with the design, so the board must
            // survive writing, sending and reading unchanged.
            var read = BoardFile.Read(seen.BoardFile!);
            Assert.True(read.Playable);
            Assert.Equal(design, read.Board);
        }
    }

    /// <summary>
    /// The first value names the case for the failure message; the second is the text to send, or a
    /// marker that Hostile turns into one. The oversized case passes the limit with leading spaces,
    /// which JSON allows, and the deep one nests 5000 arrays.
    /// </summary>
    public static TheoryData<string, string> HostileBoards => new()
    {
        { "not json", "{{{ not a board" },
        { "cut short", "cut" },
        { "too large", new string(' ', BoardFile.MaxBytes + 1) + "{}" },
        { "deep", new string('[', 5000) + new string(']', 5000) },
        { "23 cards", "drop" },
        { "other format", "{\"format\":\"something-else\",\"version\":1,\"title\":\"x\",\"cards\":[]}" },
    };

    /// <summary>The board file a case of <see cref="HostileBoards"/> stands for ("cut" and "drop" are made from a good one).</summary>
    public static string Hostile(string text)
    {
        var good = BoardFile.Write(CardRandomiser.Board("Ours", new Random(3).Next), indented: false);
        // Half of a good file is broken JSON, while removing one card gives a well-formed file
        // with 23 cards. The var pattern there always matches and only gives the board a name, so
        // the null branch is not reached.
        return text switch
        {
            "cut" => good[..(good.Length / 2)],
            "drop" => BoardFile.Write(CardRandomiser.Board("Ours", new Random(3).Next) is var b ? b with { Cards = b.Cards.RemoveAt(0) } : null!),
            _ => text,
        };
    }

    [Theory]
    [MemberData(nameof(HostileBoards))]
    public async Task A_board_that_does_not_read_is_refused_and_opens_no_room(string name, string text)
    {
        text = Hostile(text);
        var host = await _node.ConnectedPlayer("Host");
        // This room is opened first so that the refused request has something it could wrongly
        // replace or close.
        var open = await host.Client.CreateRoomAsync(GameMode.Classic, 0);

        var refused = await Assert.ThrowsAsync<OnlineException>(() => host.Client.CreateRoomAsync(GameMode.Classic, 0, text));
        // The comparison is wrapped in Assert.True so that a failure prints the name of the case.
        Assert.True(ErrorCode.BoardRefused == refused.Code, name);

        // The room opened before is still the host's: the refusal changed nothing.
        var friend = await _node.ConnectedPlayer("Friend");
        await friend.Client.JoinRoomAsync(open.Code);
        // A null BoardFile shows that the friend joined the first room, which was made without a
        // custom board.
        Assert.Null((await friend.Tape.Next<MatchFound>()).BoardFile);
    }
}
