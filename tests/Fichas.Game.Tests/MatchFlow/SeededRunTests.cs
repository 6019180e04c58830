using Fichas.Engine.Core;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>A headless run is reproducible: the seed and the calendar decide everything that is drawn.</summary>
public sealed class SeededRunTests
{
    private static readonly DateTimeOffset Start = new(2026, 5, 2, 18, 45, 0, TimeSpan.Zero);

    // Everything a match draws: the opponent, the computer's hidden character, each side's questions and
    // answers in order, the quick-mode discards, the computer's solve and the result's calendar stamps.
    private static string Run(int seed, bool quick)
    {
        var m = new MatchFlowHost(quick: quick, seed: seed, calendar: new ManualCalendar(Start));
        m.PlayToStart();
        var player = new ScriptedPlayer(m, Style.Idle);
        player.PlayToResult();
        m.Host.Tap("panelGameResult/gems/tapImg");
        var ctrl = m.Ctrl;
        return string.Join("\n",
            $"opponent {m.Ui.Opponent?.Name} from {m.Ui.Opponent?.Country}",
            $"hidden {ctrl.SideOneCardNumber} {ctrl.SideOneHiddenCard?.Name} / {ctrl.SideTwoCardNumber} {ctrl.SideTwoHiddenCard?.Name}",
            $"starter {m.Prefs.GetInt("WHOSTARTS")}, discards {string.Join(",", m.Ui.QuickDiscards)}",
            $"solved: {player.ComputerSolution}",
            $"gems {m.Prefs.GetInt("GEMS")}, calendar {m.Game.UtcNow:O}",
            string.Join(" | ", ctrl.QuestionLog));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(9, true)]
    public void TheSameSeedAndCalendarPlayTheSameMatch(int seed, bool quick)
    {
        string first = Run(seed, quick);
        Assert.Equal(first, Run(seed, quick));
        Assert.NotEqual(first, Run(seed + 1, quick));
    }
}
