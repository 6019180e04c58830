using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Rules;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>What a match shows and grants along the way, on the real scene, after real turns.</summary>
public sealed class InMatchTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void QuickModeDiscardsTheSameTwelveOnBothBoardsAndCountsThemOnBothHeaders(int players)
    {
        var m = new MatchFlowHost(players, quick: true, seed: 8);
        m.WaitFor("panelElegirFicha");
        var discarded = m.Ui.QuickDiscards;
        Assert.Equal(12, discarded.Distinct().Count(n => n is >= 1 and <= 24));
        m.Host.Step(1);
        foreach (int side in new[] { 1, 2 })
            Assert.Equal(discarded.Order(), Enumerable.Range(1, 24).Where(n => m.Lowered(side, n)));
        Assert.Equal("12 / 24", m.Text("panelPlayer/remaining"));
        Assert.Equal("12 / 24", m.Text("panelCPU/remaining"));
        Assert.Equal(discarded.Order(), Enumerable.Range(1, 24).Where(n => m.Shown("panelElegirFicha/" + n + "/quickMode")));

        // Play counts on from the twelve, and neither pick is one of them.
        m.PlayToStart();
        Assert.DoesNotContain(m.Ctrl.SideTwoCardNumber, discarded);
        Assert.DoesNotContain(m.Ctrl.SideOneCardNumber, discarded);
        new ScriptedPlayer(m).PlayToResult(until: () => m.Ctrl.QuestionLog.Count >= 2 && m.Shown("panelJuego") && !m.Shown("panelRespuesta"));
        int asker = m.Ctrl.LastLoggedSide;
        string header = asker == 1 ? "panelPlayer/remaining" : "panelCPU/remaining";
        int left = asker == 1 ? m.Ctrl.SideOneRemaining : players == 1 ? m.Ctrl.ComputerCandidates : m.Ctrl.SideTwoRemaining;
        Assert.InRange(left, 1, 11);
        Assert.Equal(left + " / 24", m.Text(header));
    }

    [Fact]
    public void TheHistoryListsRealTurnsNewestFirstInTheAskersColours()
    {
        var m = new MatchFlowHost(seed: 11);
        m.PlayToStart();
        var player = new ScriptedPlayer(m, Style.Idle);
        player.PlayToResult(until: () => m.Ctrl.QuestionLog.Count >= 10 && m.Shown("panelJuego") && m.Ctrl.Turn == 1);
        var log = m.Ctrl.QuestionLog;
        Assert.Equal(player.Asked.Count + player.ComputerTurns, log.Count / 2);

        m.Host.Tap("panelJuego/history");
        Assert.True(m.Shown("panelHistorial"));
        Assert.False(m.Shown("panelJuego"));
        var you = GameOptions.BoardColors(0);
        var opponent = GameOptions.BoardColors(1);
        int exchanges = log.Count / 2;
        for (int k = 1; k <= 34; k++)
        {
            var row = m.Host.Find("panelHistorial/Historial/Viewport/Content/" + k).Get<UiText>()!;
            if (k > exchanges)
            {
                Assert.Equal("", row.Text);
                continue;
            }
            int number = exchanges - k + 1;
            string line = log[2 * (number - 1)];
            Assert.Equal("#" + number + " " + line + "\n     " + CurrentTexts.LogResponse() + ": " + log[2 * number - 1], row.Text);
            // Side 1's lines carry side 1's prefix and colour, the computer's its own.
            bool mine = line.StartsWith(CurrentTexts.AskerPrefix(1), StringComparison.Ordinal);
            Assert.Equal(mine ? you : opponent, row.Color);
        }
        m.Host.Tap("panelHistorial/Historial/close");
        Assert.True(m.Shown("panelJuego"));
    }

    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    public void TheHintPaidByTheVideoRevealsAnAttributeThatStillSplitsTheStandingCards(int seed)
    {
        var m = new MatchFlowHost(seed: seed);
        m.PlayToStart();
        var player = new ScriptedPlayer(m);
        // One real turn of each side first, so some cards are down.
        player.PlayToResult(until: () => m.Ctrl.QuestionLog.Count >= 4 && m.Shown("panelJuego") && m.Ctrl.Turn == 1);
        var standing = Enumerable.Range(1, 24).Where(n => !m.Lowered(1, n)).Aggregate(CardSet.Empty, (set, n) => set.With(n - 1));
        var hidden = m.Ctrl.SideTwoHiddenCard!.Character!;
        var splitting = HintCategories.All.Where(c => c.Attribute.Splits(standing, m.Ctrl.Model!.Board.Characters)).ToList();

        m.Host.Tap("panelJuego/help");
        Assert.True(m.Shown("panelRewarded/ventana/video"));
        m.Host.Tap("panelRewarded/ventana/video");

        Assert.Equal(1, m.Prefs.GetInt("HELP1"));
        Assert.Equal(1, m.Prefs.GetInt("REWARD_STATUS"));
        Assert.True(m.Shown("panelRewarded/ventana/closeRewarded"));
        Assert.False(m.Shown("panelRewarded/ventana/video"));
        var shown = m.Host.Find("panelRewarded/ventana").Children
            .Where(c => c.ActiveSelf && c.Name is not ("closeRewarded" or "pistaTitle" or "si" or "no")).Select(c => c.Name).ToList();
        var category = Assert.Single(splitting, c => shown.SequenceEqual([c.Word is { } word ? c.Picture + word(hidden) : c.Picture]));
        Assert.Equal(category.Title(hidden), m.Text("panelRewarded/ventana/pistaTitle"));
        if (category.Flag is { } flag)
        {
            Assert.Equal(flag(hidden), m.Shown("panelRewarded/ventana/si"));
            Assert.Equal(!flag(hidden), m.Shown("panelRewarded/ventana/no"));
        }

        // Used up: the offer does not come back for side 1 in this match.
        m.Host.Tap("panelRewarded/ventana/closeRewarded");
        m.Host.Step(1.5);
        Assert.False(m.Shown("panelRewarded"));
        Assert.False(m.Shown("panelJuego/help"));
    }

    [Fact]
    public void DoublingPaysTheCoinsAgainOnceAndReplayStartsAFreshMatch()
    {
        var m = new MatchFlowHost(seed: 5);
        m.PlayToStart();
        new ScriptedPlayer(m).PlayToResult();
        Assert.Equal(CurrentTexts.VictoryTitle(true, 1), m.Text("panelGameResult/title"));
        int coins = m.Prefs.GetInt("COINS");
        int history = m.Prefs.GetInt("HISTORY_COINS");

        m.Host.Tap("panelGameResult/rewardPanel/panelDouble");
        Assert.Equal(coins + 4, m.Prefs.GetInt("COINS"));
        Assert.Equal(history + 4, m.Prefs.GetInt("HISTORY_COINS"));
        Assert.Equal("+8", m.Text("panelGameResult/rewardPanel/qty"));
        Assert.False(m.Shown("panelGameResult/rewardPanel/panelDouble"));

        var old = m.Host.Scene;
        m.Host.Step(3);
        m.Host.Tap("panelGameResult/repeat");
        m.Host.Frame();
        Assert.NotSame(old, m.Host.Scene);
        Assert.Equal(old.Name, m.Host.Scene.Name);
        Assert.Empty(m.Ctrl.QuestionLog);
        Assert.Null(m.Ctrl.SideOneHiddenCard);
        Assert.False(m.Shown("panelGameResult"));
        m.WaitFor("panelElegirFicha");
        Assert.Equal(coins + 4, m.Prefs.GetInt("COINS"));
        Assert.Equal(1, m.Prefs.GetInt("WHOSTARTS"));
    }
}
