/*
 * Walks the board screens in Greek and Serbian and collects visible text that still holds Latin
 * words. The profile is prepared with one failing board and one damaged record, so that error
 * texts appear as well. The steps depend on one another: each screen is opened from the list and
 * closed with Back before the next. Look gathers findings along the way, and the last assertion
 * reports them together.
 */
using System.Text.RegularExpressions;
using Fichas.Engine.Input;
using Fichas.Engine.UI;
using Fichas.Game.Editor;
using Fichas.Game.Localization;
using Fichas.Game.Tests.Menu;
using Fichas.Rules.Editing;

namespace Fichas.Game.Tests.Editor;

/// <summary>The board screens in a language written in another alphabet: no English word is left on any of them.</summary>
public sealed partial class EditorLanguageTests
{
    /// <summary>
    /// Two letters or more make a word, so a lone letter such as the x in "3x" passes.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();

    // Latin words that belong on screen in any language: the game's name, the share code's start, the colour
    // form, and the ending of a code file.
    private static readonly string[] Always = ["Fichas", "FCH", "RRGGBB", .. LatinWord().Matches(BoardFiles.CodeExtension).Select(m => m.Value)];

    [Theory]
    [InlineData("GR")]
    [InlineData("RS")]
    public void Every_board_screen_reads_in_the_language(string code)
    {
        // A board whose checks fail (nobody wears glasses, two cards share a name) and a damaged one.
        var board = CardRandomiser.Board("Ομάδα", new Random(5).Next);
        var cards = board.Cards.Select(c => c with { Glasses = Rules.GlassesKind.None }).ToArray();
        // With the glasses already removed, this shared name is the second problem, which matches
        // the 2 filled into the draft status below.
        cards[1] = cards[1] with { Name = cards[0].Name };
        board = board with { Cards = [.. cards] };
        using var menu = new MenuHost(profile: (prefs, _) =>
        {
            prefs.SetString("LANGUAGE", code);
            prefs.SetInt("HOWTO", 1);
            new BoardLibrary(prefs).Save(1, board);
            // Slot 2 gets a record that breaks off, to bring up the text for a damaged board.
            prefs.SetString(BoardLibrary.KeyOf(2), "{\"format\":");
        });
        menu.Settle();
        var texts = EditorTexts.For(code);
        // Names on the cards are content, not interface text, so Latin words in them are allowed.
        // Matching is by exact case: "Fichas" passes and "fichas" does not.
        var allowed = Always.Concat(board.Cards.SelectMany(c => LatinWord().Matches(c.Name).Select(m => m.Value))).ToHashSet(StringComparer.Ordinal);
        var english = new List<string>();
        void Look(string root)
        {
            // Hidden objects are skipped, so a screen must be open when Look is called on it.
            foreach (var go in menu.Host.Find(root).SelfAndDescendants().Where(g => g.ActiveInHierarchy))
                if (go.Get<UiText>() is { Text.Length: > 0 } t && LatinWord().Matches(t.Text).Any(m => !allowed.Contains(m.Value)))
                    english.Add(go.Path + ": " + t.Text);
        }

        Assert.Equal(texts.MyBoards, menu.Text("Canvas/bottomBar/myBoards/label"));
        menu.Tap("Canvas/bottomBar/myBoards/button");
        menu.Tap("Canvas/myBoards/frame/boards/board1/share");
        // Sharing here ends in the message for having no export folder, which Look then reads too.
        Assert.Equal(texts.ExportNoFolder, menu.Text("Canvas/myBoards/frame/message"));
        Assert.Equal(texts.NotABoard, menu.Text("Canvas/myBoards/frame/boards/board2/status"));
        Look("Canvas/myBoards");

        menu.Tap("Canvas/myBoards/frame/import");
        // The path of the last child is looked up at run time, and the code box and message are
        // found below it.
        var import = menu.Host.Find("Canvas/importBoard").Children[^1].Path;
        menu.Tap(import + "/code");
        menu.Host.Type("12345");
        menu.Host.Press(Key.Enter);
        Assert.Equal(EditorWords.Fill(texts.NotACode, ShareCode.Prefix), menu.Text(import + "/message"));
        Look("Canvas/importBoard");
        menu.Back();

        menu.Tap("Canvas/myBoards/frame/boards/board1/delete");
        Look("Canvas/confirmDeleteBoard");
        menu.Back();

        menu.Tap("Canvas/myBoards/frame/boards/board1/edit");
        Assert.True(menu.Shown("Canvas/boardEditor"));
        // Only the first eight characters are compared, so the rest of the status may differ. The
        // filled text must be at least that long, or the slice throws.
        Assert.StartsWith(EditorWords.Fill(texts.StatusDraft, 2)[..8], menu.Text("Canvas/boardEditor/frame/status/text"), StringComparison.Ordinal);
        Look("Canvas/boardEditor");

        Assert.Empty(english);
    }
}
