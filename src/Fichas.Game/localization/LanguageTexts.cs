namespace Fichas.Game.Localization;

/// <summary>Every interface text of one language; <see cref="CurrentTexts"/> picks the pieces it needs.</summary>
public sealed class LanguageTexts
{
    public required string CoinSelection { get; init; }
    public required string GameStart { get; init; }
    public required string StartGameMenu { get; init; }
    public required string NextPlayerTurn { get; init; }
    public required string ChangeLanguage { get; init; }
    public required string Button2Player { get; init; }

    /// <summary>The one-player button reads the same in every language.</summary>
    public string Button1Player { get; init; } = "VS Online";

    public required string ButtonResolve { get; init; }
    public required string ButtonAsk { get; init; }
    public required string TitleResponseHistory { get; init; }
    public required string TitleNewQuestion { get; init; }
    public required string LogResponse { get; init; }
    public required string ChooseCharacterDesc { get; init; }
    public required string OptionsExitGame { get; init; }
    public required string BoardTitle { get; init; }
    public required string ResolveText { get; init; }
    public required string ResolveAdvice { get; init; }
    public required string Hair { get; init; }
    public required string Eyes { get; init; }
    public required string Accessories { get; init; }
    public required string Other { get; init; }
    public required string Brown { get; init; }
    public required string Black { get; init; }
    public required string Blonde { get; init; }
    public required string Ginger { get; init; }
    public required string Green { get; init; }
    public required string Blue { get; init; }
    public required string Short { get; init; }
    public required string Long { get; init; }
    public required string Bald { get; init; }
    public required string Glasses { get; init; }
    public required string Earrings { get; init; }
    public required string AccHair { get; init; }
    public required string Hat { get; init; }
    public required string Skin { get; init; }
    public required string Beard { get; init; }
    public required string Moustache { get; init; }
    public required string ConfirmQuestionHeader { get; init; }
    public required string VictoryButtonExit { get; init; }
    public required string VictoryButtonRepeat { get; init; }
    public required string CPUResolvesTitle { get; init; }
    public required string CPUResolvesText { get; init; }
    public required string Help { get; init; }
    public required string HelpTitle { get; init; }
    public required string ResponseResponse { get; init; }
    public required string LoseTitle { get; init; }
    public required string RatingText { get; init; }
    public required string RouletteReady { get; init; }
    public required string ChestAvailable { get; init; }
    public required string NewColorAvailable { get; init; }
    public required string PlacementHeader { get; init; }
    public required string BoardColors { get; init; }
    public required string Shop { get; init; }
    public required string Buy { get; init; }
    public required string Owned { get; init; }
    public required string NewGame { get; init; }
    public required string HowTo_Header { get; init; }
    public required string HowTo_1 { get; init; }
    public required string HowTo_2 { get; init; }
    public required string HowTo_3 { get; init; }
    public required string HowTo_4 { get; init; }
    public required string QuickDesc1 { get; init; }
    public required string QuickDesc2 { get; init; }
    public required string QuickMode1 { get; init; }
    public required string QuickMode2 { get; init; }
    public required string QuickModeAdvice { get; init; }

    // Texts whose wording depends on the number of players or on a side.
    public required string CoinWinOnePlayer { get; init; }
    public required string CoinWinTwoPlayers { get; init; }
    public required string CoinLoseOnePlayer { get; init; }
    public required string CoinLoseTwoPlayers { get; init; }
    public required string YourTurnOnePlayer { get; init; }
    public required NumberedText YourTurnTwoPlayers { get; init; }
    public required string TitleYou { get; init; }
    public required string TitleOpponent { get; init; }
    public required NumberedText TitlePlayer { get; init; }
    public required string LogYou { get; init; }
    public required string LogOpponent { get; init; }
    public required NumberedText LogPlayer { get; init; }
    public required NumberedText ColorPlayer { get; init; }
    public required string ResponseTitleYou { get; init; }
    public required string ResponseTitleOpponent { get; init; }
    public required string VictoryOnePlayer { get; init; }
    public required NumberedText VictoryTwoPlayers { get; init; }

    // Answers, questions and counters.
    public required string Yes { get; init; }
    public required string No { get; init; }

    /// <summary>The question for each of the 18 question keys.</summary>
    public required IReadOnlyDictionary<string, string> Questions { get; init; }

    public required string NextChestPrefix { get; init; }
    public required NumberedText RouletteReadyIn { get; init; }
    public required NumberedText GamesPlayed { get; init; }
    public required NumberedText GamesWon { get; init; }
}
