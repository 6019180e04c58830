using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Game.MatchScreen;
using Fichas.Game.Services;
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Menu;

// The game-services account from the menu: silent sign-in, its two buttons, its screens and the shop achievements.
public sealed partial class MenuController
{
    public const int ShopBoards = 4;
    public const int FirstShopColour = 2;
    public const int LastShopColour = 13;

    /// <summary>Shown only while signed in.</summary>
    public GameObject? AchievementsButton { get; set; }
    public GameObject? LadderButton { get; set; }

    // Reports waiting for their answer: a check while one is out does not send it twice.
    private readonly HashSet<string> _reporting = new(StringComparer.Ordinal);
    private Dictionary<string, Action<bool>>? _reportDone;

    /// <summary>A silent sign-in; once it succeeds, the shop achievements that are due are reported.</summary>
    public void SignIn()
    {
        var services = GameServices.Current;
        if (services.IsSignedIn) return;
        services.Authenticate(ok =>
        {
            if (ok) StoreAchievementChecking();
        });
    }

    /// <summary>The sign-in check: every second the two buttons follow whether someone is signed in.</summary>
    public void CheckIfLoggedIn() => StartSequence(SignInCheck());

    private IEnumerator SignInCheck()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            bool signedIn = GameServices.Current.IsSignedIn;
            AchievementsButton.Show(signedIn);
            LadderButton.Show(signedIn);
            yield return Wait.NextFrame;
        }
    }

    public void ShowLeaderboards()
    {
        var services = GameServices.Current;
        if (services.IsSignedIn) services.ShowLeaderboardUI();
        else Game.Log.Info("Cannot show leaderboard: not authenticated");
    }

    public void ShowAchievements()
    {
        var services = GameServices.Current;
        if (services.IsSignedIn) services.ShowAchievementsUI();
        else Game.Log.Info("Cannot show achievements: not authenticated");
    }

    /// <summary>
    /// Reports the shop achievements that are due to the signed-in account: one board bought, all boards, one
    /// colour bought, all colours. An achievement counts as reported only once the account accepted it, so a
    /// report that failed is sent again at the next check.
    /// </summary>
    public void StoreAchievementChecking()
    {
        if (!GameServices.Current.IsSignedIn) return;
        int boards = 0;
        for (int b = 1; b <= ShopBoards; b++) if (_profile.BoardOwned[b]) boards++;
        if (boards > 0) ReportOnce(AchievementBuyOneNewCharactersBoard, "ACHIEV_ONE_BOARD");
        if (boards == ShopBoards) ReportOnce(AchievementBuyAllCharactersBoards, "ACHIEV_ALL_BOARD");

        int colours = 0;
        for (int c = FirstShopColour; c <= LastShopColour; c++) if (_profile.ColorOwned[c]) colours++;
        if (colours == 0) return;
        ReportOnce(AchievementBuyOneBoardColor, "ACHIEV_ONE_COLOR");
        if (colours >= LastShopColour - FirstShopColour + 1) ReportOnce(AchievementBuyAllBoardColors, "ACHIEV_ALL_COLOR");
    }

    private void ReportOnce(string achievement, string reportedKey)
    {
        if (Game.Prefs.GetInt(reportedKey) == 1 || !_reporting.Add(reportedKey)) return;
        GameServices.Current.ReportProgress(Achievement(achievement), 100.0, ReportDone(reportedKey));
    }

    // One answer handler per achievement, made once and reused for every report of it.
    private Action<bool> ReportDone(string reportedKey)
    {
        _reportDone ??= new Dictionary<string, Action<bool>>(StringComparer.Ordinal);
        if (_reportDone.TryGetValue(reportedKey, out var done)) return done;
        var game = Game;
        done = ok =>
        {
            _reporting.Remove(reportedKey);
            if (ok) game.Prefs.SetInt(reportedKey, 1);
            game.Log.Info("Achievement unlocked: " + (ok ? "True" : "False"));
        };
        _reportDone[reportedKey] = done;
        return done;
    }
}
