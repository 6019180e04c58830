using Fichas.Game.Localization;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>Whole matches on the real scene, from the approach to the result and what it writes to the profile.</summary>
public sealed class WholeMatchTests
{
    private static readonly string[] Counted = ["COINS", "HISTORY_COINS", "PLAYEREXP", "GAMES_WON", "TOTAL_GAMES", "GAMES_2P_PLAYED", "GAMES_DONE"];

    private static Dictionary<string, int> Read(MatchFlowHost m) => Counted.ToDictionary(k => k, m.Prefs.GetInt);

    // players, quick, style, seed; then who wins ("person", "computer", or the two-player winner's side),
    // the coins, experience, one-player wins, one-player games and two-player games it adds, and the next starter.
    public static readonly TheoryData<string, int, bool, Style, int, int, int, int, int, int, int> Outcomes = new()
    {
        { "a right solve", 1, false, Style.Solver, 5, 4, 6, 1, 1, 0, 1 },
        { "a right solve in quick mode", 1, true, Style.Solver, 2, 5, 6, 1, 1, 0, 1 },
        { "a wrong guess", 1, false, Style.WrongGuess, 2, 2, 4, 0, 1, 0, 2 },
        { "the computer solves", 1, false, Style.Idle, 2, 2, 4, 0, 1, 0, 2 },
        { "two players", 2, false, Style.Solver, 3, 2, 4, 0, 0, 1, 0 },
        { "two players in quick mode", 2, true, Style.Solver, 3, 3, 4, 0, 0, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void AMatchPlayedThroughItsControlsEndsWithTheRightResult(string name, int players, bool quick, Style style, int seed,
        int coins, int experience, int wins, int onePlayerGames, int twoPlayerGames, int nextStarter)
    {
        var m = new MatchFlowHost(players, quick, seed);
        var before = Read(m);
        m.PlayToStart();
        var player = new ScriptedPlayer(m, style);
        player.PlayToResult();
        m.Host.Step(ControlInterfazFillSeconds);

        var after = Read(m);
        int Added(string key) => after[key] - before[key];
        Assert.True(Added("COINS") == coins, name + ": coins " + Added("COINS") + " (the computer said: " + player.ComputerSolution + ")");
        Assert.Equal(coins, Added("HISTORY_COINS"));
        Assert.Equal(experience, Added("PLAYEREXP"));
        Assert.Equal(wins, Added("GAMES_WON"));
        Assert.Equal(onePlayerGames, Added("TOTAL_GAMES"));
        Assert.Equal(twoPlayerGames, Added("GAMES_2P_PLAYED"));
        Assert.Equal(1, Added("GAMES_DONE"));
        Assert.Equal("+" + coins, m.Text("panelGameResult/rewardPanel/qty"));
        Assert.Equal(coins, m.Ui.CoinsOnHold);

        bool personWon = style == Style.Solver;
        int solver = m.Ctrl.Turn;
        if (players == 1)
        {
            Assert.Equal(nextStarter, m.Prefs.GetInt("WHOSTARTS"));
            Assert.Equal(personWon ? CurrentTexts.VictoryTitle(true, 1) : CurrentTexts.LoseTitle(), m.Text("panelGameResult/title"));
            Assert.Equal(personWon, m.Shown("panelGameResult/star2"));
            Assert.Equal(!personWon, m.Shown("panelGameResult/loseLogo"));
            if (style == Style.Idle)
                Assert.Equal(CurrentTexts.CPUResolvesText().Replace("{0}", m.Ctrl.SideOneHiddenCard!.Name), player.ComputerSolution);
            else
                Assert.Null(player.ComputerSolution);
        }
        else
        {
            // The scripted persons only name the last standing card, so the side on turn solved and won.
            Assert.Equal(solver, m.Prefs.GetInt("WHOSTARTS"));
            Assert.Equal(CurrentTexts.VictoryTitle(true, solver), m.Text("panelGameResult/title"));
            Assert.Equal("Player 2", m.Text("panelGameResult/player2/title"));
        }
        Assert.Equal("Alex", m.Text("panelGameResult/player1/title"));
        Assert.True(m.Shown("panelGameResult"));
        Assert.False(m.Shown("panelJuego"));
    }

    private const double ControlInterfazFillSeconds = 4.5;
}
