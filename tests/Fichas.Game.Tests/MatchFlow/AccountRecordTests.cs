using Fichas.Engine.UI;
using Fichas.Game.Services;
using Fichas.Testing;
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>What a whole match on the real scene leaves in the signed-in local account.</summary>
public sealed class AccountRecordTests
{
    [Theory]
    [InlineData(1, 5, AchievementWin1SinglePlayerGame, 4)]
    [InlineData(2, 3, AchievementCompleteOneGameFor2Players, 2)]
    public void AFinishedMatchUnlocksItsAchievementAndPostsItsScores(int players, int seed, string achievement, int coins)
    {
        var m = new MatchFlowHost(players, seed: seed);
        var account = new LocalGameServices(GameSettings.Defaults.GameServices);
        GameServices.Current = account;
        account.Authenticate(_ => { });
        m.PlayToStart();
        Assert.True(account.IsSignedIn);
        new ScriptedPlayer(m, Style.Solver).PlayToResult();
        m.Host.Frame();

        Assert.True(m.Prefs.HasKey("GS_" + achievement.ToUpperInvariant()), achievement + " was not unlocked");
        Assert.Equal(1, GameServicesSettings.DefaultAchievements.Keys.Count(n => m.Prefs.HasKey("GS_" + n.ToUpperInvariant())));
        Assert.Equal(coins, m.Prefs.GetInt("GS_LEADERBOARD_TOTAL_EARNED_COINS"));
        Assert.Equal(players == 1, m.Prefs.HasKey("GS_LEADERBOARD_TOTAL_WINS"));
        if (players == 1)
        {
            Assert.Equal(1, m.Prefs.GetInt("GS_LEADERBOARD_TOTAL_WINS"));
            Assert.Contains("(Total Wins) Leaderboard update success: True", m.Game.Log.Recent);
        }
        Assert.Contains("Achievement unlocked: True", m.Game.Log.Recent);

        // The account's screen opens over the match scene and shows it.
        account.ShowAchievementsUI();
        m.Host.Frame();
        var row = m.Host.Find("gameServices/achievements/panel/list/Content/" + achievement);
        Assert.Equal("Unlocked", row.Child("status")!.Require<UiText>().Text);
        GameServices.Current = new SignedOutGameServices();
    }
}
