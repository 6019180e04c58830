using Fichas.Engine.Core;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.Game.Localization;

// The texts that take an argument or change with the number of players ("PLAYERS").
public static partial class Diccionario
{
    private static int Players => Runtime.Current!.Prefs.GetInt("PLAYERS");

    /// <summary>Side 1 won the coin toss.</summary>
    public static string CoinWin() => Players == 1 ? Texts.CoinWinOnePlayer : Texts.CoinWinTwoPlayers;

    /// <summary>Side 2 won the coin toss.</summary>
    public static string CoinLose() => Players == 1 ? Texts.CoinLoseOnePlayer : Texts.CoinLoseTwoPlayers;

    /// <summary>The turn message; empty for the computer's turn and for an unexpected player count.</summary>
    public static string YourTurn(int turnoDe)
    {
        var texts = Texts;
        int players = Players;
        if (turnoDe == 1 && players == 1) return texts.YourTurnOnePlayer;
        if (players != 2) return "";
        return texts.YourTurnTwoPlayers.With(turnoDe);
    }

    public static string GetPlayerTitle(int player)
    {
        var texts = Texts;
        if (Players != 1) return texts.TitlePlayer.With(player);
        return player == 1 ? texts.TitleYou : texts.TitleOpponent;
    }

    /// <summary>The prefix of a history line naming who asked.</summary>
    public static string ObtenerTextoLogPorTurno(int player)
    {
        var texts = Texts;
        if (Players != 1) return texts.LogPlayer.With(player);
        return player == 1 ? texts.LogYou : texts.LogOpponent;
    }

    public static string ColorPlayer(int player) => Texts.ColorPlayer.With(player);

    /// <summary>In the two-player game whoever reads the answer panel asked the question.</summary>
    public static string ResponseTitle(int turnoDe)
    {
        var texts = Texts;
        return turnoDe == 1 || Players == 2 ? texts.ResponseTitleYou : texts.ResponseTitleOpponent;
    }

    /// <summary>The winner is the side on turn when it solved right, otherwise the other side.</summary>
    public static string VictoryTitle(bool playerAcerto, int turnoDe)
    {
        var texts = Texts;
        if (Players == 1) return texts.VictoryOnePlayer;
        int winner = playerAcerto ? turnoDe : turnoDe == 1 ? 2 : 1;
        return texts.VictoryTwoPlayers.With(winner);
    }

    /// <summary>The question for a question key; empty for any other key.</summary>
    public static string ObtenerTextoPregunta(string QuestionType) =>
        Texts.Questions.TryGetValue(QuestionType, out var question) ? question : "";

    /// <summary>Yes only for the exact text "true"; callers pass a lower-case boolean.</summary>
    public static string ObtenerTrueFalseTraducido(string TrueOrFalse)
    {
        var texts = Texts;
        return TrueOrFalse == "true" ? texts.Yes : texts.No;
    }

    /// <summary>The colour or length word for a card's attribute value word; empty for any other word.</summary>
    public static string PistaResolver(string question) => question switch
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
    public static string nextChest(string left) => Texts.NextChestPrefix + left;

    public static string RouletteReadyIn(int gamesNeeded) => Texts.RouletteReadyIn.With(gamesNeeded);

    public static string GamesPlayed(int played) => Texts.GamesPlayed.With(played);

    public static string GamesWon(int played) => Texts.GamesWon.With(played);
}
