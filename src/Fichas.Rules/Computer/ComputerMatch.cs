namespace Fichas.Rules;

/// <summary>A whole match of the computer against itself, headless: for simulators, benchmarks and tests.</summary>
public static class ComputerMatch
{
    /// <summary>
    /// Plays a match on the board with a computer on each side: both pick, the coin decides the starter, and
    /// they take turns until one solves. Every draw comes from <paramref name="seed"/>.
    /// </summary>
    public static MatchState Play(CharacterBoard board, ulong seed, bool quickMode = false)
    {
        var match = new MatchState(board, seed, quickMode);
        var one = new ComputerPlayer(match, Side.One);
        var two = new ComputerPlayer(match, Side.Two);
        one.PickHidden();
        two.PickHidden();
        match.TossCoin();
        while (match.Phase == MatchPhase.Playing)
        {
            var player = match.Turn == Side.One ? one : two;
            if (player.Play().Action == ComputerAction.Asked) match.EndTurn(player.Side);
        }
        return match;
    }
}
