namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in French.</summary>
internal static class FrenchMenu
{
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Jouer",
        Shop = "Boutique",
        Gifts = "Cadeaux",
        Academy = "Académie",
        Options = "Options",
        Language = "Langue",
        Achievements = "Succès",
        Leaderboards = "Classements",
        Music = "Musique",
        Sounds = "Effets sonores",
        MoreGames = "Plus de jeux",
        QuitGame = "Quitter le jeu",
        NoInternetTitle = "Pas de connexion",
        NoInternetText = "Le jeu en ligne nécessite une connexion internet. Vous pouvez jouer à 2 joueurs sur cet ordinateur.",
        Ok = "OK",
        Loading = "Chargement...",
        NotNow = "Plus tard",
        NameHint = "Entrée pour valider · Échap pour annuler",
        NamePlaceholder = "Ton nom",
    };
}
