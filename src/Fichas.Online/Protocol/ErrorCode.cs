namespace Fichas.Online.Protocol;

/// <summary>Why the server refused a call. The hub sends "Code: message"; <see cref="OnlineErrors"/> reads it back.</summary>
public enum ErrorCode
{
    /// <summary>Not a refusal: the call was accepted.</summary>
    None = 0,
    Unknown,
    NotSignedIn,
    VersionMismatch,
    BadRequest,
    UnknownQuestion,
    CardOutOfRange,
    BoardOutOfRange,
    NotYourTurn,
    WrongPhase,
    HintUsed,
    NoHint,
    NotInMatch,
    MatchNotFound,
    MatchOver,
    WrongCode,
    CodeExpired,
    RoomFull,
    OwnRoom,
    RateLimited,
    Busy,
    Offline,

    /// <summary>A home-made board that does not read as a playable board.</summary>
    BoardRefused,

    /// <summary>The node has no match hosted on it to join (or hosts none at all).</summary>
    NoHostRoom,
}
