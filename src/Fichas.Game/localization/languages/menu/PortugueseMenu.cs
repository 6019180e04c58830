/*
 * Provides the main menu's Portuguese wording through one get-only property whose object is filled
 * in when the class is initialized.
 */
namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Portuguese.</summary>
internal static class PortugueseMenu
{
    /// <summary>
    /// The wording is Brazilian: "Carregando", "salvar" and "Vocês" would read differently in
    /// Portugal. Keep new entries in the same variety so that the menu does not mix the two.
    /// </summary>
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Jogar",
        Shop = "Loja",
        Gifts = "Presentes",
        Academy = "Academia",
        Options = "Opções",
        Language = "Idioma",
        Achievements = "Conquistas",
        Leaderboards = "Classificações",
        Music = "Música",
        Sounds = "Efeitos sonoros",
        MoreGames = "Mais jogos",
        QuitGame = "Sair do jogo",
        NoInternetTitle = "Sem conexão",
        NoInternetText = "O jogo online precisa de conexão à internet. Vocês podem jogar 2 jogadores neste computador.",
        Ok = "OK",
        Loading = "Carregando...",
        NotNow = "Agora não",
        NameHint = "Enter para salvar · Esc para cancelar",
        NamePlaceholder = "Seu nome",
    };
}
