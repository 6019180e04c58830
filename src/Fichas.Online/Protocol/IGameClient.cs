namespace Fichas.Online.Protocol;

/// <summary>What the server pushes to a client; the method names are the wire names.</summary>
public interface IGameClient
{
    /// <summary>An opponent was found (quick match or friend room); the hidden characters are chosen next.</summary>
    Task Paired(MatchFound match);

    /// <summary>Both hidden characters are set and the starter is drawn.</summary>
    Task MatchStarted(MatchStarted start);

    /// <summary>A turn began, or the side on turn moved from asking to crossing out.</summary>
    Task TurnStarted(TurnStarted turn);

    /// <summary>A question was asked and answered, by either side.</summary>
    Task QuestionAnswered(QuestionAnswered answer);

    /// <summary>A side's crossing-out was recorded and its turn ended.</summary>
    Task DiscardsApplied(DiscardsApplied discards);

    /// <summary>The match is over; only now are both hidden characters sent.</summary>
    Task MatchEnded(MatchEnded result);

    /// <summary>The opponent dropped or came back.</summary>
    Task OpponentConnection(OpponentStatus status);

    /// <summary>This node is shutting down.</summary>
    Task ServerGoingAway(ServerNotice notice);
}
