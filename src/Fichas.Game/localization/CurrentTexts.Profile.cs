namespace Fichas.Game.Localization;

// The notice that the profile is not being written.
public static partial class CurrentTexts
{
    public static string ProgressNotSavedTitle() => ProfileTexts.For(Language.Current).Title;
    public static string ProgressNotSavedText() => ProfileTexts.For(Language.Current).Detail;
}
