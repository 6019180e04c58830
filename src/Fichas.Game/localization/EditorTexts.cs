/*
 * Holds the wording of the board screens as one object per language, with For choosing the object
 * by language code. Codes are matched exactly: "FR" gives French, while "fr", "EN" and null all
 * fall through to English. Each property is required, so an object initializer that leaves one out
 * does not compile; a new text must be added to each language together. Properties are init-only
 * and cannot be reassigned after construction. No placeholder is filled here, so a translation
 * must keep the markers its caller replaces.
 */
namespace Fichas.Game.Localization;

/// <summary>
/// The texts of the board screens in one language: "My boards", the editor, the import and delete dialogs,
/// and every check and refusal they word. A "{0}", "{1}"… is filled in by the caller; the lists of value
/// names follow the order of the board format's word tables.
/// </summary>
public sealed class EditorTexts
{
    // "My boards".
    public required string MyBoards { get; init; }
    /// <summary>
    /// An empty string satisfies "required" as well as a real text does, so the compiler catches a
    /// forgotten entry but not a blank one.
    /// </summary>
    public required string About { get; init; }
    public required string NewBoard { get; init; }
    public required string Import { get; init; }
    public required string NoBoards { get; init; }
    public required string Edit { get; init; }
    public required string Copy { get; init; }
    public required string Share { get; init; }
    public required string Delete { get; init; }
    public required string DamagedBoard { get; init; }
    public required string NoName { get; init; }
    public required string DraftToFix { get; init; }
    public required string ReadyToPlay { get; init; }
    public required string NewBoardTitle { get; init; }
    public required string CopySuffix { get; init; }
    /// <summary>
    /// Kept apart from NoRoom, so a refused copy can be worded differently from the general lack of
    /// room.
    /// </summary>
    public required string NoRoomForCopy { get; init; }
    public required string CopiedAs { get; init; }
    /// <summary>
    /// An export has four separate outcome texts: done with a code, done without one, no folder,
    /// and failed. The caller has to pick by outcome, since nothing here chooses between them.
    /// </summary>
    public required string ExportedWithCode { get; init; }
    public required string ExportedNoCode { get; init; }
    public required string ExportNoFolder { get; init; }
    public required string ExportFailed { get; init; }
    public required string Deleted { get; init; }
    public required string NoRoom { get; init; }
    public required string Imported { get; init; }
    /// <summary>
    /// Separate from Imported so that the player can be told the board arrived as a draft;
    /// SavedDraft does the same beside Saved.
    /// </summary>
    public required string ImportedDraft { get; init; }

    // The editor.
    public required string BoardNamePlaceholder { get; init; }
    public required string CardNamePlaceholder { get; init; }
    public required string Undo { get; init; }
    public required string Save { get; init; }
    public required string RandomiseCard { get; init; }
    public required string RandomiseAll { get; init; }
    public required string Checks { get; init; }
    public required string NothingToUndo { get; init; }
    public required string Saved { get; init; }
    public required string SavedDraft { get; init; }
    public required string StatusDraft { get; init; }
    public required string StatusWarnings { get; init; }
    /// <summary>
    /// Errors and warnings have their own line texts, so a language can word the two differently
    /// without the caller building the sentence.
    /// </summary>
    public required string ErrorLine { get; init; }
    public required string WarningLine { get; init; }
    public required string AllChecksPass { get; init; }
    public required string MoreProblems { get; init; }
    public required string Balance { get; init; }

    // Picker labels, in the order the editor lays the pickers out.
    public required string Hair { get; init; }
    /// <summary>
    /// The label of the picker, in the singular; the choices inside it are in HairColours. Eyes
    /// pairs with EyeColours, and Skin with Skins, in the same way.
    /// </summary>
    public required string HairColour { get; init; }
    public required string Eyes { get; init; }
    public required string Skin { get; init; }
    public required string Glasses { get; init; }
    public required string Earrings { get; init; }
    public required string HairAccessory { get; init; }
    public required string Hat { get; init; }
    public required string Beard { get; init; }
    public required string Moustache { get; init; }
    public required string Face { get; init; }
    public required string HairStyle { get; init; }
    public required string SkinShade { get; init; }
    public required string Clothes { get; init; }
    public required string Mouth { get; init; }
    public required string Background { get; init; }

    // Value names.
    public required IReadOnlyList<string> HairLengths { get; init; }
    /// <summary>
    /// Position is the only link between a name and its value in these lists. If a word table reads
    /// brown, black, then entry 0 must be the translation of brown; swapping the two still compiles
    /// but shows the wrong name. Length is not checked by the type either, so a new word in the
    /// table needs a new entry at the same place in each language. CardFaults is shifted by one,
    /// because "none" has no entry: the first fault after it reads entry 0.
    /// </summary>
    public required IReadOnlyList<string> HairColours { get; init; }
    public required IReadOnlyList<string> EyeColours { get; init; }
    public required IReadOnlyList<string> Skins { get; init; }
    public required IReadOnlyList<string> GlassesKinds { get; init; }
    public required IReadOnlyList<string> EarringKinds { get; init; }
    public required IReadOnlyList<string> Hats { get; init; }
    public required IReadOnlyList<string> HairAccessories { get; init; }
    public required IReadOnlyList<string> Faces { get; init; }
    public required IReadOnlyList<string> Mouths { get; init; }
    public required IReadOnlyList<string> Backgrounds { get; init; }

