/*
 * Takes a match from the guess to its paid result. A local guess is judged by the controller and
 * goes straight to ShowGameResult, while an online guess is only sent and its result arrives later
 * through ShowOnlineResult. ShowGameResult pays everything through PayResult first, then uses the
 * returned count for achievements and the leaderboard and the returned experience for the level
 * bar. WHOSTARTS is written before the result is shown, by whichever method learned the outcome.
 */
using System.Collections;
using System.Globalization;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Match;
using Fichas.Game.Profile;
using Fichas.Game.Services;

namespace Fichas.Game.MatchScreen;

/// <summary>Solving, the computer's solve and the result with its rewards, statistics and achievements.</summary>
public sealed partial class MatchScreenUi
{
    private bool TwoPlayerGame => Game.Prefs.GetInt("PLAYERS") == 2;

    /// <summary>
    /// In a one-player game the computer's turn cannot open solving. Solving is set before the grid
    /// opens because CopyBoardToGrid reads it for the title, and _crossingOut is cleared so that
    /// closing the grid does not end the turn.
    /// </summary>
    public void StartSolving()
    {
        if (!TwoPlayerGame && Controller?.Turn == 2) return;
        _crossingOut = false;
        Solving = true;
        ToggleGrid();
    }

    /// <summary>The guess confirmed: the match judges it here, or the server does online.</summary>
    public void ConfirmSolve()
    {
        var ctrl = Controller;
        if (ctrl is null) return;
        string guess = Solve?.Guess ?? "";
        if (ctrl.Remote is { } remote)
        {
            // The server judges; its result opens the result screen.
            Solve?.Hide();
            // The model counts cards from 0 and the server from 1, so index 0 is sent as 1. A name
            // not on the board gives -1 and nothing is sent.
            int card = ctrl.Model?.Board.IndexOf(guess) ?? -1;
            if (card >= 0) remote.Solve(card + 1);
            return;
        }
        bool won = ctrl.SolveByName(guess);
        int other = ctrl.Turn == 1 ? 2 : 1;
        // A right guess records the solver, a wrong one the other side: a miss on turn 1 stores 2.
        Game.Prefs.SetInt("WHOSTARTS", won ? ctrl.Turn : other);
        ShowGameResult(won);
    }

    /// <summary>The computer named this side's character.</summary>
    public void ShowComputerSolved()
    {
        // Only presents the computer's solve and records side 2; nothing is paid here, the payment
        // comes with ShowGameResult.
        var ctrl = Controller;
        ComputerSolved?.Present(ctrl?.SideOneHiddenCard?.Name ?? "", ctrl?.SideOneCardNumber ?? 0, PictureFolder);
        Game.Prefs.SetInt("WHOSTARTS", 2);
    }

    public void ShowLoss() => ShowGameResult(false);

    /// <summary>
    /// Without a result panel the method returns before PayResult, so no coins, experience or
    /// counters are written.
    /// </summary>
    public void ShowGameResult(bool playerHasWon)
    {
        var prefs = Game.Prefs;
        bool twoPlayers = TwoPlayerGame;
        HideAllPanels();
        if (Result is not { } result) return;

        int experience = Economy.MatchExperience(twoPlayers, playerHasWon);
        int coins = Economy.MatchCoins(twoPlayers, playerHasWon, prefs.GetInt("SPEEDMODE") == 1);
        var paid = PayResult(twoPlayers, playerHasWon, coins, experience);
        // A two-player match celebrates whichever way the guess went, since one of the two people
        // has won; the title is chosen from the outcome and the turn.
        if (playerHasWon || twoPlayers)
        {
            result.PresentEnd(CurrentTexts.VictoryTitle(playerHasWon, Controller?.Turn ?? 1), celebrate: true);
            if (twoPlayers)
            {
                // The checks expect the count before this match, hence the minus one: a fifth
                // match returns 5 and is checked as 4.
                CheckAchievement2Player(paid.Count - 1);
            }
            else
            {
                CheckAchievementWins(paid.Count - 1);
                ReportTotalWins(paid.Count);
            }
            GameOptions.PlayClip(SoundWin);
        }
        else
        {
            result.PresentEnd(CurrentTexts.LoseTitle(), celebrate: false);
            GameOptions.PlayClip(SoundLose);
        }
        Core.UpdateTotalCoins();
        result.ShowCoins(coins);
        // Kept for the doubling offer, which pays (DoublingFactor - 1) times this amount on top.
        // With 10 on hold, a factor of 2 would add 10 and show 20.
        CoinsOnHold = coins;

        StartSequence(result.ExperienceBar(paid.Experience.Before, paid.Experience.After));
        result.PresentSides(PictureFolder, Controller?.SideOneCardNumber ?? 0, Controller?.SideTwoCardNumber ?? 0,
            prefs.GetString("PLAYERNAME"), twoPlayers ? "Player 2" : Opponent?.Name ?? "Opponent");
        result.Show();
        ShowInterstitialAfter(0.5f);
    }

