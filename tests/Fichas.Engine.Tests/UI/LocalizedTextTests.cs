using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.UI;

public sealed class LocalizedTextTests
{
    [Fact]
    public void ATextIsFetchedWhenBoundAndAgainWhenTheGameSaysItsTextsChanged()
    {
        string language = "EN";
        int fetches = 0;
        string Source()
        {
            fetches++;
            return language == "EN" ? "Ask" : "Preguntar";
        }
        UiText? shown = null, hidden = null;
        var host = TestRuntime.Host(s =>
        {
            var canvas = s.Create("Canvas");
            var a = s.Create("a", canvas);
            shown = a.Add<UiText>();
            a.Add<LocalizedText>().Source = Source;
            var b = s.Create("b", canvas);
            hidden = b.Add<UiText>();
            b.Add<LocalizedText>().Source = Source;
            b.SetActive(false);
        });
        // Filled as soon as they are bound, hidden or not: code that reads a label never sees it empty.
        Assert.Equal("Ask", shown!.Text);
        Assert.Equal("Ask", hidden!.Text);

        host.Frame();
        int settled = fetches;
        host.Step(0.5);
        Assert.Equal(settled, fetches); // nothing changed, nothing fetched

        language = "ES";
        host.Frame();
        Assert.Equal("Ask", shown.Text); // a change the game did not announce is not seen

        host.Game.TextsChanged();
        host.Frame();
        Assert.Equal("Preguntar", shown.Text);
        Assert.Equal("Ask", hidden.Text); // hidden: fetched when it is shown

        hidden.GameObject.SetActive(true);
        Assert.Equal("Preguntar", hidden.Text);
    }
}
