namespace Fichas.Rules;

/// <summary>What the computer did on its turn.</summary>
public enum ComputerAction : byte
{
    /// <summary>Nothing: it was not the computer's turn, or the match was not being played.</summary>
    None,

    /// <summary>It asked a question and crossed out what the answer rules out.</summary>
    Asked,

    /// <summary>It named a character.</summary>
    Solved,
}

/// <summary>The computer's move: <see cref="Ask"/> is set when it asked, <see cref="Solve"/> when it solved.</summary>
public readonly record struct ComputerMove(ComputerAction Action, AskOutcome Ask, SolveOutcome Solve);