    // The import dialog and the delete question.
    public required string ImportTitle { get; init; }
    public required string CodeLabel { get; init; }
    public required string FilesLabel { get; init; }
    public required string CodeFile { get; init; }
    public required string NoFolder { get; init; }
    public required string NoFiles { get; init; }
    public required string CannotImport { get; init; }
    public required string DeleteTitle { get; init; }
    public required string DeleteQuestion { get; init; }
    public required string Keep { get; init; }

    // The checks.
    public required string CardNumber { get; init; }
    public required string NamedCard { get; init; }
    /// <summary>
    /// The joining word is an entry of its own, so a caller can build a list of alternatives in the
    /// player's language.
    /// </summary>
    public required string Or { get; init; }
    public required string WrongCardCount { get; init; }
    /// <summary>
    /// Missing and too long are separate texts for the title, and again for a card's name, so the
    /// message can say which of the two is wrong.
    /// </summary>
    public required string TitleMissing { get; init; }
    public required string TitleTooLong { get; init; }
    public required string NameMissing { get; init; }
    public required string NameTooLong { get; init; }
    public required string NameNotDrawable { get; init; }
    public required string NameRepeated { get; init; }
    public required string CardInconsistent { get; init; }

    /// <summary>What is wrong with an unpaintable card, one text per fault after "none".</summary>
    public required IReadOnlyList<string> CardFaults { get; init; }

    public required string SameAnswers { get; init; }
    /// <summary>
    /// The opposite of AlwaysYes. Take care not to swap the two in a translation: both are plain
    /// strings, so the compiler would accept it.
    /// </summary>
    public required string AlwaysNo { get; init; }
    public required string AlwaysYes { get; init; }
    public required string Lopsided { get; init; }
    public required string StarterFavoured { get; init; }

    // Refusals of board files and codes.
    public required string WhereBoard { get; init; }
    /// <summary>
    /// Names the place of a fault when it lies in a card, as WhereBoard does for the board itself,
    /// which keeps the place apart from the refusal's own text.
    /// </summary>
    public required string WhereCard { get; init; }
    public required string TooLarge { get; init; }
    public required string NotABoard { get; init; }
    /// <summary>
    /// A missing version, a newer one and an unknown one are refused in different words, so the
    /// code that reads the file must keep the three cases apart.
    /// </summary>
    public required string NoVersion { get; init; }
    public required string NewerVersion { get; init; }
    public required string UnknownVersion { get; init; }
    public required string NoCardList { get; init; }
    /// <summary>
    /// The refusal for a file's card count; WrongCardCount is the text for the same subject among
    /// the checks, so a rewording may be needed in both.
    /// </summary>
    public required string FileCardCount { get; init; }
    public required string NotACard { get; init; }
    public required string FieldTwice { get; init; }
    public required string FieldMissing { get; init; }
    public required string FlagMissing { get; init; }
    public required string NumberOutOfRange { get; init; }
    /// <summary>
    /// A general text for refused files and codes, separate from TitleTooLong and NameTooLong,
    /// which belong to the checks.
    /// </summary>
    public required string TextTooLong { get; init; }
    public required string UnknownWord { get; init; }
    /// <summary>
    /// Codes have their own refusals, apart from those for files: too long, not a code, damaged, or
    /// holding no board.
    /// </summary>
    public required string CodeTooLong { get; init; }
    public required string NotACode { get; init; }
    public required string CodeDamaged { get; init; }
    public required string CodeHoldsNoBoard { get; init; }
    public required string NotImportable { get; init; }
    /// <summary>
    /// Kept apart from FileUnreadable, so a file that is no longer there is not reported as one
    /// that cannot be read.
    /// </summary>
    public required string FileGone { get; init; }
    public required string FileUnreadable { get; init; }

    /// <summary>The texts for a language code; English for any code without its own.</summary>
    public static EditorTexts For(string? code) => code switch
    {
        "ES" => SpanishEditor.Texts,
        "DE" => GermanEditor.Texts,
        "FR" => FrenchEditor.Texts,
        "IT" => ItalianEditor.Texts,
        "PT" => PortugueseEditor.Texts,
        "NL" => DutchEditor.Texts,
        "PL" => PolishEditor.Texts,
        "IN" => IndonesianEditor.Texts,
        "TR" => TurkishEditor.Texts,
        "RS" => RussianEditor.Texts,
        "UC" => UkrainianEditor.Texts,
        "HU" => HungarianEditor.Texts,
        "BL" => BelarusianEditor.Texts,
        "GR" => GreekEditor.Texts,
        _ => EnglishEditor.Texts,
    };
}
