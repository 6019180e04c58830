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
            [LeaderboardTotalWins] = "Vittorie totali",
            [LeaderboardTotalEarnedCoins] = "Monete guadagnate in totale",
        }.AsReadOnly(),
        Achievements = new Dictionary<string, AchievementText>
        {
            [AchievementWin1SinglePlayerGame] = new("Prima vittoria", "Vinci una partita VS Online."),
            [AchievementWin5SinglePlayerGame] = new("Che serie!", "Vinci 5 partite VS Online."),
            [AchievementWin15SinglePlayerGames] = new("Occhio di lince", "Vinci 15 partite VS Online."),
            [AchievementWin50SinglePlayerGames] = new("Grande detective", "Vinci 50 partite VS Online."),
            [AchievementWin100SinglePlayerGames] = new("Leggenda vivente", "Vinci 100 partite VS Online."),
            [AchievementCompleteOneGameFor2Players] = new("Faccia a faccia", "Finisci una partita a 2 giocatori."),
            [AchievementComplete5GamesFor2Players] = new("Serata di giochi", "Finisci 5 partite a 2 giocatori."),
            [AchievementComplete15GamesFor2Players] = new("Habitué del tavolo", "Finisci 15 partite a 2 giocatori."),
            [AchievementBuyOneNewCharactersBoard] = new("Volti nuovi", "Compra un nuovo tabellone di personaggi."),
            [AchievementBuyAllCharactersBoards] = new("Cast al completo", "Possiedi tutti i tabelloni di personaggi."),
            [AchievementBuyOneBoardColor] = new("Un tocco di colore", "Compra un nuovo colore del tabellone."),
            [AchievementBuyAllBoardColors] = new("Tavolozza completa", "Possiedi tutti i colori del tabellone."),
        }.AsReadOnly(),
    };
}
