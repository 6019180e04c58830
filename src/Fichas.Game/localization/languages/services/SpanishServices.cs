using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class SpanishServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Logros",
        LeaderboardsTitle = "Clasificaciones",
        Unlocked = "Desbloqueado",
        Locked = "Bloqueado",
        YourBest = "Tu mejor marca",
        NoScoreYet = "Aún sin puntuación",
        SetOn = "Conseguido el {0}",
        Culture = "es-ES",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Total de victorias",
            [leaderboard_total_earned_coins] = "Monedas ganadas en total",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Primera victoria", "Gana una partida VS Online."),
            [achievement_win_5_single_player_game] = new("En racha", "Gana 5 partidas VS Online."),
            [achievement_win_15_single_player_games] = new("Buen ojo", "Gana 15 partidas VS Online."),
            [achievement_win_50_single_player_games] = new("Gran detective", "Gana 50 partidas VS Online."),
            [achievement_win_100_single_player_games] = new("Leyenda viva", "Gana 100 partidas VS Online."),
            [achievement_complete_one_game_for_2_players] = new("Cara a cara", "Termina una partida de 2 jugadores."),
            [achievement_complete_5_games_for_2_players] = new("Noche de juegos", "Termina 5 partidas de 2 jugadores."),
            [achievement_complete_15_games_for_2_players] = new("Habituales de la mesa", "Termina 15 partidas de 2 jugadores."),
            [achievement_buy_one_new_characters_board] = new("Caras nuevas", "Compra un tablero de personajes nuevo."),
            [achievement_buy_all_characters_boards] = new("Reparto completo", "Consigue todos los tableros de personajes."),
            [achievement_buy_one_board_color] = new("Toque de color", "Compra un color de tablero nuevo."),
            [achievement_buy_all_board_colors] = new("Paleta completa", "Consigue todos los colores de tablero."),
        }.AsReadOnly(),
    };
}
