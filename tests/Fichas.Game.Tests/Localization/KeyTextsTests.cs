using Fichas.Engine.Text;
using Fichas.Game.Localization;

namespace Fichas.Game.Tests.Localization;

public sealed class KeyTextsTests
{
    [Fact]
    public void EveryLanguageNamesTheKeysInItsOwnWordsAndTheFontsCanDrawThem()
    {
        Assert.Equal(Language.All.Select(l => l.Code).Order(), KeyTexts.Codes.Order());
        foreach (var language in Language.All)
        {
            var t = KeyTexts.For(language);
            string[] all = [t.Choose, t.Press, t.Back, t.Camera, t.Zoom];
            Assert.All(all, s => Assert.False(string.IsNullOrWhiteSpace(s), language.Code));
            Assert.All(all.SelectMany(s => s), c => Assert.True(FontCatalog.IsLoadedCodepoint(c), language.Code + ": " + c));
        }
    }
}
