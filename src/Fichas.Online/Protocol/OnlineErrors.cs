/*
 * Turns refusal codes into sentences a player can read, and carries a code inside plain exception
 * text. ToWire joins the code's name and its sentence; OnlineClient passes a HubException's text
 * to FromWire, which rebuilds those strings and searches for them. Both ends must therefore hold
 * the same wording, not just the same code names.
 */
namespace Fichas.Online.Protocol;

/// <summary>The clear message for each refusal, and the wire form that carries the code.</summary>
public static class OnlineErrors
{
    /// <summary>
    /// None, Unknown and any code without an arm of its own share the last, general sentence.
    /// </summary>
    public static string Message(ErrorCode code) => code switch
    {
        ErrorCode.NotSignedIn => "Say hello first.",
        ErrorCode.VersionMismatch => "This game is too old or too new for the server. Update the game.",
        ErrorCode.BadRequest => "The request was not understood.",
        ErrorCode.UnknownQuestion => "There is no such question.",
        ErrorCode.CardOutOfRange => "There is no such card.",
        ErrorCode.BoardOutOfRange => "There is no such board.",
        ErrorCode.NotYourTurn => "It is not your turn.",
        ErrorCode.WrongPhase => "That cannot be done at this point of the turn.",
        ErrorCode.HintUsed => "You have already had your hint in this match.",
        ErrorCode.NoHint => "Your board already settles everything a hint could tell.",
        ErrorCode.NotInMatch => "You are not playing in this match.",
        ErrorCode.MatchNotFound => "The match no longer exists.",
        ErrorCode.MatchOver => "The match is already over.",
        ErrorCode.WrongCode => "There is no room with this code. Check the code and try again.",
        ErrorCode.CodeExpired => "This code has expired. Ask your friend for a new one.",
        ErrorCode.RoomFull => "This room is already full.",
        ErrorCode.OwnRoom => "This is your own room: give the code to a friend.",
        ErrorCode.RateLimited => "Too many messages. You were disconnected.",
        ErrorCode.Busy => "The server is busy. Try again in a moment.",
        ErrorCode.Offline => "Not connected to the server.",
        ErrorCode.BoardRefused => "The host's board could not be read as a playable board.",
        ErrorCode.NoHostRoom => "No match is hosted at this address.",
        _ => "Something went wrong on the server.",
    };

    /// <summary>The text a refused call carries: the code's name, a colon, the message.</summary>
    public static string ToWire(ErrorCode code) => $"{code}: {Message(code)}";

    /// <summary>Reads the code back from a refusal's text, wherever the transport put it in the message.</summary>
    public static ErrorCode FromWire(string? text)
    {
        if (string.IsNullOrEmpty(text)) return ErrorCode.Unknown;
        foreach (var code in Enum.GetValues<ErrorCode>())
        {
            // Contains rather than equality, because SignalR may put its own words before the
            // refusal: "... HubException: RoomFull: This room is already full." still gives
            // RoomFull. None is skipped so that a failed call cannot read back as accepted.
            if (code is not (ErrorCode.None or ErrorCode.Unknown) && text.Contains(ToWire(code), StringComparison.Ordinal)) return code;
        }
        // A known name with other wording also ends here: "Busy: Try later." gives Unknown.
        return ErrorCode.Unknown;
    }
}
