using Fichas.Engine.Core;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.Game.Localization;

// The texts that take an argument or change with the number of players ("PLAYERS").
public static partial class CurrentTexts
{
    private static int Players => Runtime.Current!.Prefs.GetInt("PLAYERS");

    /// <summary>Side 1 won the coin toss.</summary>
    public static string CoinWin() => Players == 1 ? Texts.CoinWinOnePlayer : Texts.CoinWinTwoPlayers;

    /// <summary>Side 2 won the coin toss.</summary>
    public static string CoinLose() => Players == 1 ? Texts.CoinLoseOnePlayer : Texts.CoinLoseTwoPlayers;

    /// <summary>The turn message; empty for the computer's turn and for an unexpected player count.</summary>
    public static string YourTurn(int turn)
    {
        var texts = Texts;
        int players = Players;
        if (turn == 1 && players == 1) return texts.YourTurnOnePlayer;
        if (players != 2) return "";
        return texts.YourTurnTwoPlayers.With(turn);
    }

    public static string GetPlayerTitle(int player)
    {
        var texts = Texts;
        if (Players != 1) return texts.TitlePlayer.With(player);
        return player == 1 ? texts.TitleYou : texts.TitleOpponent;
    }

    /// <summary>The prefix of a history line naming who asked.</summary>
    public static string AskerPrefix(int player)
    {
        var texts = Texts;
        if (Players != 1) return texts.LogPlayer.With(player);
        return player == 1 ? texts.LogYou : texts.LogOpponent;
    }

    public static string ColorPlayer(int player) => Texts.ColorPlayer.With(player);

    /// <summary>In the two-player game whoever reads the answer panel asked the question.</summary>
    public static string ResponseTitle(int turn)
    {
        var texts = Texts;
        return turn == 1 || Players == 2 ? texts.ResponseTitleYou : texts.ResponseTitleOpponent;
    }

    /// <summary>The winner is the side on turn when it solved right, otherwise the other side.</summary>
    public static string VictoryTitle(bool solvedRight, int turn)
    {
        var texts = Texts;
        if (Players == 1) return texts.VictoryOnePlayer;
        int winner = solvedRight ? turn : turn == 1 ? 2 : 1;
        return texts.VictoryTwoPlayers.With(winner);
    }

    /// <summary>The question for a question key; empty for any other key.</summary>
    public static string QuestionText(string key) =>
        Texts.Questions.TryGetValue(key, out var question) ? question : "";

    /// <summary>Yes only for the exact text "true"; callers pass a lower-case boolean.</summary>
    public static string YesOrNo(string answer)
    {
        var texts = Texts;
        return answer == "true" ? texts.Yes : texts.No;
    }

    /// <summary>The colour or length word for a card's attribute value word; empty for any other word.</summary>
    public static string ValueWord(string word) => word switch
    {
        ValueWords.Brown => Brown(),
        ValueWords.Black => Black(),
        ValueWords.Blond => Blonde(),
        ValueWords.Ginger => Ginger(),
        ValueWords.Green => Green(),
        ValueWords.Blue => Blue(),
        ValueWords.Short => Short(),
        ValueWords.Long => Long(),
        ValueWords.Bald => Bald(),
        _ => "",
    };

    /// <summary><paramref name="left"/> is the remaining time as the gift screen already wrote it.</summary>
    public static string NextChest(string left) => Texts.NextChestPrefix + left;

    public static string RouletteReadyIn(int gamesNeeded) => Counted(gamesNeeded, Details.RouletteInForms, Texts.RouletteReadyIn);

    public static string GamesPlayed(int played) => Counted(played, Details.GamesPlayedForms, Texts.GamesPlayed);

    public static string GamesWon(int played) => Counted(played, Details.GamesWonForms, Texts.GamesWon);
}
