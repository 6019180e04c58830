using System.Diagnostics;
using Fichas.Rules;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchFlow;

public sealed class LongRunTests(ITestOutputHelper output)
{
    [Fact]
    public void AThousandComputerTurnsInARowEndEveryMatch()
    {
        var m = new MatchFlowHost(seed: 2);
        int turns = 0, matches = 0;
        var clock = Stopwatch.StartNew();
        while (turns < 1000)
        {
            m.PlayToStart(pick1: 1 + matches % 24);
            // Side 1 asks but never crosses, so every match runs until the computer has solved.
            var player = new ScriptedPlayer(m, Style.Idle);
            player.PlayToResult();
            Assert.NotNull(player.ComputerSolution);
            Assert.False(m.Ctrl.Model!.Discarded(Side.Two).Contains(m.Ctrl.Model.HiddenCard(Side.One)));
            Assert.InRange(player.ComputerTurns, 0, 18);
            Assert.Equal(player.Asked.Count + player.ComputerTurns, m.Ctrl.QuestionLog.Count / 2);
            turns += player.ComputerTurns + 1;
            matches++;
            m.Host.Tap("panelGameResult/repeat");
            m.Host.Frame();
        }
        output.WriteLine($"{matches} matches, {turns} computer turns in {clock.Elapsed.TotalSeconds:F2} s: {matches / clock.Elapsed.TotalSeconds:F1} matches per second");
    }
}
