using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class GermanServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Erfolge",
        LeaderboardsTitle = "Bestenlisten",
        Unlocked = "Freigeschaltet",
        Locked = "Gesperrt",
        YourBest = "Deine Bestleistung",
        NoScoreYet = "Noch keine Punkte",
        SetOn = "Erreicht am {0}",
        Culture = "de-DE",
        DatePattern = "d. MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Siege gesamt",
            [leaderboard_total_earned_coins] = "Verdiente Münzen gesamt",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Erster Sieg", "Gewinne ein VS Online-Spiel."),
            [achievement_win_5_single_player_game] = new("Auf Erfolgskurs", "Gewinne 5 VS Online-Spiele."),
            [achievement_win_15_single_player_games] = new("Scharfes Auge", "Gewinne 15 VS Online-Spiele."),
            [achievement_win_50_single_player_games] = new("Meisterdetektiv", "Gewinne 50 VS Online-Spiele."),
            [achievement_win_100_single_player_games] = new("Lebende Legende", "Gewinne 100 VS Online-Spiele."),
            [achievement_complete_one_game_for_2_players] = new("Auge in Auge", "Beende ein Spiel zu zweit."),
            [achievement_complete_5_games_for_2_players] = new("Spieleabend", "Beende 5 Spiele zu zweit."),
            [achievement_complete_15_games_for_2_players] = new("Stammgäste", "Beende 15 Spiele zu zweit."),
            [achievement_buy_one_new_characters_board] = new("Neue Gesichter", "Kaufe ein neues Figurenbrett."),
            [achievement_buy_all_characters_boards] = new("Volle Besetzung", "Besitze alle Figurenbretter."),
            [achievement_buy_one_board_color] = new("Ein Hauch Farbe", "Kaufe eine neue Brettfarbe."),
            [achievement_buy_all_board_colors] = new("Volle Palette", "Besitze alle Brettfarben."),
        }.AsReadOnly(),
    };
}
