namespace Fichas.Rules;

/// <summary>A throw of the contest that decides who starts; the numbers are the screen's choice numbers.</summary>
public enum Throw : byte { None = 0, Rock = 1, Paper = 2, Scissors = 3 }

public static class Contest
{
    /// <summary>
    /// Who starts after one throw each: paper beats rock, scissors beat paper, rock beats scissors;
    /// equal throws (or a missing one) are a draw, <see cref="Side.None"/>, and the sides throw again.
    /// </summary>
    public static Side Winner(Throw one, Throw two)
    {
        if (one == two || !IsThrow(one) || !IsThrow(two)) return Side.None;
        bool oneWins = (one, two) is (Throw.Paper, Throw.Rock) or (Throw.Scissors, Throw.Paper) or (Throw.Rock, Throw.Scissors);
        return oneWins ? Side.One : Side.Two;
    }

    private static bool IsThrow(Throw t) => t is Throw.Rock or Throw.Paper or Throw.Scissors;
}
