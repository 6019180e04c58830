namespace Fichas.Rules;

/// <summary>
/// Everything a <see cref="MatchState"/> holds, as plain values, to store a match and rebuild it elsewhere
/// (with the same board) through <see cref="MatchState.Restore"/>: it goes on exactly as it would have,
/// draws included. The board itself is not part of it. Card and question sets are their bit words.
/// </summary>
public sealed record MatchSnapshot(
    ulong Seed,
    bool QuickMode,
    uint QuickDiscards,
    MatchPhase Phase,
    Side Turn,
    Side Starter,
    bool AskedThisTurn,
    int HiddenOne,
    int HiddenTwo,
    uint DiscardedOne,
    uint DiscardedTwo,
    uint AskedOne,
    uint AskedTwo,
    uint YesOne,
    uint YesTwo,
    AskedQuestion[] History,
    MatchResult? Result,
    ulong RandomState,
    ulong RandomIncrement);
