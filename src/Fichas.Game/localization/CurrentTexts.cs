/*
 * Gives screens one static entry point for their words, so they need not know which language is on
 * or which table holds a text. The class is split by subject: this part reads the general
 * LanguageTexts, while the others read tables of their own, such as MenuTexts or RewardTexts,
 * chosen by the current language. The parts form one class, so their private table properties are
 * shared; PromoTitle, for example, reads Rewards. A method name must therefore be unique across
 * the parts unless its parameters differ.
 */
namespace Fichas.Game.Localization;

/// <summary>
/// The interface texts in the language stored under "LANGUAGE". Every call reads the store again, so a new
/// language shows as soon as a screen fetches its texts anew. A "{0}" in a text is filled in by the caller.
/// </summary>
public static partial class CurrentTexts
{
    /// <summary>
    /// A computed property, not a field: the body runs on each access. Keeping its result in a
    /// static field would freeze the texts in the language that was current when the field was
    /// first set.
    /// </summary>
    private static LanguageTexts Texts => Language.Current.Texts;

    public static string CoinSelection() => Texts.CoinSelection;
    public static string GameStart() => Texts.GameStart;
    public static string StartGameMenu() => Texts.StartGameMenu;
    public static string NextPlayerTurn() => Texts.NextPlayerTurn;
    public static string ChangeLanguage() => Texts.ChangeLanguage;
    public static string Button2Player() => Texts.Button2Player;

    public static string Button1Player() => Texts.Button1Player;

    /// <summary>
    /// TitleResolve calls this method, so a new wording must suit both a button and a panel
    /// heading.
    /// </summary>
    public static string ButtonResolve() => Texts.ButtonResolve;

    /// <summary>The solve panel's title is always the solve button's label.</summary>
    public static string TitleResolve() => ButtonResolve();

    public static string ButtonAsk() => Texts.ButtonAsk;
    public static string TitleResponseHistory() => Texts.TitleResponseHistory;
    public static string TitleNewQuestion() => Texts.TitleNewQuestion;
    public static string LogResponse() => Texts.LogResponse;
    public static string ChooseCharacterDesc() => Texts.ChooseCharacterDesc;
    /// <summary>
    /// The menu's quit button and the button that leaves a match have separate texts, MenuQuitGame
    /// and LeaveMatch, so rewording this one leaves them as they are.
    /// </summary>
    public static string OptionsExitGame() => Texts.OptionsExitGame;
    public static string BoardTitle() => Texts.BoardTitle;
    public static string ResolveText() => Texts.ResolveText;
    public static string ResolveAdvice() => Texts.ResolveAdvice;
    /// <summary>
    /// The board editor labels its pickers from EditorTexts, which has its own Hair, Eyes, Glasses
    /// and more. A corrected translation here has to be repeated there.
    /// </summary>
    public static string Hair() => Texts.Hair;
    public static string Eyes() => Texts.Eyes;
    public static string Accessories() => Texts.Accessories;
    public static string Other() => Texts.Other;
    public static string Brown() => Texts.Brown;
    public static string Black() => Texts.Black;
    public static string Blonde() => Texts.Blonde;
    public static string Ginger() => Texts.Ginger;
    public static string Green() => Texts.Green;
    public static string Blue() => Texts.Blue;
    public static string Short() => Texts.Short;
    public static string Long() => Texts.Long;
    public static string Bald() => Texts.Bald;
    public static string Glasses() => Texts.Glasses;
    public static string Earrings() => Texts.Earrings;
    public static string AccHair() => Texts.AccHair;
    public static string Hat() => Texts.Hat;
    public static string Skin() => Texts.Skin;
    public static string Beard() => Texts.Beard;
    public static string Moustache() => Texts.Moustache;
    public static string ConfirmQuestionHeader() => Texts.ConfirmQuestionHeader;
    public static string VictoryButtonExit() => Texts.VictoryButtonExit;
    public static string VictoryButtonRepeat() => Texts.VictoryButtonRepeat;
    public static string CPUResolvesTitle() => Texts.CPUResolvesTitle;
    public static string CPUResolvesText() => Texts.CPUResolvesText;
    public static string Help() => Texts.Help;
    public static string HelpTitle() => Texts.HelpTitle;
    public static string ResponseResponse() => Texts.ResponseResponse;
    public static string LoseTitle() => Texts.LoseTitle;
    /// <summary>
    /// The "not now" label, RatingLater, comes from MenuTexts, so the wording of the rating request
    /// is spread over two tables.
    /// </summary>
    public static string RatingText() => Texts.RatingText;
    public static string RouletteReady() => Texts.RouletteReady;
    public static string ChestAvailable() => Texts.ChestAvailable;
    public static string NewColorAvailable() => Texts.NewColorAvailable;
    public static string PlacementHeader() => Texts.PlacementHeader;
    public static string BoardColors() => Texts.BoardColors;
    /// <summary>
    /// MenuShop reads a different entry, in MenuTexts; to rename the shop in a language, change
    /// both.
    /// </summary>
    public static string Shop() => Texts.Shop;
    public static string Buy() => Texts.Buy;

    /// <summary>The mark on a shop item the player already has.</summary>
    public static string Owned() => Texts.Owned;

    /// <summary>The title of the match set-up panel.</summary>
    public static string NewGame() => Texts.NewGame;
    /// <summary>
    /// The numbered how-to texts are separate entries, so adding a step takes a new LanguageTexts
    /// property and a new method here. The keyboard hints come from KeyTexts.
    /// </summary>
    public static string HowTo_Header() => Texts.HowTo_Header;
    public static string HowTo_1() => Texts.HowTo_1;
    public static string HowTo_2() => Texts.HowTo_2;
    public static string HowTo_3() => Texts.HowTo_3;
    public static string HowTo_4() => Texts.HowTo_4;
    public static string QuickDesc1() => Texts.QuickDesc1;
    public static string QuickDesc2() => Texts.QuickDesc2;
    public static string QuickMode1() => Texts.QuickMode1;
    public static string QuickMode2() => Texts.QuickMode2;
    public static string QuickModeAdvice() => Texts.QuickModeAdvice;
}
