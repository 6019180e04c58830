using System.Collections.Immutable;
using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Game.Localization;
using Fichas.Rules.Editing;

namespace Fichas.Game.Editor;

/// <summary>
/// The board screens' texts in one language, and the wording of what the checks found and why a board was
/// refused, made from the problem's kind and arguments. Questions are named by the game's own question texts.
/// </summary>
public sealed class EditorWords
{
    private readonly LanguageTexts _language;

    public EditorWords(string? languageCode)
    {
        Texts = EditorTexts.For(languageCode);
        _language = Language.ForCode(languageCode).Texts;
    }

    /// <summary>The words of the language the player chose.</summary>
    public static EditorWords Of(Runtime game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return new EditorWords(game.Prefs.GetString("LANGUAGE"));
    }

    public EditorTexts Texts { get; }

    public string Yes => _language.Yes;

    public string No => _language.No;

    /// <summary>A text with its "{0}", "{1}"… filled in; numbers in plain decimal.</summary>
    public static string Fill(string template, params object[] args) => string.Format(CultureInfo.InvariantCulture, template, args);

    /// <summary>Question <paramref name="question"/> of the catalogue as the match asks it.</summary>
    public string Question(int question) =>
        question >= 0 && question < QuestionTexts.Keys.Length && _language.Questions.TryGetValue(QuestionTexts.Keys[question], out var q) ? q : "";

    /// <summary>The problem as a line of the checks panel: marked as an error or a warning.</summary>
    public string Line(BoardProblem problem, ImmutableArray<CardDesign> cards) =>
        Fill(problem.IsError ? Texts.ErrorLine : Texts.WarningLine, Problem(problem, cards));

    /// <summary>What the check found, in words; <paramref name="cards"/> are the board's cards, for their names.</summary>
    public string Problem(BoardProblem p, ImmutableArray<CardDesign> cards)
    {
        ArgumentNullException.ThrowIfNull(p);
        var t = Texts;
        int First() => p.Cards.IsEmpty ? 0 : p.Cards[0] + 1;
        int Second() => p.Cards.Length < 2 ? 0 : p.Cards[1] + 1;
        return p.Kind switch
        {
            ProblemKind.WrongCardCount => Fill(t.WrongCardCount, p.Figure, BoardDesign.CardCount),
            ProblemKind.TitleMissing => t.TitleMissing,
            ProblemKind.TitleTooLong => Fill(t.TitleTooLong, p.Figure),
            ProblemKind.NameMissing => Fill(t.NameMissing, First()),
            ProblemKind.NameTooLong => Fill(t.NameTooLong, First(), p.Figure),
            ProblemKind.NameNotDrawable => Fill(t.NameNotDrawable, First(), "U+" + p.Figure.ToString("X4", CultureInfo.InvariantCulture)),
            ProblemKind.NameRepeated => Fill(t.NameRepeated, First(), Second(), p.Name),
            ProblemKind.CardInconsistent => Fill(t.CardInconsistent, First(), Fault(p)),
            ProblemKind.SameAnswers => Fill(t.SameAnswers, Label(cards, p.Cards[0]), Label(cards, p.Cards[1])),
            ProblemKind.QuestionNeverSplits => p.Figure == 0
                ? Fill(t.AlwaysNo, Question(p.Question), Chosen(p.Question, cards))
                : Fill(t.AlwaysYes, Question(p.Question)),
            ProblemKind.QuestionLopsided => Fill(t.Lopsided, Question(p.Question), Math.Max(p.Figure, cards.Length - p.Figure),
                Math.Min(p.Figure, cards.Length - p.Figure), string.Join(t.Or, p.Cards.Select(k => Label(cards, k)))),
            ProblemKind.StarterFavoured => Fill(t.StarterFavoured, p.Figure),
            _ => throw new ArgumentOutOfRangeException(nameof(p), p.Kind, "A problem without words."),
        };
    }

    /// <summary>Why a board file or code was refused, in words.</summary>
    public string Refusal(BoardRefusal r)
    {
        ArgumentNullException.ThrowIfNull(r);
        var t = Texts;
        string where = r.Card == 0 ? t.WhereBoard : Fill(t.WhereCard, r.Card);
        return r.Kind switch
        {
            RefusalKind.TooLarge => t.TooLarge,
            RefusalKind.NotABoard => t.NotABoard,
            RefusalKind.NoVersion => t.NoVersion,
            RefusalKind.NewerVersion => Fill(t.NewerVersion, r.Number, BoardFile.Version),
            RefusalKind.UnknownVersion => Fill(t.UnknownVersion, r.Number),
            RefusalKind.NoCardList => t.NoCardList,
            RefusalKind.WrongCardCount => Fill(t.FileCardCount, r.Number, BoardDesign.CardCount),
            RefusalKind.NotACard => Fill(t.NotACard, r.Card),
            RefusalKind.FieldTwice => Fill(t.FieldTwice, where, r.Field),
            RefusalKind.FieldMissing => Fill(t.FieldMissing, where, r.Field),
            RefusalKind.FlagMissing => Fill(t.FlagMissing, where, r.Field),
            RefusalKind.NumberOutOfRange => Fill(t.NumberOutOfRange, where, r.Field, r.Number),
            RefusalKind.TextTooLong => Fill(t.TextTooLong, where, r.Field),
            RefusalKind.UnknownWord => Fill(t.UnknownWord, where, r.Field, r.Value),
            RefusalKind.CodeTooLong => t.CodeTooLong,
            RefusalKind.NotACode => Fill(t.NotACode, ShareCode.Prefix),
            RefusalKind.CodeDamaged => t.CodeDamaged,
            RefusalKind.CodeHoldsNoBoard => t.CodeHoldsNoBoard,
            RefusalKind.NotImportable => t.NotImportable,
            RefusalKind.FileGone => t.FileGone,
            RefusalKind.FileUnreadable => Fill(t.FileUnreadable, r.Value),
            _ => throw new ArgumentOutOfRangeException(nameof(r), r.Kind, "A refusal without words."),
        };
    }

    /// <summary>A draft's count of errors as "My boards" shows it.</summary>
    public string Status(BoardReading reading)
    {
        ArgumentNullException.ThrowIfNull(reading);
        if (reading.Reason is { } refused) return Refusal(refused);
        int errors = reading.Problems.Count(p => p.IsError);
        return errors > 0 ? Fill(Texts.DraftToFix, errors) : Texts.ReadyToPlay;
    }

    private string Fault(BoardProblem p)
    {
        int index = (int)p.Fault - 1;
        var text = index >= 0 && index < Texts.CardFaults.Count ? Texts.CardFaults[index] : Texts.CardFaults[0];
        int max = p.Fault == CardFault.SkinShadeOutOfRange ? CardDesign.SkinShades - 1 : CardDesign.HairStyles - 1;
        return Fill(text, p.Figure, max);
    }

    private string Label(ImmutableArray<CardDesign> cards, int card)
    {
        var name = card < cards.Length ? cards[card].Name.Trim() : "";
        return name.Length > 0 ? Fill(Texts.NamedCard, name, card + 1) : Fill(Texts.CardNumber, card + 1);
    }

    // What the cards chose where the question looks, as the picker that sets it names the values.
    private string Chosen(int question, ImmutableArray<CardDesign> cards)
    {
        if (AttributePicker.All.FirstOrDefault(k => k.Questions.Contains(question)) is not { } picker) return "";
        var words = cards.Select(c => picker.IsAvailable(c) ? picker.Word(this, picker.Get(c)) : "—").Distinct(StringComparer.Ordinal);
        return picker.Label(Texts) + ": " + string.Join(", ", words);
    }
}
