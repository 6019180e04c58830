/*
 * Holds the Portuguese wording for requirements, turn changes, counted results, room and board
 * names and spending questions in one object.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in Portuguese.</summary>
internal static class PortugueseDetails
{
    /// <summary>
    /// The same instance is returned on each read. ConfirmSpend is ordered by currency: entry 0
    /// asks about coins only, entry 1 about both, so 50 and 3 give "Gastar 50 moedas e 3 gemas?".
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Requer nível {0}",
        NeedCoins = "Faltam {0} moedas",
        NeedGems = "Faltam {0} gemas",
        LevelLabel = "Nível {0}",
        HandOver = "Vez do jogador {0}. Jogador {0}, clique ou prima Enter para continuar.",
        QuitQuestion = "Sair do Fichas?",
        LeaveMatch = "Sair da partida",
        GamesPlayedForms = ["{0} partida jogada", ""],
        GamesWonForms = ["{0} partida ganha", ""],
        RouletteInForms = ["Roleta pronta em {0} jogo!", "", ""],
        SkinLight = "Pele clara",
        SkinDark = "Pele escura",
        RoomNames = ["Sala de estar", "Terraço do jardim", "Cabine do navio", "Sala espacial"],
        BoardNames = ["Clássico", "Piratas", "Tripulação espacial", "Taverna de fantasia", "Detetives"],
        YouMark = "Você",
        VideoClosedEarly = "O vídeo foi fechado antes do fim: sem prémio desta vez.",
        ConfirmSpend = ["Gastar {0} moedas?", "Gastar {0} moedas e {1} gemas?"],
    };
}
