using Fichas.Engine.Core;
using Fichas.Engine.Text;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Raylib_cs;

namespace Fichas.Game.Tests.MatchScreen;

/// <summary>
/// Every text of the match screen fits its box in every language without shrinking by more than 30 %:
/// on one line at the size it may shrink to, or wrapped at 70 % of its size where it wraps. Measured with
/// the game's own fonts, loaded without a window (only their glyph metrics are needed).
/// </summary>
public sealed class TextFitTests
{
    private static readonly Dictionary<string, Font> Fonts = [];
    private static readonly Lock FontsLock = new();

    public static TheoryData<string> Languages()
    {
        var data = new TheoryData<string>();
        foreach (var language in Language.All) data.Add(language.Code);
        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryMatchTextFitsItsBoxAtSeventyPercentOrMore(string code)
    {
        Assert.SkipUnless(FontCatalog.Resolve(UiText.SceneFont, bold: true) is not null, "No scene font is installed.");
        var m = new MatchScreenHost(1, language: code);
        // The longest texts the screen puts in its boxes while playing.
        string longestQuestion = QuestionKeys.Select(CurrentTexts.QuestionText).MaxBy(q => q.Length)!;
        Fill(m, "panelConfirm/ventana/question", longestQuestion);
        Fill(m, "panelRespuesta/Panel/pregunta", longestQuestion);
        Fill(m, "panelConfirmResolver/ventana/question", CurrentTexts.ResolveText().Replace("{0}", "Mireille", StringComparison.Ordinal));
        Fill(m, "panelCPUResolved/Panel/solucion", CurrentTexts.CPUResolvesText().Replace("{0}", "Mireille", StringComparison.Ordinal));
        Fill(m, "panelRewarded/ventana/pistaTitle", new[] { CurrentTexts.AccHair(), CurrentTexts.Moustache(), CurrentTexts.Earrings() }.MaxBy(t => t.Length)!);
        // Everything shown at once, so that every box is laid out.
        var canvas = m.Host.Find("MatchCanvas");
        foreach (var go in Descendants(canvas)) go.SetActive(true);
        UiSystem.Layout(m.Host.Scene);

        var misfits = new List<string>();
        foreach (var go in Descendants(canvas))
        {
            if (go.Get<UiText>() is not { } text || string.IsNullOrWhiteSpace(text.Text) || go.Get<UiRect>() is not { } rect) continue;
            var font = FontFor(text);
            float size = text.FontSize * rect.DrawScale;
            var box = rect.Visible;
            if (!Fits(font, text, size, box.W, box.H))
                misfits.Add($"{go.Path} \"{text.Text}\" at {size:F0} in {box.W:F0}×{box.H:F0}");
        }
        Assert.True(misfits.Count == 0, code + ":\n" + string.Join("\n", misfits));
    }

    private static readonly string[] QuestionKeys =
    [
        "hairLong", "hairShort", "hairBald", "hairBrown", "hairBlack", "hairYellow", "hairOrange", "eyesBrown", "eyesGreen",
        "eyesBlue", "accGlasses", "accEarrings", "accHair", "accHat", "otherBeard", "otherMoustache", "otherSkinWhite", "otherSkinBlack",
    ];

    private static void Fill(MatchScreenHost m, string path, string text) => m.Host.Find(path).Get<UiText>()!.Text = text;

    private static IEnumerable<GameObject> Descendants(GameObject go)
    {
        foreach (var child in go.Children)
        {
            yield return child;
            foreach (var d in Descendants(child)) yield return d;
        }
    }

    /// <summary>What the window's text layout can do at its limit: one line shrunk as far as allowed, or wrapped at the floor.</summary>
    private static bool Fits(Font font, UiText t, float size, float width, float height)
    {
        var paragraphs = t.Text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        float floor = t.ShrinkToFit ? size * UiText.SmallestShrink : size;
        float single = t.ShrinkToFit ? size * t.MinShrink : size;
        if (Block(font, paragraphs, single, width, height, t.LineSpacing)) return true;
        return t.Wrap && Block(font, Wrap(font, paragraphs, floor, width), floor, width, height, t.LineSpacing);
    }

    // The window's own test of a block of lines: every line within the width, the lines within the height and a quarter line.
    private static bool Block(Font font, IReadOnlyList<string> lines, float s, float width, float height, float spacing)
    {
        if (lines.Count * s * spacing > height + s * 0.25f) return false;
        return lines.All(l => Measure(font, l, s) <= width + 0.5f);
    }

    private static List<string> Wrap(Font font, string[] paragraphs, float s, float width)
    {
        var result = new List<string>();
        foreach (var para in paragraphs)
        {
            var line = "";
            foreach (var w in para.Split(' '))
            {
                var candidate = line.Length == 0 ? w : line + " " + w;
                if (Measure(font, candidate, s) <= width || line.Length == 0) line = candidate;
                else
                {
                    result.Add(line);
                    line = w;
                }
            }
            result.Add(line);
        }
        return result;
    }

    private static float Measure(Font font, string text, float size) => Raylib.MeasureTextEx(font, text, size, size * 0.02f).X;

    private static Font FontFor(UiText text)
    {
        var file = FontCatalog.Resolve(text.Font, text.Bold) ?? FontCatalog.Resolve(UiText.SceneFont, text.Bold)!;
        lock (FontsLock)
        {
            if (!Fonts.TryGetValue(file, out var font))
            {
                var codepoints = FontCatalog.Codepoints.ToArray();
                font = Raylib.LoadFontEx(file, 64, codepoints, codepoints.Length);
                Fonts[file] = font;
            }
            return font;
        }
    }
}
