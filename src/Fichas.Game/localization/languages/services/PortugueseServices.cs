using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Localization;

internal static class PortugueseServices
{
    public static ServiceTexts Texts { get; } = new()
    {
        AchievementsTitle = "Conquistas",
        LeaderboardsTitle = "Placares",
        Unlocked = "Desbloqueada",
        Locked = "Bloqueada",
        YourBest = "Seu recorde",
        NoScoreYet = "Ainda sem pontuação",
        SetOn = "Feito em {0}",
        Culture = "pt-BR",
        DatePattern = "d MMM yyyy",
        Leaderboards = new Dictionary<string, string>
        {
            [leaderboard_total_wins] = "Total de vitórias",
            [leaderboard_total_earned_coins] = "Total de moedas ganhas",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [achievement_win_1_single_player_game] = new("Primeira vitória", "Vença uma partida VS Online."),
            [achievement_win_5_single_player_game] = new("Embalado", "Vença 5 partidas VS Online."),
            [achievement_win_15_single_player_games] = new("Olho clínico", "Vença 15 partidas VS Online."),
            [achievement_win_50_single_player_games] = new("Mestre detetive", "Vença 50 partidas VS Online."),
            [achievement_win_100_single_player_games] = new("Lenda viva", "Vença 100 partidas VS Online."),
            [achievement_complete_one_game_for_2_players] = new("Cara a cara", "Termine uma partida de 2 jogadores."),
            [achievement_complete_5_games_for_2_players] = new("Noite de jogos", "Termine 5 partidas de 2 jogadores."),
            [achievement_complete_15_games_for_2_players] = new("Frequentadores da mesa", "Termine 15 partidas de 2 jogadores."),
            [achievement_buy_one_new_characters_board] = new("Caras novas", "Compre um novo tabuleiro de personagens."),
            [achievement_buy_all_characters_boards] = new("Elenco completo", "Tenha todos os tabuleiros de personagens."),
            [achievement_buy_one_board_color] = new("Toque de cor", "Compre uma nova cor de tabuleiro."),
            [achievement_buy_all_board_colors] = new("Paleta completa", "Tenha todas as cores de tabuleiro."),
        }.AsReadOnly(),
    };
}
