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
            [LeaderboardTotalWins] = "Total de victorias",
            [LeaderboardTotalEarnedCoins] = "Monedas ganadas en total",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Primera victoria", "Gana una partida VS Online."),
            [AchievementWin5SinglePlayerGame] = new("En racha", "Gana 5 partidas VS Online."),
            [AchievementWin15SinglePlayerGames] = new("Buen ojo", "Gana 15 partidas VS Online."),
            [AchievementWin50SinglePlayerGames] = new("Gran detective", "Gana 50 partidas VS Online."),
            [AchievementWin100SinglePlayerGames] = new("Leyenda viva", "Gana 100 partidas VS Online."),
            [AchievementCompleteOneGameFor2Players] = new("Cara a cara", "Termina una partida de 2 jugadores."),
            [AchievementComplete5GamesFor2Players] = new("Noche de juegos", "Termina 5 partidas de 2 jugadores."),
            [AchievementComplete15GamesFor2Players] = new("Habituales de la mesa", "Termina 15 partidas de 2 jugadores."),
            [AchievementBuyOneNewCharactersBoard] = new("Caras nuevas", "Compra un tablero de personajes nuevo."),
            [AchievementBuyAllCharactersBoards] = new("Reparto completo", "Consigue todos los tableros de personajes."),
            [AchievementBuyOneBoardColor] = new("Toque de color", "Compra un color de tablero nuevo."),
            [AchievementBuyAllBoardColors] = new("Paleta completa", "Consigue todos los colores de tablero."),
        }.AsReadOnly(),
    };
}
