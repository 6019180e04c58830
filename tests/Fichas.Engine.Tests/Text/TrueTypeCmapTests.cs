using Fichas.Engine.Text;
using Xunit;

namespace Fichas.Engine.Tests.Text;

public class TrueTypeCmapTests
{
    // The shipped font, so these run on a machine with no fonts installed.
    private static readonly string DejaVu = Path.Combine(FontCatalog.BundledFolder, FontLocator.RegularFile);

    [Theory]
    [InlineData('A', true)]
    [InlineData('ő', true)]
    [InlineData('Ω', true)]
    [InlineData('Ж', true)]
    [InlineData('ї', true)]
    [InlineData('\u4E00', false)]   // no CJK in this font
    [InlineData('\uFFFF', false)]   // the end marker of the table is no character
    public void Knows_which_characters_the_font_has(char c, bool expected)
    {
        Assert.SkipUnless(File.Exists(DejaVu), "DejaVu Sans is not installed.");
        Assert.Equal(expected, TrueTypeCmap.ReadCodepoints(DejaVu).Contains(c));
    }

    [Fact]
    public void Prefers_the_full_repertoire_table()
    {
        Assert.SkipUnless(File.Exists(DejaVu), "DejaVu Sans is not installed.");
        // Only the 32-bit table reaches past U+FFFF: Old Italic letter A.
        Assert.Contains(0x10300, TrueTypeCmap.ReadCodepoints(DejaVu));
    }

    [Fact]
    public void A_file_that_is_no_font_is_refused()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, new byte[64]);
            Assert.Throws<InvalidDataException>(() => TrueTypeCmap.ReadCodepoints(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
