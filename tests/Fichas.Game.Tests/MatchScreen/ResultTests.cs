using Fichas.Engine.UI;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchScreen;

public sealed class ResultTests
{
    // How the match ends: "right" and "wrong" guesses by the side on turn, "computer" solving.
    [Theory]
    [InlineData("one-player win", 1, false, 1, "right", "VICTORY!", true, 4, 6, 1, 1, 1, 0)]
    [InlineData("one-player win, quick", 1, true, 1, "right", "VICTORY!", true, 5, 6, 1, 1, 1, 0)]
    [InlineData("one-player wrong guess", 1, false, 1, "wrong", "YOU LOSE", false, 2, 4, 2, 0, 1, 0)]
    [InlineData("computer solves", 1, true, 1, "computer", "YOU LOSE", false, 2, 4, 2, 0, 1, 0)]
    [InlineData("two-player, side 2 guesses wrong", 2, false, 2, "wrong", "VICTORY PLAYER 1!", true, 2, 4, 1, 0, 0, 1)]
    [InlineData("two-player, side 2 right, quick", 2, true, 2, "right", "VICTORY PLAYER 2!", true, 3, 4, 2, 0, 0, 1)]
    public void TheResultPaysAndCountsPerOutcome(string name, int players, bool quick, int turnoDe, string end, string title,
        bool stars, int coins, int experience, int whoStarts, int wins, int totalGames, int twoPlayerGames)
    {
        using var m = new ResultScene(players, quick, turnoDe: turnoDe);
        string hidden = turnoDe == 1 ? "HIRO" : "amara";
        switch (end)
        {
            case "right":
            case "wrong":
                m.Ui.Solve!.Guess = end == "right" ? hidden : "Lars";
                m.Ui.ConfirmSolve();
                break;
            case "computer":
                m.Ui.ShowComputerSolved();
                Assert.True(m.Ui.ComputerSolved!.Root.ActiveSelf, name);
                Assert.Equal("Your character is Amara!", m.Ui.ComputerSolved.Root.Child("Panel/solucion")!.Require<UiText>().Text);
                Assert.False(m.Result.ActiveSelf, name);
                m.Ui.ShowLoss();
                break;
        }

        Assert.True(m.Result.ActiveSelf, name);
        Assert.Equal(title, m.ResultText("title").ToUpperInvariant());
        Assert.Equal(stars, m.Shown(m.Result, "star2"));
        Assert.Equal(!stars, m.Shown(m.Result, "loseLogo"));
        Assert.Equal("+" + coins, m.ResultText("rewardPanel/qty"));
        Assert.Equal(coins, m.Ui.CoinsOnHold);
        Assert.Equal(coins, m.Prefs.GetInt("COINS"));
        Assert.Equal(coins, m.Prefs.GetInt("HISTORY_COINS"));
        Assert.Equal(experience, m.Prefs.GetInt("PLAYEREXP"));
        Assert.Equal(whoStarts, m.Prefs.GetInt("WHOSTARTS"));
        Assert.Equal(wins, m.Prefs.GetInt("GAMES_WON"));
        Assert.Equal(totalGames, m.Prefs.GetInt("TOTAL_GAMES"));
        Assert.Equal(twoPlayerGames, m.Prefs.GetInt("GAMES_2P_PLAYED"));
        Assert.Equal(1, m.Prefs.GetInt("GAMES_DONE"));
        Assert.Equal("Ana", m.ResultText("player1/title"));
        Assert.Equal(players == 2 ? "Player 2" : "Opponent", m.ResultText("player2/title"));
    }

    [Theory]
    [InlineData(1, 0, GameServiceIds.AchievementWin1SinglePlayerGame)]
    [InlineData(1, 4, GameServiceIds.AchievementWin5SinglePlayerGame)]
    [InlineData(1, 5, null)]
    [InlineData(1, 99, GameServiceIds.AchievementWin100SinglePlayerGames)]
    [InlineData(2, 0, GameServiceIds.AchievementCompleteOneGameFor2Players)]
    [InlineData(2, 49, null)]
    public void WinsAndTwoPlayerGamesUnlockTheirAchievements(int players, int before, string? achievement)
    {
        using var m = new ResultScene(players);
        var services = new RecordingGameServices();
        GameServices.Current = services;
        m.Prefs.SetInt(players == 2 ? "GAMES_2P_PLAYED" : "GAMES_WON", before);
        m.Ui.Solve!.Guess = "Hiro";
        m.Ui.ConfirmSolve();

        Assert.Equal(achievement is null ? [] : new[] { GameServiceIds.Achievement(achievement) }, services.Achievements);
        var wins = services.Scores.Where(s => s.Board == GameServiceIds.Leaderboard(GameServiceIds.LeaderboardTotalWins)).Select(s => s.Score);
        Assert.Equal(players == 1 ? new long[] { before + 1 } : [], wins);
    }

    [Theory]
    [InlineData(0, 6, 1, 0.4f, false)]
    [InlineData(12, 6, 1, 3f / 18f, true)]
    [InlineData(40, 4, 3, 11f / 21f, false)]
    public void TheExperienceBarFillsAndLevelsUp(int before, int add, int level, float finalFill, bool levelUp)
    {
        using var m = new ResultScene();
        m.Prefs.SetInt("PLAYEREXP", before);
        m.Ui.AddExperience(add);
        var bar = m.Ui.Result!.LevelBar!;

        Assert.Equal("Level " + level, m.Ui.Result!.LevelText!.Text);
        Assert.Equal(before + add, m.Prefs.GetInt("PLAYEREXP"));
        m.Host.Step(1.0);
        float midway = bar.FillAmount;
        Assert.InRange(midway, Core.GetPlayerLevelProgress(before) + 0.001f, levelUp ? 0.999f : finalFill - 0.001f);
        m.Host.Step(0.95);
        // Just before the first fill ends: still the old level, the bar almost at its first target.
        Assert.InRange(bar.FillAmount, (levelUp ? 1f : finalFill) - 0.05f, levelUp ? 1f : finalFill);
        Assert.Equal("Level " + level, m.Ui.Result!.LevelText!.Text);
        m.Host.Step(2.5);
        Assert.Equal(finalFill, bar.FillAmount, 3);
        Assert.Equal("Level " + (levelUp ? level + 1 : level), m.Ui.Result!.LevelText!.Text);
    }

    [Fact]
    public void TheGemTapWorksOnceAndFindsAGemAboutThreeTimesInTen()
    {
        using var m = new ResultScene();
        int found = 0;
        for (int i = 0; i < 300; i++)
        {
            m.Ui.Result!.GemCover!.SetActive(true);
            int before = m.Prefs.GetInt("GEMS");
            m.Ui.Result!.DiscoverGems();
            int gained = m.Prefs.GetInt("GEMS") - before;
            Assert.Equal("+" + gained, m.Ui.Result!.GemCount!.Text);
            Assert.False(m.Ui.Result!.GemCover!.ActiveSelf);
            Assert.False(m.Ui.Result!.GemCoverMark!.ActiveSelf);
            found += gained;
        }
        Assert.InRange(found, 60, 120);
    }
}
