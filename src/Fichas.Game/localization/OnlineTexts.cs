using Fichas.Online.Protocol;

namespace Fichas.Game.Localization;

/// <summary>
/// The texts of online play in one language: looking for an opponent, friend rooms, the local network, the
/// connection and the refusals a player can meet. "{0}" is filled by the caller.
/// </summary>
public sealed class OnlineTexts
{
    public required string LookingForOpponent { get; init; }
    public required string NobodyYet { get; init; }
    public required string PlayComputer { get; init; }
    public required string Cancel { get; init; }
    public required string Reconnecting { get; init; }
    public required string RealOpponent { get; init; }
    public required string Level { get; init; }
    public required string PlayFriend { get; init; }
    public required string CreateRoom { get; init; }
    public required string CodeForFriend { get; init; }
    public required string CodeValid { get; init; }
    public required string TypeCode { get; init; }
    public required string Join { get; init; }
    public required string OnThisNetwork { get; init; }
    public required string HostMatch { get; init; }
    public required string HostAddress { get; init; }
    public required string Hosting { get; init; }
    public required string Search { get; init; }
    public required string Searching { get; init; }
    public required string NoHostFound { get; init; }
    public required string Connecting { get; init; }
    public required string WaitingForOpponent { get; init; }
    public required string OpponentAway { get; init; }
    public required string ConnectionLost { get; init; }
    public required string BackToMenu { get; init; }
    public required string NoServer { get; init; }
    public required string NoHosting { get; init; }

    /// <summary>Hosting on this network: the server that ships with the game is not in its folder.</summary>
    public required string HostServerMissing { get; init; }

    /// <summary>Hosting on this network: the server was there but exited or never said where it listens.</summary>
    public required string HostServerFailed { get; init; }
    public required string BadAddress { get; init; }

    /// <summary>The board a match arrived with did not read on this side; the player left it.</summary>
    public required string BoardRefused { get; init; }

    /// <summary>Shown with a home-made board chosen: a stranger's match cannot be sent it.</summary>
    public required string QuickMatchShippedBoard { get; init; }
    public required string WrongCode { get; init; }
    public required string CodeExpired { get; init; }
    public required string RoomFull { get; init; }
    public required string OwnRoom { get; init; }
    public required string Offline { get; init; }
    public required string Refused { get; init; }
    public required string LostOnTimeouts { get; init; }
    public required string WonOnTimeouts { get; init; }
    public required string OpponentAbandoned { get; init; }
    public required string OpponentResigned { get; init; }
    public required string OpponentMisconduct { get; init; }

    /// <summary>The leaderboards screen while the server's wins list is on its way.</summary>
    public required string WinsLoading { get; init; }

    /// <summary>The server did not answer: the wins shown are this computer's.</summary>
    public required string WinsUnreachable { get; init; }

    /// <summary>Above the server's list of every player's wins.</summary>
    public required string WinsOnline { get; init; }

    public required string WinsNoneYet { get; init; }

    /// <summary>Every language's online texts by language code.</summary>
    internal static IReadOnlyDictionary<string, OnlineTexts> ByCode { get; } = new Dictionary<string, OnlineTexts>
    {
        ["EN"] = EnglishOnline.Texts,
        ["ES"] = SpanishOnline.Texts,
        ["DE"] = GermanOnline.Texts,
        ["FR"] = FrenchOnline.Texts,
        ["IT"] = ItalianOnline.Texts,
        ["PT"] = PortugueseOnline.Texts,
        ["NL"] = DutchOnline.Texts,
        ["PL"] = PolishOnline.Texts,
        ["IN"] = IndonesianOnline.Texts,
        ["TR"] = TurkishOnline.Texts,
        ["RS"] = RussianOnline.Texts,
        ["UC"] = UkrainianOnline.Texts,
        ["HU"] = HungarianOnline.Texts,
        ["BL"] = BelarusianOnline.Texts,
        ["GR"] = GreekOnline.Texts,
    }.AsReadOnly();

    /// <summary>The texts of the language under "LANGUAGE" right now.</summary>
    public static OnlineTexts Current => ByCode.TryGetValue(Language.Current.Code, out var t) ? t : EnglishOnline.Texts;

    /// <summary>What a refusal means for the player, in their language.</summary>
    public static string Refusal(ErrorCode code)
    {
        var t = Current;
        return code switch
        {
            ErrorCode.WrongCode or ErrorCode.MatchNotFound => t.WrongCode,
            ErrorCode.CodeExpired => t.CodeExpired,
            ErrorCode.RoomFull => t.RoomFull,
            ErrorCode.OwnRoom => t.OwnRoom,
            ErrorCode.Offline => t.Offline,
            _ => t.Refused,
        };
    }

    /// <summary>Why a match ended without a name being guessed; empty when a guess ended it.</summary>
    public static string EndReason(Fichas.Online.Protocol.EndReason reason, bool won)
    {
        var t = Current;
        return reason switch
        {
            Fichas.Online.Protocol.EndReason.Timeouts => won ? t.WonOnTimeouts : t.LostOnTimeouts,
            Fichas.Online.Protocol.EndReason.Abandoned when won => t.OpponentAbandoned,
            Fichas.Online.Protocol.EndReason.Resigned when won => t.OpponentResigned,
            Fichas.Online.Protocol.EndReason.Misconduct when won => t.OpponentMisconduct,
            _ => "",
        };
    }
}
