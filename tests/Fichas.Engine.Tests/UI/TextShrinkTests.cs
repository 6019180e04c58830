using Fichas.Engine.Hosts.Window;
using Fichas.Engine.Text;
using Fichas.Engine.UI;
using Raylib_cs;

namespace Fichas.Engine.Tests.UI;

/// <summary>Shrinking to fit takes off at most 30 %, whatever the box and whatever the text asks for.</summary>
public sealed class TextShrinkTests
{
    [Theory]
    [InlineData("AKTUELLES SPIEL VERLASSEN?", 22, 232, 48, 0.7f)]   // fits on one line at 70 %
    [InlineData("AKTUELLES SPIEL VERLASSEN?", 22, 120, 30, 0.7f)]   // fits nowhere: drawn at 70 %, never smaller
    [InlineData("Watch a short video to learn one feature of your opponent's character.", 22, 200, 40, 1f)]
    [InlineData("Kurz", 22, 400, 40, 0.7f)]                          // fits as it is
    public void NoTextIsDrawnBelowSeventyPercent(string text, float size, float width, float height, float minShrink)
    {
        var file = FontCatalog.Resolve(UiText.SceneFont, bold: true);
        Assert.SkipUnless(file is not null, "No scene font is installed.");
        var codepoints = FontCatalog.Codepoints.ToArray();
        var font = Raylib.LoadFontEx(file, 24, codepoints, codepoints.Length);
        var fit = TextLayout.Fit(font, text, size, width, height, wrap: true, shrink: true, minShrink, lineSpacing: 1.15f);
        Assert.InRange(fit.Size, size * UiText.SmallestShrink - 0.01f, size);
    }

    [Fact]
    public void AFloorBelowSeventyPercentIsRaisedToIt()
    {
        Assert.Equal(UiText.SmallestShrink, new UiText { MinShrink = 0.3f }.MinShrink);
        Assert.Equal(1f, new UiText { MinShrink = 1f }.MinShrink);
    }
}
