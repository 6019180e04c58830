/*
 * Gathers the Hungarian wording for gifts, academy and memory game in one object, prepared when
 * the class is initialized and only read after that.
 */
namespace Fichas.Game.Localization;

/// <summary>The Hungarian texts of the gift panel, the academy and the memory game.</summary>
internal static class HungarianRewards
{
    /// <summary>
    /// Two similar words need care: "érméket" in IdleHelp means coins, while "érmed" in MemoryHelp
    /// means the player's medal. The font must have "ő" and "ű", which lie outside Latin-1. The 12
    /// pairs and the one-second penalty are literal text and have to be kept in step with the game.
    /// </summary>
    public static RewardTexts Texts { get; } = new()
    {
        GiftsTitle = "Ingyenes ajándékok",
        ChestTitle = "Ajándékláda",
        ChestOpenHint = "Koppints a nyitáshoz!",
        RouletteTitle = "Rulett",
        TapToStop = "Koppints a megállításhoz!",
        PrizeTitle = "Nyertél!",
        AcademyTitle = "Akadémia",
        AcademyTapHint = "Koppints az akadémiára, hogy gyorsabban edzenek!",
        AcademyChest = "Akadémiai láda",
        ClaimChest = "Begyűjtés",
        ClaimAdvice = "Nézz meg egy videót a láda begyűjtéséhez",
        Claimed = "Begyűjtve!",
        MemoryGame = "Memóriajáték",
        IdleHelp = "A tanítványaid érméket és drágaköveket gyűjtenek, még akkor is, ha a játék zárva van. Minden koppintás az akadémián gyorsítja őket. A teli láda már semmit sem fogad, ezért gyűjtsd be gyakran!",
        MemoryHelp = "Jegyezd meg a kártyákat, majd találd meg a 12 párt, mielőtt lejár az idő. Minden hiba egy másodpercbe kerül. Minél gyorsabb vagy, annál jobb az érmed.",
        Memorize = "Jegyezd meg a kártyákat!",
        Paused = "Szünet",
        Resume = "Folytatás",
        MedalGold = "Aranyérem!",
        MedalSilver = "Ezüstérem!",
        MedalBronze = "Bronzérem!",
    };
}
