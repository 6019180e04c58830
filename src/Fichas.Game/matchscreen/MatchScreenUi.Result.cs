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
    /// <summary>Seconds each experience bar animation takes.</summary>
    public const float ExperienceFillSeconds = 2f;

    private bool TwoPlayerGame => Game.Prefs.GetInt("PLAYERS") == 2;

    public void Resolver()
    {
        if (!TwoPlayerGame && CtrlPartida?.turnoDe == 2) return;
        descartando = false;
        resolviendo = true;
        ChangeVisibilityPanelFichas();
    }

    /// <summary>The guess confirmed: the match judges it here, or the server does online.</summary>
    public void ConfirmSolve()
    {
        var ctrl = CtrlPartida;
        if (ctrl is null) return;
        string guess = Solve?.Guess ?? "";
        if (ctrl.Remote is { } remote)
        {
            // The server judges; its result opens the result screen.
            Solve?.Hide();
            int card = ctrl.Model?.Board.IndexOf(guess) ?? -1;
            if (card >= 0) remote.Solve(card + 1);
            return;
        }
        bool won = ctrl.ComprobarAciertoPlayer(guess);
        int other = ctrl.turnoDe == 1 ? 2 : 1;
        Game.Prefs.SetInt("WHOSTARTS", won ? ctrl.turnoDe : other);
        ShowGameResult(won);
    }

    void IMatchScreen.ShowCPUResult() => ShowComputerSolved();

    /// <summary>The computer named this side's character.</summary>
    public void ShowComputerSolved()
    {
        var ctrl = CtrlPartida;
        ComputerSolved?.Present(ctrl?.personajePlayer?.nombre ?? "", ctrl?.player1CharId ?? 0, CFolder);
        Game.Prefs.SetInt("WHOSTARTS", 2);
    }

    public void ShowLoss() => ShowGameResult(false);

    public void ShowGameResult(bool playerHasWon)
    {
        var prefs = Game.Prefs;
        bool twoPlayers = TwoPlayerGame;
        var result = panelGameResult;
        HideAllPanels();

        int experience = Economy.MatchExperience(twoPlayers, playerHasWon);
        int coins = Economy.MatchCoins(twoPlayers, playerHasWon, prefs.GetInt("SPEEDMODE") == 1);
        var paid = PayResult(twoPlayers, playerHasWon, coins, experience);
        if (playerHasWon || twoPlayers)
        {
            SetResultText("title", Diccionario.VictoryTitle(playerHasWon, CtrlPartida?.turnoDe ?? 1));
            if (twoPlayers)
            {
                CheckAchievement2Player(paid.Count - 1);
            }
            else
            {
                CheckAchievementWins(paid.Count - 1);
                ReportTotalWins(paid.Count);
            }
            ShowResultChild("loseLogo", false);
            foreach (var name in new[] { "star1", "star2", "star3", "rewardPanel" }) ShowResultChild(name, true);
            GameOptions.PlayClip(SoundWin);
        }
        else
        {
            SetResultText("title", Diccionario.LoseTitle());
            foreach (var name in new[] { "winLogo", "confetti", "star1", "star2", "star3" }) ShowResultChild(name, false);
            ShowResultChild("loseLogo", true);
            ShowResultChild("rewardPanel", true);
            GameOptions.PlayClip(SoundLose);
        }
        Core.UpdateTotalCoins();
        SetResultText("rewardPanel/qty", "+" + coins.ToString(CultureInfo.InvariantCulture));
        coinsOnHold = coins;

        StartSequence(ExperienceBar(paid.Experience.Before, paid.Experience.After));

        SetCharacterPicture(result?.Child("player1/card")?.Get<UiImage>(), CtrlPartida?.player1CharId ?? 0);
        SetCharacterPicture(result?.Child("player2/card")?.Get<UiImage>(), CtrlPartida?.player2CharId ?? 0);
        if (panelGameResult?.ChildOrNull("player1/title")?.Get<UiText>() is { } nameText) PlayerName.FitToBox(nameText);
        SetResultText("player1/title", prefs.GetString("PLAYERNAME"));
        SetResultText("player2/title", twoPlayers ? "Player 2" : virtualP2?.name ?? "Opponent");

        result?.SetActive(true);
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
            if (!ResultDue(t))
            {
                int now = t.Read("PLAYEREXP");
                return (twoPlayers ? t.Read("GAMES_2P_PLAYED") : won ? t.Read("GAMES_WON") : 0, (now, now));
            }
            if (twoPlayers) count = t.Count("GAMES_2P_PLAYED");
            else
            {
                t.Count("TOTAL_GAMES");
                if (won) count = t.Count("GAMES_WON");
            }
            t.PayEarnedCoins(coins);
            var exp = t.PayExperience(experience);
            t.Count("GAMES_DONE");
            return (count, exp);
        });

    public void CheckAchievementWins(int prevValue) => ReportAchievement(prevValue switch
    {
        0 => GameServiceIds.AchievementWin1SinglePlayerGame,
        4 => GameServiceIds.AchievementWin5SinglePlayerGame,
        14 => GameServiceIds.AchievementWin15SinglePlayerGames,
        49 => GameServiceIds.AchievementWin50SinglePlayerGames,
        99 => GameServiceIds.AchievementWin100SinglePlayerGames,
        _ => null,
    });

    public void CheckAchievement2Player(int prevValue) => ReportAchievement(prevValue switch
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
        StartSequence(ExperienceBar(before, after));
    }

    public void DiscoverGems()
    {
        tapImg?.SetActive(false);
        tapLbl?.SetActive(false);
        int found = Game.Random.Next(0, 100) < Economy.GemChance ? Economy.GemsFound : 0;
        if (found > 0) GameOptions.PlayClip(SoundGem);
        if (gemQty is not null) gemQty.Text = "+" + found.ToString(CultureInfo.InvariantCulture);
        new RewardLedger(Game.Prefs).Take(t => t.PayGems(found));
    }

    public void ReloadCurrentScene() => Game.LoadScene(Scene.Name);

    public void ReturnToMenu() => Game.LoadScene(0);

    // The experience is paid already; this only shows it.
    private IEnumerator ExperienceBar(int old, int now)
    {
        int prevLvl = Core.GetPlayerLevel(old);
        int newLvl = Core.GetPlayerLevel(now);

        if (levelText is not null) levelText.Text = Diccionario.LevelText(prevLvl);
        if (levelProgress is not null) levelProgress.FillAmount = Core.GetPlayerLevelProgress(old);
        bool levelUp = newLvl != prevLvl;
        yield return FillLevelBar(levelProgress?.FillAmount ?? 0, levelUp ? 1f : Core.GetPlayerLevelProgress(now));
        if (!levelUp) yield break;

        if (levelText is not null) levelText.Text = Diccionario.LevelText(newLvl);
        GameOptions.PlayClip(SoundLevelUp);
        yield return FillLevelBar(0, Core.GetPlayerLevelProgress(now));
    }

    private IEnumerator FillLevelBar(float from, float to)
    {
        float t = 0;
        while (t < ExperienceFillSeconds)
        {
            t += Game.Clock.DeltaTime;
            if (levelProgress is not null) levelProgress.FillAmount = from + (to - from) * Math.Min(t / ExperienceFillSeconds, 1f);
            yield return Wait.NextFrame;
        }
    }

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
        var log = Game.Log;
        services.ReportProgress(GameServiceIds.Achievement(name), 100,
            ok => log.Info("Achievement unlocked: " + (ok ? "True" : "False")));
    }

    private void SetResultText(string path, string text)
    {
        if (panelGameResult?.Child(path)?.Get<UiText>() is { } label) label.Text = text;
    }

    private void ShowResultChild(string path, bool shown) => panelGameResult?.Child(path)?.SetActive(shown);

    /// <summary>A card's portrait from the current board's folder; no picture when the art has none.</summary>
    private void SetCharacterPicture(UiImage? image, int cardNumber)
    {
        if (image is null) return;
        image.Sprite = cardNumber > 0
            ? Game.Resources.Load<Pixmap>("chars/" + CFolder + "/Materials/" + cardNumber.ToString(CultureInfo.InvariantCulture))
            : null;
    }
}
