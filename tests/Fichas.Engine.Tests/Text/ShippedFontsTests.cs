using System.Globalization;
using Fichas.Engine.Hosts.Window;
using Fichas.Engine.Text;
using Raylib_cs;

namespace Fichas.Engine.Tests.Text;

/// <summary>The fonts that travel with the build draw every text on their own, with the system's fonts out of reach.</summary>
public sealed class ShippedFontsTests
{
    private static readonly FontLocator ShippedOnly = new(FontCatalog.BundledFolder, systemLookup: false);

    [Theory]
    [InlineData(FontCatalog.SceneFont, false, FontLocator.RegularFile)]
    [InlineData(FontCatalog.SceneFont, true, FontLocator.BoldFile)]
    [InlineData(FontCatalog.BuiltinFont, false, FontLocator.RegularFile)]
    [InlineData(FontCatalog.BuiltinFont, true, FontLocator.BoldFile)]
    public void EveryGameFontIsFoundInTheBuildAndHoldsEveryLoadedCharacter(string name, bool bold, string expected)
    {
        var file = ShippedOnly.Resolve(name, bold);
        Assert.Equal(Path.Combine(FontCatalog.BundledFolder, expected), file);
        var glyphs = TrueTypeCmap.ReadCodepoints(file!);
        // The loaded ranges hold a few codepoints no character is assigned to; every assigned one must be there.
        var assigned = FontCatalog.Codepoints.Where(c => CharUnicodeInfo.GetUnicodeCategory(c) != UnicodeCategory.OtherNotAssigned);
        Assert.Empty(assigned.Where(c => !glyphs.Contains(c)).Select(c => $"U+{c:X4}"));
    }

    [Fact]
    public void TheShippedLicenceTravelsWithTheFonts() =>
        Assert.Contains("Bitstream Vera", File.ReadAllText(Path.Combine(FontCatalog.BundledFolder, "LICENSE-DejaVu.txt")), StringComparison.Ordinal);

    [Theory]
    [InlineData("Γράψε το όνομά σου και πάτα εντάξει για να συνεχίσεις το παιχνίδι")]
    [InlineData("Ваш суперник здогадався, хто ваш персонаж: ґудзик, їжак, єнот")]
    [InlineData("Zgadnij postać przeciwnika, zanim on zgadnie twoją: żółć, łódź")]
    [InlineData("Rakibinizin karakterini tahmin edin: ğüşıöç İ, Sunteți gata? ș ț")]
    public void TheLayoutWrapsEveryScriptWithTheShippedFontAlone(string text)
    {
        var file = ShippedOnly.Resolve(FontCatalog.SceneFont, bold: true)!;
        var codepoints = FontCatalog.Codepoints.ToArray();
        var font = Raylib.LoadFontEx(file, 32, codepoints, codepoints.Length);
        try
        {
            // Each character is drawn with its own glyph, not the stand-in for a missing one.
            var missing = text.Where(c => c != ' ' && Raylib.GetGlyphInfo(font, c).Value != c).ToArray();
            Assert.Empty(missing);
            var fit = TextLayout.Fit(font, text, 22, 260, 200, wrap: true, shrink: true, minShrink: 1f, lineSpacing: 1.15f);
            Assert.True(fit.Lines.Count > 1, "a long text wraps in a narrow box");
            Assert.Equal(text, string.Join(" ", fit.Lines));
            Assert.All(fit.Lines, line => Assert.InRange(TextLayout.Measure(font, line, fit.Size).X, 1, 260));
        }
        finally
        {
            Raylib.UnloadFont(font);
        }
    }

    [Fact]
    public void WithoutShippedFontsAndWithoutTheSystemNoFontIsFound()
    {
        var empty = Directory.CreateTempSubdirectory("fichas-fonts-").FullName;
        try
        {
            var locator = new FontLocator(empty, systemLookup: false);
            Assert.Null(locator.Resolve(FontCatalog.SceneFont));
            Assert.Null(locator.Resolve(FontCatalog.BuiltinFont, bold: true));
        }
        finally
        {
            Directory.Delete(empty, recursive: true);
        }
    }

    [Fact]
    public void AFolderWithoutTheBoldFaceDrawsBoldInTheRegularOne()
    {
        var folder = Directory.CreateTempSubdirectory("fichas-fonts-").FullName;
        try
        {
            File.Copy(Path.Combine(FontCatalog.BundledFolder, FontLocator.RegularFile), Path.Combine(folder, FontLocator.RegularFile));
            var locator = new FontLocator(folder, systemLookup: false);
            Assert.Equal(Path.Combine(folder, FontLocator.RegularFile), locator.Resolve(FontCatalog.SceneFont, bold: true));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
