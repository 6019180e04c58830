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
            [LeaderboardTotalWins] = "Total de vitórias",
            [LeaderboardTotalEarnedCoins] = "Total de moedas ganhas",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Primeira vitória", "Vença uma partida VS Online."),
            [AchievementWin5SinglePlayerGame] = new("Embalado", "Vença 5 partidas VS Online."),
            [AchievementWin15SinglePlayerGames] = new("Olho clínico", "Vença 15 partidas VS Online."),
            [AchievementWin50SinglePlayerGames] = new("Mestre detetive", "Vença 50 partidas VS Online."),
            [AchievementWin100SinglePlayerGames] = new("Lenda viva", "Vença 100 partidas VS Online."),
            [AchievementCompleteOneGameFor2Players] = new("Cara a cara", "Termine uma partida de 2 jogadores."),
            [AchievementComplete5GamesFor2Players] = new("Noite de jogos", "Termine 5 partidas de 2 jogadores."),
            [AchievementComplete15GamesFor2Players] = new("Frequentadores da mesa", "Termine 15 partidas de 2 jogadores."),
            [AchievementBuyOneNewCharactersBoard] = new("Caras novas", "Compre um novo tabuleiro de personagens."),
            [AchievementBuyAllCharactersBoards] = new("Elenco completo", "Tenha todos os tabuleiros de personagens."),
            [AchievementBuyOneBoardColor] = new("Toque de cor", "Compre uma nova cor de tabuleiro."),
            [AchievementBuyAllBoardColors] = new("Paleta completa", "Tenha todas as cores de tabuleiro."),
        }.AsReadOnly(),
    };
}
