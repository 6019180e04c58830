namespace Fichas.Rules;

/// <summary>Where a match stands: both sides pick, then the starter is decided, then turns alternate until a solve.</summary>
public enum MatchPhase : byte
{
    /// <summary>The sides are picking their hidden characters.</summary>
    Choosing,

    /// <summary>Both have picked; the coin toss or the contest decides who starts.</summary>
    Starting,

    /// <summary>Turns alternate; the side on turn asks, crosses cards out and ends its turn, or solves.</summary>
    Playing,

    /// <summary>A side has solved; <see cref="MatchState.Result"/> holds the outcome.</summary>
    Ended,
}
