using Fichas.Engine.UI;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Profile;
using Fichas.Game.Screens;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchScreen;

public sealed class HistoryTests
{
    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(3, 1, 0, 1)]
    [InlineData(40, 2, 0, 1)]
    [InlineData(40, 1, 4, 4)]
    public void RowsShowTheNewest34ExchangesInTheAskersColours(int exchanges, int lastAsker, int p1c, int p2c)
    {
        using var m = new ResultScene();
        m.Prefs.SetInt("P1C", p1c);
        m.Prefs.SetInt("P2C", p2c);
        for (int i = 1; i <= exchanges; i++)
        {
            m.Controller.QuestionLog.Add("Q" + i);
            m.Controller.QuestionLog.Add(i % 2 == 0 ? "yes" : "no");
        }
        m.Controller.LastLoggedSide = lastAsker;
        m.Ui.Play = m.Ui.GameObject.Require<PanelStack>().Add(new PlayPanel());

        m.Ui.ToggleHistory();

        Assert.True(m.Ui.History!.Root.ActiveSelf);
        Assert.False(m.Ui.Play.Root.ActiveSelf);
        var content = m.Ui.History!.Root.Child("Historial/Viewport/Content")!;
        var colours = new[] { GameOptions.BoardColors(p1c), GameOptions.BoardColors(p2c) };
        int asker = lastAsker;
        for (int k = 1; k <= 34; k++)
        {
            var row = content.Child(k.ToString(System.Globalization.CultureInfo.InvariantCulture))!.Require<UiText>();
            int number = exchanges - k + 1;
            if (number < 1)
            {
                Assert.Equal("", row.Text);
                continue;
            }
            string answer = number % 2 == 0 ? "yes" : "no";
            Assert.Equal($"#{number} Q{number}\n     Response: {answer}", row.Text);
            Assert.Equal(colours[asker - 1], row.Color);
            asker = asker == 1 ? 2 : 1;
        }

        m.Ui.ToggleHistory();
        Assert.False(m.Ui.History!.Root.ActiveSelf);
        Assert.True(m.Ui.Play.Root.ActiveSelf);
    }
}
