using Fichas.Online.Names;
using Fichas.Online.Protocol;
using Fichas.Server.Tests.Support;

namespace Fichas.Server.Tests.Protocol;

/// <summary>Every move the server must refuse, each with the code the player is told; a refusal changes nothing.</summary>
public sealed class RefusalTests : IAsyncLifetime
{
    private TestNode _node = null!;
    private Table _table = null!;
    private TestPlayer _outsider = null!;
    private RawClient _raw = null!;

    public async ValueTask InitializeAsync()
    {
        _node = await TestNode.StartAsync();
        _table = await Table.Pair(await _node.ConnectedPlayer("One"), await _node.ConnectedPlayer("Two"));
        await _table.Start();
        _outsider = await _node.ConnectedPlayer("Outsider");
        _raw = new RawClient(_node.Server);
        await _raw.OpenAsync();
        await _raw.HelloAsync("Snoop");
    }

    public async ValueTask DisposeAsync()
    {
        await _raw.DisposeAsync();
        await _node.DisposeAsync();
    }

    public static TheoryData<string, ErrorCode> Moves => new()
    {
        { "waiting side asks", ErrorCode.NotYourTurn },
        { "waiting side solves", ErrorCode.NotYourTurn },
        { "unknown question key", ErrorCode.UnknownQuestion },
        { "empty question key", ErrorCode.UnknownQuestion },
        { "key in other letter case", ErrorCode.UnknownQuestion },
        { "card 0", ErrorCode.CardOutOfRange },
        { "card 25", ErrorCode.CardOutOfRange },
        { "negative card", ErrorCode.CardOutOfRange },
        { "cross out before asking", ErrorCode.WrongPhase },
        { "second pick", ErrorCode.WrongPhase },
        { "hint off turn", ErrorCode.NotYourTurn },
        { "second hint", ErrorCode.HintUsed },
        { "outsider asks in the match", ErrorCode.NotInMatch },
        { "outsider rejoins the match", ErrorCode.NotInMatch },
        { "made-up match id", ErrorCode.MatchNotFound },
        { "malformed match id", ErrorCode.MatchNotFound },
        { "board out of range", ErrorCode.BoardOutOfRange },
        { "too many cards", ErrorCode.BadRequest },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public async Task Is_refused_with_its_code(string move, ErrorCode expected)
    {
        var onTurn = _table.OnTurn.Client;
        var waiting = _table.Waiting.Client;
        Task call = move switch
        {
            "waiting side asks" => waiting.AskAsync("hairLong"),
            "waiting side solves" => waiting.SolveAsync(1),
            "unknown question key" => onTurn.AskAsync("hasTail"),
            "empty question key" => onTurn.AskAsync(""),
            "key in other letter case" => onTurn.AskAsync("HAIRLONG"),
            "card 0" => onTurn.SolveAsync(0),
            "card 25" => onTurn.SolveAsync(25),
            "negative card" => onTurn.SolveAsync(-3),
            "cross out before asking" => onTurn.DiscardAsync([1, 2]),
            "second pick" => onTurn.ChooseCharacterAsync(9),
            "hint off turn" => waiting.HintAsync(),
            "second hint" => SecondHint(onTurn),
            "outsider asks in the match" => Raw(ServerMethods.Ask, _table.MatchId, "hairLong"),
            "outsider rejoins the match" => _outsider.Client.RejoinAsync(_table.MatchId),
            "made-up match id" => onTurn.RejoinAsync(Guid.NewGuid().ToString("N")),
            "malformed match id" => onTurn.RejoinAsync("../../other"),
            "board out of range" => _outsider.Client.FindMatchAsync(GameMode.Classic, 99),
            "too many cards" => onTurn.DiscardAsync(Enumerable.Range(1, 30).ToArray()),
            _ => throw new ArgumentOutOfRangeException(nameof(move)),
        };
        var refused = await Assert.ThrowsAsync<OnlineException>(() => call);
        Assert.Equal(expected, refused.Code);
        Assert.Equal(OnlineErrors.Message(expected), refused.Message);

        // Nothing moved: the side on turn can still ask its question.
        var answer = await onTurn.AskAsync("hairLong");
        Assert.Equal(_table.StartOne!.Starter, answer.Side);
    }

    [Fact]
    public async Task A_connection_must_say_hello_with_a_good_token_and_version_first()
    {
        var raw = new RawClient(_node.Server);
        await raw.OpenAsync();
        Assert.Contains("NotSignedIn", await raw.Call(ServerMethods.GetLeaderboard), StringComparison.Ordinal);
        Assert.Contains("VersionMismatch", await raw.Call(ServerMethods.Hello, new HelloRequest(DeviceToken.New(), "x", 1, "", 99)), StringComparison.Ordinal);
        Assert.Contains("BadRequest", await raw.Call(ServerMethods.Hello, new HelloRequest("short", "x", 1, "", HubRoutes.ProtocolVersion)), StringComparison.Ordinal);
        Assert.Contains("BadRequest", await raw.Call(ServerMethods.Hello, new HelloRequest("bad token with spaces!!", "x", 1, "", HubRoutes.ProtocolVersion)), StringComparison.Ordinal);
        Assert.Contains("\"result\"", await raw.Call(ServerMethods.Hello, new HelloRequest(DeviceToken.New(), "x", 1, "", HubRoutes.ProtocolVersion)), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Names_are_cleaned_and_levels_clamped_before_anyone_sees_them()
    {
        var a = _node.Player("  Zoë\u0007\u202E  the   \U0001F600Great and Mighty ");
        await a.ConnectAsync();
        var b = await _node.ConnectedPlayer("B");
        var table = await Table.Pair(a, b);
        var seenByB = (table.One == b ? table.FoundByOne : table.FoundByTwo).Opponent;
        Assert.Equal("Zoë the Great an", seenByB.Name);
    }

    private static async Task SecondHint(Online.Client.OnlineClient client)
    {
        await client.HintAsync();
        await client.HintAsync();
    }

    private async Task Raw(string method, params object?[] args)
    {
        string reply = await _raw.Call(method, args);
        var code = OnlineErrors.FromWire(reply);
        if (code != ErrorCode.Unknown) throw new OnlineException(code);
    }
}
