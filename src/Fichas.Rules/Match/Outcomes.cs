namespace Fichas.Rules;

/// <summary>One question of the match's history: who asked it and the answer.</summary>
public readonly record struct AskedQuestion(Side Asker, Question Question, bool Answer);

/// <summary>
/// What asking did. <see cref="RuledOut"/> is the asker's standing cards that the answer rules out: the
/// assistant's marks on the grid (crossing them out is still the asker's move).
/// </summary>
public readonly record struct AskOutcome(MoveStatus Status, Side Asker, Question Question, bool Answer, CardSet RuledOut)
{
    public bool Done => Status == MoveStatus.Done;
}

/// <summary>
/// What a solve did: the card named (-1 for a name that is on no card), whether it is the opponent's hidden
/// character, and the winner (the solver when right, the opponent when wrong).
/// </summary>
public readonly record struct SolveOutcome(MoveStatus Status, Side Solver, int Card, bool Correct, Side Winner)
{
    public bool Done => Status == MoveStatus.Done;
}

/// <summary>The end of a match: who won, who solved, the card named and whether it was right.</summary>
public readonly record struct MatchResult(Side Winner, Side Solver, int NamedCard, bool Correct);
