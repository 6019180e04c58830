using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class ItalianServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Obiettivi",
        LeaderboardsTitle = "Classifiche",
        Unlocked = "Sbloccato",
        Locked = "Bloccato",
        YourBest = "Il tuo record",
        NoScoreYet = "Ancora nessun punteggio",
        SetOn = "Ottenuto il {0}",
        Culture = "it-IT",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Vittorie totali",
            [leaderboard_total_earned_coins] = "Monete guadagnate in totale",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Prima vittoria", "Vinci una partita VS Online."),
            [achievement_win_5_single_player_game] = new("Che serie!", "Vinci 5 partite VS Online."),
            [achievement_win_15_single_player_games] = new("Occhio di lince", "Vinci 15 partite VS Online."),
            [achievement_win_50_single_player_games] = new("Grande detective", "Vinci 50 partite VS Online."),
            [achievement_win_100_single_player_games] = new("Leggenda vivente", "Vinci 100 partite VS Online."),
            [achievement_complete_one_game_for_2_players] = new("Faccia a faccia", "Finisci una partita a 2 giocatori."),
            [achievement_complete_5_games_for_2_players] = new("Serata di giochi", "Finisci 5 partite a 2 giocatori."),
            [achievement_complete_15_games_for_2_players] = new("Habitué del tavolo", "Finisci 15 partite a 2 giocatori."),
            [achievement_buy_one_new_characters_board] = new("Volti nuovi", "Compra un nuovo tabellone di personaggi."),
            [achievement_buy_all_characters_boards] = new("Cast al completo", "Possiedi tutti i tabelloni di personaggi."),
            [achievement_buy_one_board_color] = new("Un tocco di colore", "Compra un nuovo colore del tabellone."),
            [achievement_buy_all_board_colors] = new("Tavolozza completa", "Possiedi tutti i colori del tabellone."),
        }.AsReadOnly(),
    };
}
