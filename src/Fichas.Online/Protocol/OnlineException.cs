namespace Fichas.Online.Protocol;

/// <summary>A call the server refused, with the reason as a code and a message a player can read.</summary>
public sealed class OnlineException : Exception
{
    public OnlineException(ErrorCode code) : base(OnlineErrors.Message(code)) => Code = code;

    public OnlineException(ErrorCode code, Exception inner) : base(OnlineErrors.Message(code), inner) => Code = code;

    public OnlineException() : this(ErrorCode.Unknown) { }

    public OnlineException(string message) : base(message) => Code = ErrorCode.Unknown;

    public OnlineException(string message, Exception inner) : base(message, inner) => Code = ErrorCode.Unknown;

    public ErrorCode Code { get; }
}
