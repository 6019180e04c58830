namespace Fichas.Game.Localization;

/// <summary>
/// The short lines that tell a player what a moment of the match is about, beyond what the match screen's
/// own texts say. One line a language, by language code.
/// </summary>
internal static class CueTexts
{
    /// <summary>Under the rock-paper-scissors prompt: what the contest decides.</summary>
    private static readonly IReadOnlyDictionary<string, string> WinnerStarts = new Dictionary<string, string>
    {
        ["EN"] = "The winner plays first",
        ["ES"] = "El ganador juega primero",
        ["DE"] = "Wer gewinnt, beginnt",
        ["FR"] = "Le gagnant joue en premier",
        ["IT"] = "Chi vince gioca per primo",
        ["PT"] = "Quem ganhar joga primeiro",
        ["NL"] = "De winnaar begint",
        ["PL"] = "Zwycięzca zaczyna",
        ["IN"] = "Pemenang jalan duluan",
        ["TR"] = "Kazanan önce oynar",
        ["RS"] = "Победитель ходит первым",
        ["UC"] = "Переможець ходить першим",
        ["HU"] = "A győztes kezd",
        ["BL"] = "Пераможца ходзіць першым",
        ["GR"] = "Ο νικητής παίζει πρώτος",
    }.AsReadOnly();

    public static string ContestStakes(string code) =>
        WinnerStarts.TryGetValue(code, out var text) ? text : WinnerStarts["EN"];

    /// <summary>The codes that have their own line, for checks that every language is covered.</summary>
    public static IEnumerable<string> Codes => WinnerStarts.Keys;
}
