using Fichas.Engine.Core;
using Fichas.Engine.Hosts;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>
/// The headless host's long steps change no timed rule: a seeded match waited through in steps of a quarter or a whole second plays
/// exactly as the same match waited through frame by frame, as a window would run it.
/// </summary>
public sealed class StepLengthTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 14, 9, 30, 0, TimeSpan.Zero);

    private static string Play(int seed, bool quick, Style style, float waitStep)
    {
        var m = new MatchFlowHost(quick: quick, seed: seed, calendar: new ManualCalendar(Start)) { WaitStep = waitStep };
        m.PlayToStart();
        var player = new ScriptedPlayer(m, style);
        player.PlayToResult();
        m.Host.Tap("panelGameResult/gems/tapImg");
        var ctrl = m.Ctrl;
        return string.Join("\n",
            $"hidden {ctrl.SideOneCardNumber} / {ctrl.SideTwoCardNumber}, starter {m.Prefs.GetInt("WHOSTARTS")}, discards {string.Join(",", m.Ui.QuickDiscards)}",
            $"result {m.Text("panelGameResult/title")}, solved: {player.ComputerSolution}",
            $"coins {m.Prefs.GetInt("COINS")}, gems {m.Prefs.GetInt("GEMS")}, experience {m.Prefs.GetInt("PLAYEREXP")}",
            string.Join(" | ", ctrl.QuestionLog));
    }

    [Theory]
    [InlineData(4, false, Style.Idle, MatchFlowHost.DefaultWaitStep)]
    [InlineData(11, true, Style.Solver, MatchFlowHost.DefaultWaitStep)]
    [InlineData(6, false, Style.Solver, 1f)]
    [InlineData(8, false, Style.WrongGuess, 1f)]
    [InlineData(13, true, Style.Idle, 1f)]
    public void AMatchWaitedThroughInLongStepsPlaysAsFrameByFrame(int seed, bool quick, Style style, float step)
    {
        string fine = Play(seed, quick, style, HeadlessHost.FrameTime);
        Assert.Equal(fine, Play(seed, quick, style, step));
    }
}
