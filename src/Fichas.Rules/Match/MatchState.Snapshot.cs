namespace Fichas.Rules;

// Storing a match and rebuilding it: the state as plain values, and back.
public sealed partial class MatchState
{
    /// <summary>The whole state as plain values, to store.</summary>
    public MatchSnapshot Snapshot() => new(
        Seed, QuickMode, QuickDiscards.Bits, Phase, Turn, Starter, AskedThisTurn, _hidden1, _hidden2,
        _discarded1.Bits, _discarded2.Bits, _asked1.Bits, _asked2.Bits, _yes1.Bits, _yes2.Bits,
        [.. _history], Result, _random.State, _random.Increment);

    /// <summary>
    /// The match a snapshot was taken of, on the same board. A snapshot that does not fit the board (cards or
    /// sides out of range) is refused with an exception rather than played wrong.
    /// </summary>
    public static MatchState Restore(CharacterBoard board, MatchSnapshot snapshot)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        var m = new MatchState(board, snapshot.Seed, quickMode: false);
        var all = m.AllCards;
        bool fits = (snapshot.QuickDiscards & ~all.Bits) == 0 && (snapshot.DiscardedOne & ~all.Bits) == 0
            && (snapshot.DiscardedTwo & ~all.Bits) == 0 && snapshot.HiddenOne >= -1 && snapshot.HiddenOne < m.CardCount
            && snapshot.HiddenTwo >= -1 && snapshot.HiddenTwo < m.CardCount && Enum.IsDefined(snapshot.Phase)
            && Enum.IsDefined(snapshot.Turn) && Enum.IsDefined(snapshot.Starter);
        // A snapshot read from a store may lack what the type promises.
        if (!fits || snapshot.History is not { } history) throw new ArgumentException("the snapshot does not fit this board", nameof(snapshot));

        m.QuickMode = snapshot.QuickMode;
        m.QuickDiscards = new CardSet(snapshot.QuickDiscards);
        m.Phase = snapshot.Phase;
        m.Turn = snapshot.Turn;
        m.Starter = snapshot.Starter;
        m.AskedThisTurn = snapshot.AskedThisTurn;
        m._hidden1 = snapshot.HiddenOne;
        m._hidden2 = snapshot.HiddenTwo;
        m._discarded1 = new CardSet(snapshot.DiscardedOne);
        m._discarded2 = new CardSet(snapshot.DiscardedTwo);
        m._asked1 = new QuestionSet(snapshot.AskedOne);
        m._asked2 = new QuestionSet(snapshot.AskedTwo);
        m._yes1 = new QuestionSet(snapshot.YesOne);
        m._yes2 = new QuestionSet(snapshot.YesTwo);
        m._history.AddRange(history);
        m.Result = snapshot.Result;
        m._random = Pcg32.Resume(snapshot.RandomState, snapshot.RandomIncrement);
        return m;
    }
}
