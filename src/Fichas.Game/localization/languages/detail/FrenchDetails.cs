/*
 * Supplies the French wording for requirements, turn changes, counted results, room and board
 * names and spending questions as one ready-built DetailTexts object.
 */
namespace Fichas.Game.Localization;

/// <summary>The detail texts in French.</summary>
internal static class FrenchDetails
{
    /// <summary>
    /// Built once by the static initializer, so each read returns the same object. Rewording must
    /// keep the number marks: ConfirmSpend[1] filled with 50 and 3 reads "Dépenser 50 pièces et 3
    /// gemmes ?", coins first.
    /// </summary>
    public static DetailTexts Texts { get; } = new()
    {
        NeedLevel = "Niveau {0} requis",
        NeedCoins = "Il manque {0} pièces",
        NeedGems = "Il manque {0} gemmes",
        LevelLabel = "Niveau {0}",
        HandOver = "Au tour du joueur {0}. Joueur {0}, cliquez ou appuyez sur Entrée pour continuer.",
        QuitQuestion = "Quitter Fichas ?",
        LeaveMatch = "Quitter la partie",
        GamesPlayedForms = ["{0} partie jouée", ""],
        GamesWonForms = ["{0} partie gagnée", ""],
        RouletteInForms = ["Roulette prête dans {0} partie!", "", ""],
        SkinLight = "Peau claire",
        SkinDark = "Peau foncée",
        RoomNames = ["Salon", "Terrasse du jardin", "Cabine du navire", "Salon spatial"],
        BoardNames = ["Classique", "Pirates", "Équipage spatial", "Taverne fantastique", "Détectives"],
        YouMark = "Toi",
        VideoClosedEarly = "La vidéo a été fermée avant la fin : pas de récompense cette fois.",
        ConfirmSpend = ["Dépenser {0} pièces ?", "Dépenser {0} pièces et {1} gemmes ?"],
    };
}
