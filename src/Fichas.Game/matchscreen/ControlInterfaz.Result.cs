using System.Collections;
using System.Globalization;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Services;

namespace Fichas.Game.MatchScreen;

/// <summary>Solving, the computer's solve and the result with its rewards, statistics and achievements.</summary>
public sealed partial class ControlInterfaz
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

    /// <summary>A grid cell tapped in solve mode: asks to confirm its character as the guess.</summary>
    public void MostrarConfirmarResolver(string numeroFicha)
    {
        if (panelConfirmResolver is null) return;
        panelConfirmResolver.SetActive(true);
        nombreResolver = panelFichas?.Child(numeroFicha + "/name")?.Get<UiText>()?.Text ?? "";
        if (panelConfirmResolver.Child("ventana/question")?.Get<UiText>() is { } question)
            question.Text = Diccionario.ResolveText().Replace("{0}", nombreResolver, StringComparison.Ordinal);
        if (int.TryParse(numeroFicha, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
            SetCharacterPicture(panelConfirmResolver.FindDeep("charImage")?.Get<UiImage>(), n);
    }

    public void CerrarPanelConfirmarResolver() => panelConfirmResolver?.SetActive(false);

    public void ConfirmarResolucion()
    {
        var ctrl = CtrlPartida;
        if (ctrl is null) return;
        bool won = ctrl.ComprobarAciertoPlayer(nombreResolver);
        int other = ctrl.turnoDe == 1 ? 2 : 1;
        Game.Prefs.SetInt("WHOSTARTS", won ? ctrl.turnoDe : other);
        ShowGameResult(won);
    }

    public void ShowCPUResult()
    {
        var panel = panelCPUResolved;
        var ctrl = CtrlPartida;
        if (panel is not null)
        {
            if (panel.Child("Panel/solucion")?.Get<UiText>() is { } solution)
                solution.Text = Diccionario.CPUResolvesText().Replace("{0}", ctrl?.personajePlayer?.nombre ?? "", StringComparison.Ordinal);
            SetCharacterPicture(panel.Child("Panel/charImage")?.Get<UiImage>(), ctrl?.player1CharId ?? 0);
            panel.SetActive(true);
        }
        Game.Prefs.SetInt("WHOSTARTS", 2);
    }

    public void showYouLose() => ShowGameResult(false);

    public void ShowGameResult(bool playerHasWon)
    {
        var prefs = Game.Prefs;
        bool twoPlayers = TwoPlayerGame;
        var result = panelGameResult;
        HideAllPanels();
        if (!twoPlayers) Core.AddValueToPlayerProfile("TOTAL_GAMES", 1);

        int experience = Economy.MatchExperience(twoPlayers, playerHasWon);
        int coins = Economy.MatchCoins(twoPlayers, playerHasWon, prefs.GetInt("SPEEDMODE") == 1);
        if (playerHasWon || twoPlayers)
        {
            SetResultText("title", Diccionario.VictoryTitle(playerHasWon, CtrlPartida?.turnoDe ?? 1));
            if (twoPlayers)
            {
                int prev = Core.AddValueToPlayerProfile("GAMES_2P_PLAYED", 1) - 1;
                CheckAchievement2Player(prev);
            }
            else
            {
                int prev = Core.AddValueToPlayerProfile("GAMES_WON", 1) - 1;
                CheckAchievementWins(prev);
                ReportTotalWins(prev + 1);
            }
            ShowResultChild("loseLogo", false);
            foreach (var name in new[] { "star1", "star2", "star3", "rewardPanel" }) ShowResultChild(name, true);
            options.PlayClip(SoundWin);
        }
        else
        {
            SetResultText("title", Diccionario.LoseTitle());
            foreach (var name in new[] { "winLogo", "confetti", "star1", "star2", "star3" }) ShowResultChild(name, false);
            ShowResultChild("loseLogo", true);
            ShowResultChild("rewardPanel", true);
            options.PlayClip(SoundLose);
        }
        Core.AddEarnedCoins(coins);
        Core.UpdateTotalCoins();
        SetResultText("rewardPanel/qty", "+" + coins.ToString(CultureInfo.InvariantCulture));
        coinsOnHold = coins;

        AddExperience(experience);

        SetCharacterPicture(result?.Child("player1/card")?.Get<UiImage>(), CtrlPartida?.player1CharId ?? 0);
        SetCharacterPicture(result?.Child("player2/card")?.Get<UiImage>(), CtrlPartida?.player2CharId ?? 0);
        if (panelGameResult?.ChildOrNull("player1/title")?.Get<UiText>() is { } nameText) PlayerName.FitToBox(nameText);
        SetResultText("player1/title", prefs.GetString("PLAYERNAME"));
        SetResultText("player2/title", twoPlayers ? "Player 2" : virtualP2?.name ?? "Opponent");

        result?.SetActive(true);
        Core.AddValueToPlayerProfile("GAMES_DONE", 1);
        ShowInterstitialAfter(0.5f);
    }

    public void CheckAchievementWins(int prevValue) => ReportAchievement(prevValue switch
    {
        0 => GameServiceIds.achievement_win_1_single_player_game,
        4 => GameServiceIds.achievement_win_5_single_player_game,
        14 => GameServiceIds.achievement_win_15_single_player_games,
        49 => GameServiceIds.achievement_win_50_single_player_games,
        99 => GameServiceIds.achievement_win_100_single_player_games,
        _ => null,
    });

    public void CheckAchievement2Player(int prevValue) => ReportAchievement(prevValue switch
    {
        0 => GameServiceIds.achievement_complete_one_game_for_2_players,
        4 => GameServiceIds.achievement_complete_5_games_for_2_players,
        14 => GameServiceIds.achievement_complete_15_games_for_2_players,
        _ => null,
    });

    public void AddExperience(int expToAdd) => StartSequence(ExperienceBar(expToAdd));

    public void DiscoverGems()
    {
        tapImg?.SetActive(false);
        tapLbl?.SetActive(false);
        int found = Game.Random.Next(0, 100) < Economy.GemChance ? Economy.GemsFound : 0;
        if (found > 0) options.PlayClip(SoundGem);
        if (gemQty is not null) gemQty.Text = "+" + found.ToString(CultureInfo.InvariantCulture);
        Core.AddValueToPlayerProfile("GEMS", found);
    }

    public void ReloadCurrentScene() => Game.LoadScene(Scene.Name);

    public void ReturnToMenu() => Game.LoadScene(0);

    private IEnumerator ExperienceBar(int expToAdd)
    {
        var prefs = Game.Prefs;
        int old = prefs.GetInt("PLAYEREXP");
        int now = Core.AddValueToPlayerProfile("PLAYEREXP", expToAdd);
        int prevLvl = Core.GetPlayerLevel(old);
        int newLvl = Core.GetPlayerLevel(now);

        if (levelText is not null) levelText.Text = "Level " + prevLvl.ToString(CultureInfo.InvariantCulture);
        if (levelProgress is not null) levelProgress.FillAmount = Core.GetPlayerLevelProgress(old);
        bool levelUp = newLvl != prevLvl;
        yield return FillLevelBar(levelProgress?.FillAmount ?? 0, levelUp ? 1f : Core.GetPlayerLevelProgress(now));
        if (!levelUp) yield break;

        if (levelText is not null) levelText.Text = "Level " + newLvl.ToString(CultureInfo.InvariantCulture);
        options.PlayClip(SoundLevelUp);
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
        services.SubmitScore(GameServiceIds.Leaderboard(GameServiceIds.leaderboard_total_wins), wins,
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