    /// <summary>
    /// The whole result in one transaction: the match counters, the coins with their lifetime count, the
    /// experience and the step towards the roulette. Returns the new count of wins (one player) or of
    /// two-player matches (0 for a one-player loss), and the experience before and after.
    /// </summary>
    private (int Count, (int Before, int After) Experience) PayResult(bool twoPlayers, bool won, int coins, int experience) =>
        new RewardLedger(Game.Prefs).Take(t =>
        {
            int count = 0;
            // Asked inside the transaction, together with the payment it guards. A result already
            // paid writes nothing and returns the stored count with equal experience before and
            // after, so the level bar shows no gain. A match played here has no due check and is
            // always paid.
            if (!ResultDue(t))
            {
                int now = t.Read("PLAYEREXP");
                return (twoPlayers ? t.Read("GAMES_2P_PLAYED") : won ? t.Read("GAMES_WON") : 0, (now, now));
            }
            if (twoPlayers) count = t.Count("GAMES_2P_PLAYED");
            else
            {
                // TOTAL_GAMES and GAMES_WON count one-player matches only, while GAMES_DONE below
                // rises for both kinds. A one-player loss leaves count at 0, which the caller does
                // not use.
                t.Count("TOTAL_GAMES");
                if (won) count = t.Count("GAMES_WON");
            }
            t.PayEarnedCoins(coins);
            var exp = t.PayExperience(experience);
            t.Count("GAMES_DONE");
            return (count, exp);
        });

    /// <summary>
    /// Matches the exact number of earlier wins, so the fifth win arrives as 4 and picks the
    /// five-win achievement; other counts give null and report nothing.
    /// </summary>
    private void CheckAchievementWins(int prevValue) => ReportAchievement(prevValue switch
    {
        0 => GameServiceIds.AchievementWin1SinglePlayerGame,
        4 => GameServiceIds.AchievementWin5SinglePlayerGame,
        14 => GameServiceIds.AchievementWin15SinglePlayerGames,
        49 => GameServiceIds.AchievementWin50SinglePlayerGames,
        99 => GameServiceIds.AchievementWin100SinglePlayerGames,
        _ => null,
    });

    /// <summary>
    /// Counts completed matches, so it is also called when the guess was wrong.
    /// </summary>
    private void CheckAchievement2Player(int prevValue) => ReportAchievement(prevValue switch
    {
        0 => GameServiceIds.AchievementCompleteOneGameFor2Players,
        4 => GameServiceIds.AchievementComplete5GamesFor2Players,
        14 => GameServiceIds.AchievementComplete15GamesFor2Players,
        _ => null,
    });

    /// <summary>Pays experience and shows it on the level bar.</summary>
    public void AddExperience(int expToAdd)
    {
        var (before, after) = new RewardLedger(Game.Prefs).Take(t => t.PayExperience(expToAdd));
        if (Result is { } result) StartSequence(result.ExperienceBar(before, after));
    }

    private void ReloadCurrentScene()
    {
        if (OnlinePlayAgain is { } again) again();
        else Game.LoadScene(Scene.Name);
    }

    public void ReturnToMenu() => Game.LoadScene(0);

    /// <summary>
    /// Sends the whole total, not a step, so a win made while signed out is included in the next
    /// score submitted.
    /// </summary>
    private void ReportTotalWins(int wins)
    {
        var services = GameServices.Current;
        if (!services.IsSignedIn) return;
        var log = Game.Log;
        services.SubmitScore(GameServiceIds.Leaderboard(GameServiceIds.LeaderboardTotalWins), wins,
            ok => log.Info("(Total Wins) Leaderboard update success: " + (ok ? "True" : "False")));
    }

    private void ReportAchievement(string? name)
    {
        var services = GameServices.Current;
        if (name is null || !services.IsSignedIn) return;
        // Taken into a local so that the callback, which may run later, holds the log and not this
        // screen.
        var log = Game.Log;
        services.ReportProgress(GameServiceIds.Achievement(name), 100,
            ok => log.Info("Achievement unlocked: " + (ok ? "True" : "False")));
    }
}
