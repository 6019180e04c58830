/*
 * Receives SignalR calls from game clients, checks them, and forwards them to lobby, room, match,
 * player and leaderboard grains. Hello comes first: it stores the player in the connection's
 * Caller, and the game calls go through SignedIn, which refuses a connection without one. From
 * there a player reaches a match through the lobby queue, a friend's code or the host's room, and
 * names it by its id in later calls. What must outlast one call (queued mode, open room,
 * misconduct) lives in Caller, and OnDisconnectedAsync reads it to leave the queue, close the room
 * and settle the match. Refusals leave as OnlineException with an ErrorCode.
 */
using System.Text.Json;
using Fichas.Online.Codes;
using Fichas.Online.Names;
using Fichas.Online.Protocol;
using Fichas.Server.Grains;
using Fichas.Server.Hosting;
using Fichas.Rules;
using Microsoft.AspNetCore.SignalR;

namespace Fichas.Server.Hub;

/// <summary>
/// The clients' gateway. It checks who is calling and the shape of every argument, then hands the move to the
/// grain that owns it; the grains decide and push the outcome to both players.
/// </summary>
public sealed partial class GameHub(
    IGrainFactory grains,
    ServerSettings settings,
    LocalConnections local,
    TimeProvider clock,
    IHostApplicationLifetime lifetime,
    ILogger<GameHub> log) : Hub<IGameClient>
{
    /// <summary>The grain key of a hosting node's own room; never a friend code (those are five capitals).</summary>
    private const string HostRoomKey = "host";

    public override Task OnConnectedAsync()
    {
        local.Add(Context.ConnectionId);
        // A connection that never says who it is only holds a socket: it is let go after a few seconds.
        var context = Context;
        var wait = TimeSpan.FromSeconds(settings.HelloSeconds);
        // The wait runs in the background so that connecting is not held up by it. It uses the
        // captured context because the hub object is disposed once this call ends, while the
        // connection's context lives on.
        _ = Task.Run(async () =>
        {
            // A client that leaves early cancels the delay, so nothing is left to abort.
            try { await Task.Delay(wait, context.ConnectionAborted); }
            catch (OperationCanceledException) { return; }
            if (Caller.Of(context).PlayerId is null)
            {
                LogSilent(context.ConnectionId);
                context.Abort();
            }
        });
        return Task.CompletedTask;
    }

    public async Task<HelloReply> Hello(HelloRequest request)
    {
        if (request is null) throw new OnlineException(ErrorCode.BadRequest);
        // A stopping node takes no one in: its players were told to go elsewhere (or that the match is over).
        if (lifetime.ApplicationStopping.IsCancellationRequested) throw new OnlineException(ErrorCode.Busy);
        if (request.ProtocolVersion != HubRoutes.ProtocolVersion) throw new OnlineException(ErrorCode.VersionMismatch);
        if (!DeviceToken.IsWellFormed(request.DeviceToken)) throw new OnlineException(ErrorCode.BadRequest);
        var caller = Caller.Of(Context);
        string playerId = DeviceToken.PlayerId(request.DeviceToken);
        // Repeating hello with the same token is allowed and refreshes name, level and flag. A
        // token of another player is refused, because the queue entry, room and group already tied
        // to this connection belong to the first one.
        if (caller.PlayerId is not null && caller.PlayerId != playerId) throw new OnlineException(ErrorCode.BadRequest);
        caller.PlayerId = playerId;
        caller.Name = NameFilter.Clean(request.Name);
        // The level is the client's own claim, so it is forced into range instead of refused: 0 or
        // -5 becomes 1.
        caller.Level = Math.Clamp(request.Level, 1, Limits.MaxLevel);
        caller.Flag = CleanFlag(request.Flag);
        // The group is joined before the player grain hears of the sign-in, so a message pushed to
        // the player from then on finds this connection.
        await Groups.AddToGroupAsync(Context.ConnectionId, ClientNotifier.GroupOf(playerId));
        string? active = await grains.GetGrain<IPlayerGrain>(playerId).SignIn(caller.Name, caller.Level, caller.Flag);
        return new HelloReply(playerId, caller.Name, active);
    }

    public async Task<FindMatchReply> FindMatch(FindMatchRequest request)
    {
        var caller = SignedIn();
        if (request is null || !Enum.IsDefined(request.Mode)) throw new OnlineException(ErrorCode.BadRequest);
        CheckBoard(request.Board);
        // A player waits in one mode at a time per connection: asking for another mode first
        // leaves the old queue, while asking again for the same mode goes straight to Enqueue.
        if (caller.Queued is { } old && old != request.Mode) await grains.GetGrain<ILobbyGrain>(old.ToString()).Cancel(caller.PlayerId!);
        // Set before the call, so if Enqueue throws, CancelFind or a disconnect still takes the
        // player out of that lobby.
        caller.Queued = request.Mode;
        var me = Ticket(caller, request.Board);
        var pairing = await grains.GetGrain<ILobbyGrain>(request.Mode.ToString()).Enqueue(me);
        // No partner yet: the player stays queued, and Queued stays set to match.
        if (pairing is null) return new FindMatchReply(false, null);
        caller.Queued = null;
        // The caller who completes the pair creates the match, with the player who was waiting as
        // first and itself as second. The board comes from the pairing, not from this request.
        await grains.GetGrain<IMatchGrain>(pairing.MatchId).Create(pairing.First, me, request.Mode, pairing.Board);
        return new FindMatchReply(true, pairing.MatchId.ToString("N"));
    }

    public async Task CancelFind()
    {
        var caller = SignedIn();
        if (caller.Queued is not { } mode) return;
        caller.Queued = null;
        await grains.GetGrain<ILobbyGrain>(mode.ToString()).Cancel(caller.PlayerId!);
    }

    public async Task<RoomCreated> CreateRoom(CreateRoomRequest request)
    {
        var caller = SignedIn();
        if (request is null || !Enum.IsDefined(request.Mode)) throw new OnlineException(ErrorCode.BadRequest);
        CheckRoomBoard(request);
        // Caller remembers a single room code, so the previous room is closed before a new code
        // overwrites it.
        await CloseRoom();
        // Worked out once before the loop, so the expiry returned to the client is the one the
        // room was opened with, whichever attempt succeeds.
        var expires = clock.GetUtcNow() + TimeSpan.FromMinutes(settings.RoomMinutes);
        for (int attempt = 0; attempt < 8; attempt++)
        {
            string code = FriendCode.New();
            // Open answers false when it will not take the room under this code, and another code
            // is drawn. After eight refusals the client gets Busy.
            if (!await grains.GetGrain<IFriendRoomGrain>(code).Open(Ticket(caller, request.Board) with { BoardFile = request.BoardFile }, request.Mode, expires)) continue;
            caller.RoomCode = code;
            return new RoomCreated(code, expires);
        }
        throw new OnlineException(ErrorCode.Busy);
    }

    public async Task<string> JoinRoom(string code)
    {
        var caller = SignedIn();
        string normal = FriendCode.Normalize(code) ?? throw new OnlineException(ErrorCode.WrongCode);
        // A guest chooses no board, so its ticket carries 0; the board was given by the opener's
        // ticket.
        var reply = await grains.GetGrain<IFriendRoomGrain>(normal).Join(Ticket(caller, 0));
        return reply.Error == ErrorCode.None ? reply.MatchId! : throw new OnlineException(reply.Error);
    }

    /// <summary>
    /// A game hosting on the local network opens the room of its own node, on its board (shipped or home-made);
    /// nobody else may, so a stranger on the network can neither replace the room nor play the host's part.
    /// </summary>
    public async Task OpenHostRoom(CreateRoomRequest request)
    {
        var caller = SignedIn();
        // An empty HostPlayerId means the node has no host room, so everyone is refused.
        if (settings.HostPlayerId.Length == 0 || caller.PlayerId != settings.HostPlayerId) throw new OnlineException(ErrorCode.BadRequest);
        if (request is null || !Enum.IsDefined(request.Mode)) throw new OnlineException(ErrorCode.BadRequest);
        CheckRoomBoard(request);
        await CloseRoom();
        var room = grains.GetGrain<IFriendRoomGrain>(HostRoomKey);
        // A room the host opened before (and no one joined) gives way to the new one.
        await room.Close(caller.PlayerId, null);
        // The host's room gets the latest possible date as its expiry, unlike a friend room, which
        // lasts RoomMinutes.
        if (!await room.Open(Ticket(caller, request.Board) with { BoardFile = request.BoardFile }, request.Mode, DateTimeOffset.MaxValue))
            throw new OnlineException(ErrorCode.Busy);
        // Remembered like a friend code, so CloseRoom and a disconnect close this room too.
        caller.RoomCode = HostRoomKey;
    }

    /// <summary>The guest of a game hosting on the local network joins its room: the address was the code.</summary>
    public async Task<string> JoinHostRoom()
    {
        var caller = SignedIn();
        if (settings.HostPlayerId.Length == 0) throw new OnlineException(ErrorCode.NoHostRoom);
        var reply = await grains.GetGrain<IFriendRoomGrain>(HostRoomKey).Join(Ticket(caller, 0));
        return reply.Error switch
        {
            ErrorCode.None => reply.MatchId!,
            // Not opened yet, or closed by the host: there is nothing to join, and no code was typed to blame.
            ErrorCode.WrongCode or ErrorCode.CodeExpired => throw new OnlineException(ErrorCode.NoHostRoom),
            var refused => throw new OnlineException(refused),
        };
    }

    /// <summary>
    /// Does nothing when this connection has no room, which lets CreateRoom and OpenHostRoom call
    /// it unconditionally.
    /// </summary>
    public async Task CloseRoom()
    {
        var caller = SignedIn();
        if (caller.RoomCode is not { } code) return;
        caller.RoomCode = null;
        await grains.GetGrain<IFriendRoomGrain>(code).Close(caller.PlayerId!, Context.ConnectionId);
    }

    /// <summary>
    /// Match is evaluated before SignedIn, so a malformed id reports MatchNotFound even to a
    /// connection that has not said hello.
    /// </summary>
    public async Task ChooseCharacter(string matchId, int card) =>
        Check(await Match(matchId).Choose(SignedIn().PlayerId!, card));

    public async Task<QuestionAnswered> Ask(string matchId, string questionKey)
    {
        var caller = SignedIn();
        // The length is tested before parsing, so the parser only sees keys of up to 32
        // characters. The parsed question is dropped: the grain receives the key as text.
        if (questionKey is null || questionKey.Length > 32 || !QuestionCatalogue.TryParse(questionKey, out _)) throw new OnlineException(ErrorCode.UnknownQuestion);
        var reply = await Match(matchId).Ask(caller.PlayerId!, questionKey);
        Check(reply.Error);
        // Check has thrown on any error, so this relies on the grain filling Answer whenever Error
        // is None. Hint and Rejoin rely on the same rule.
        return reply.Answer!;
    }

    public async Task Discard(string matchId, int[] cards)
    {
        var caller = SignedIn();
        if (cards is null || cards.Length > Limits.Cards) throw new OnlineException(ErrorCode.BadRequest);
        // Cards are numbered from 1, so 0 is refused and Limits.Cards itself is accepted. An empty
        // array passes, and repeated numbers reach the grain as they came.
        if (cards.Any(c => c is < 1 or > Limits.Cards)) throw new OnlineException(ErrorCode.CardOutOfRange);
        Check(await Match(matchId).CrossOut(caller.PlayerId!, cards));
    }

    public async Task<HintGiven> Hint(string matchId)
    {
        var reply = await Match(matchId).Hint(SignedIn().PlayerId!);
        Check(reply.Error);
        return reply.Hint!;
    }

    public async Task Solve(string matchId, int card)
    {
        var caller = SignedIn();
        if (card is < 1 or > Limits.Cards) throw new OnlineException(ErrorCode.CardOutOfRange);
        Check(await Match(matchId).Solve(caller.PlayerId!, card));
    }

    public async Task Resign(string matchId) =>
        Check(await Match(matchId).Forfeit(SignedIn().PlayerId!, EndReason.Resigned));

    public async Task<RejoinState> Rejoin(string matchId)
    {
        var caller = SignedIn();
        // The match receives this connection's id, the same value OnDisconnectedAsync later hands
        // to Dropped.
        var reply = await Match(matchId).Rejoin(caller.PlayerId!, Context.ConnectionId);
        Check(reply.Error);
        return reply.Snapshot!;
    }

    public async Task<LeaderboardEntry[]> GetLeaderboard()
    {
        // Called only for its exception: the leaderboard needs a signed-in connection but not the
        // player.
        SignedIn();
        return await grains.GetGrain<ILeaderboardGrain>(0).Top(Limits.LeaderboardSize);
    }

    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        // Done before the early return, because connections that never said hello were added too.
        local.Remove(Context.ConnectionId);
        var caller = Caller.Of(Context);
        if (caller.PlayerId is not { } playerId) return;
        // The three exception types form one pattern, so the null test applies to all of them and
        // an earlier misconduct reason is kept.
        if (caller.Misconduct is null && exception is InvalidDataException or JsonException or FormatException)
        {
            caller.Misconduct = "malformed message: " + exception.Message;
            LogMalformed(playerId, Context.ConnectionId, exception.Message);
        }
        // The client is gone and cannot be told of an error, so failures of the grain calls are
        // logged here.
        try
        {
            if (caller.Queued is { } mode) await grains.GetGrain<ILobbyGrain>(mode.ToString()).Cancel(playerId);
            if (caller.RoomCode is { } code) await grains.GetGrain<IFriendRoomGrain>(code).Close(playerId, Context.ConnectionId);
            string? active = await grains.GetGrain<IPlayerGrain>(playerId).ActiveMatch();
            if (active is null || !Guid.TryParseExact(active, "N", out var id)) return;
            var match = grains.GetGrain<IMatchGrain>(id);
            // Misconduct ends the match at once as a forfeit; any other loss of connection is
            // reported as a drop, which Rejoin can follow.
            if (caller.Misconduct is not null) await match.Forfeit(playerId, EndReason.Misconduct);
            else await match.Dropped(playerId, Context.ConnectionId);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            LogDropFailed(e, playerId);
        }
    }

    private Caller SignedIn()
    {
        var caller = Caller.Of(Context);
        return caller.PlayerId is null ? throw new OnlineException(ErrorCode.NotSignedIn) : caller;
    }

    /// <summary>
    /// Accepts only the 32 hex digits without dashes that FindMatch returns; null, another length
    /// or another format counts as an unknown match.
    /// </summary>
    private IMatchGrain Match(string matchId) =>
        matchId is not null && matchId.Length == 32 && Guid.TryParseExact(matchId, "N", out var id)
            ? grains.GetGrain<IMatchGrain>(id)
            : throw new OnlineException(ErrorCode.MatchNotFound);

    private void CheckBoard(int board)
    {
        // Boards are numbered from 0, so with 10 boards 0 to 9 pass and 10 is refused.
        if (board < 0 || board >= CharacterBoards.All.Length) throw new OnlineException(ErrorCode.BoardOutOfRange);
    }

    /// <summary>A room's board: a shipped one by number, or a home-made file that must read as a playable board.</summary>
    private void CheckRoomBoard(CreateRoomRequest request)
    {
        // The number must be valid even when a board file is sent along. The file is read here
        // only to judge it; its text travels on in the ticket.
        CheckBoard(request.Board);
        if (request.BoardFile is { } file && !Fichas.Rules.Editing.BoardFile.Read(file).Playable)
            throw new OnlineException(ErrorCode.BoardRefused);
    }

    private static void Check(ErrorCode error)
    {
        if (error != ErrorCode.None) throw new OnlineException(error);
    }

    /// <summary>
    /// Copies the caller's details as they are now, so a later hello does not alter a ticket
    /// already handed out. Call it only after SignedIn, since PlayerId must be set.
    /// </summary>
    private PlayerTicket Ticket(Caller caller, int board) =>
        new(caller.PlayerId!, caller.Name, caller.Level, caller.Flag, board, Context.ConnectionId);

    private static string CleanFlag(string? flag)
    {
        if (string.IsNullOrEmpty(flag)) return "";
        // Filtering comes before the length cut, so dropped characters do not use up the limit:
        // with a limit of 3, "a-b!cd" gives "abc".
        var letters = flag.Where(char.IsAsciiLetterOrDigit).Take(Limits.MaxFlagLength).ToArray();
        return new string(letters);
    }

    [LoggerMessage(Level = LogLevel.Warning, Message = "Disconnected player {PlayerId} (connection {ConnectionId}) for a malformed message: {Detail}")]
    private partial void LogMalformed(string playerId, string connectionId, string detail);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Disconnected connection {ConnectionId}: no hello in time")]
    private partial void LogSilent(string connectionId);

    [LoggerMessage(Level = LogLevel.Warning, Message = "Could not settle the drop of player {PlayerId}")]
    private partial void LogDropFailed(Exception e, string playerId);
}
