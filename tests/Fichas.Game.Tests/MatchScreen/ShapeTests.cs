using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.MatchScreen;
using Fichas.Game.MatchScreen.Panels;

namespace Fichas.Game.Tests.MatchScreen;

/// <summary>How the match screen looks at every window shape: opaque dialogs, grids that fill, controls that say what they do.</summary>
public sealed class ShapeTests
{
    [Theory]
    [InlineData("panelConfirm/ventana")]
    [InlineData("panelConfirmResolver/ventana")]
    [InlineData("panelCPUResolved/Panel")]
    [InlineData("panelRespuesta/Panel")]
    [InlineData("panelOptions/ventana")]
    [InlineData("panelExitGame/ventana")]
    [InlineData("panelRewarded/fondo")]
    [InlineData("panelPreguntas/ventana")]
    [InlineData("panelHair/ventana")]
    [InlineData("panelHistorial/Historial")]
    [InlineData("panelCoin/ventana")]
    [InlineData("panelChangePlayer/Panel")]
    [InlineData("panelGameResult/backdrop")]
    [InlineData("panelFichas")]
    public void EveryDialogIsAnOpaqueDarkPanel(string path)
    {
        var m = new MatchScreenHost(1);
        var image = m.Host.Find(path).Get<UiImage>();
        Assert.NotNull(image);
        foreach (var colour in new[] { image.Color, image.GradientBottom ?? image.Color })
        {
            Assert.Equal(1f, colour.A);
            Assert.True(0.2126f * colour.R + 0.7152f * colour.G + 0.0722f * colour.B < 0.3f, $"{path} is light: {colour}");
        }
    }

    public static TheoryData<string, int, int> GridShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var panel in new[] { "panelFichas", "panelElegirFicha" })
            foreach (var (w, h) in new[] { (1280, 720), (1024, 768), (1440, 900), (2560, 1080), (1280, 1024) })
                data.Add(panel, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(GridShapes))]
    public void TheCardGridsFillTheRoomOfEveryWindowShape(string panel, int width, int height)
    {
        var m = new MatchScreenHost(1);
        if (panel == "panelFichas")
        {
            m.PlayToOwnTurn();
            m.Host.Tap("panelJuego/zoomCards");
        }
        m.WaitFor(panel);
        // Resized while open: the next frame adapts.
        m.Game.ScreenWidth = width;
        m.Game.ScreenHeight = height;
        m.Host.Step(0.1);
        UiSystem.Layout(m.Host.Scene);
        var window = UiCanvas.CanvasRect(width, height);
        var fit = m.Host.Find(panel).Get<CardGridFit>()!;
        var cells = Enumerable.Range(1, 24).Select(n => m.Host.Find(panel + "/" + n).Get<UiRect>()!.Visible).ToList();
        for (int i = 0; i < cells.Count; i++)
            for (int j = i + 1; j < cells.Count; j++)
                Assert.False(Overlap(cells[i], cells[j]), $"cells {i + 1} and {j + 1} overlap at {width}×{height}");
        float left = cells.Min(c => c.X), right = cells.Max(c => c.Right), top = cells.Min(c => c.Y), bottom = cells.Max(c => c.Bottom);
        Assert.True(left >= 0 && right <= window.W && top >= fit.Top - 0.5f && bottom <= window.H - fit.Bottom + 0.5f,
            $"the grid {left},{top}–{right},{bottom} leaves its room in {window}");
        // Filled: the block reaches across the free height or the free width, whichever limits it.
        float freeH = window.H - fit.Top - fit.Bottom, freeW = window.W - 2 * fit.Side;
        Assert.True(bottom - top >= freeH * 0.97f || right - left >= freeW * 0.97f,
            $"{right - left}×{bottom - top} of {freeW}×{freeH} at {width}×{height}");
        Assert.Equal((right + left) / 2, window.W / 2, 1f);
        // Names grow with their cells.
        Assert.Equal(fit.Scale, m.Host.Find(panel + "/7/name").Get<UiRect>()!.DrawScale, 3);
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Right - 0.01f && b.X < a.Right - 0.01f && a.Y < b.Bottom - 0.01f && b.Y < a.Bottom - 0.01f;

    [Fact]
    public void TheClueOfferHasOneActionAndTheClueItsOwnTitle()
    {
        var m = new MatchScreenHost(1);
        m.PlayToOwnTurn();
        m.Host.Tap("panelJuego/help");
        Assert.Equal("Do you need a clue?", Text(m, "panelRewarded/fondo/title"));
        Assert.True(m.Shown("panelRewarded/fondo/offer"));
        // The video badge lies on the pill it belongs to: one button to the eye.
        UiSystem.Layout(m.Host.Scene);
        var badge = m.Host.Find("panelRewarded/ventana/video").Get<UiRect>()!.Visible;
        var pill = m.Host.Find("panelRewarded/ventana/confirm").Get<UiRect>()!.Visible;
        Assert.True(badge.X >= pill.X && badge.Right <= pill.Right && badge.Y >= pill.Y && badge.Bottom <= pill.Bottom, $"{badge} outside {pill}");
        Assert.Equal("Watch video", Text(m, "panelRewarded/ventana/confirm/Text"));
        Assert.Equal("Not now", Text(m, "panelRewarded/ventana/cancel/Text"));

        m.Host.Tap("panelRewarded/ventana/confirm");
        Assert.True(m.Host.RunUntil(() => m.Shown("panelRewarded/ventana/closeRewarded"), 10));
        Assert.Equal("Your clue", Text(m, "panelRewarded/fondo/title"));
        Assert.False(m.Shown("panelRewarded/fondo/offer"));

        // Once used, the clue leaves the row and the row closes up around the centre.
        m.Host.Tap("panelRewarded/ventana/closeRewarded");
        m.Host.Frame();
        UiSystem.Layout(m.Host.Scene);
        Assert.False(m.Shown("panelJuego/help"));
        var row = new[] { "newQuestion", "resolver", "zoomCards" }.Select(n => m.Host.Find("panelJuego/" + n).Get<UiRect>()!.Visible).ToList();
        var window = UiCanvas.CanvasRect(m.Game.ScreenWidth, m.Game.ScreenHeight);
        Assert.Equal(window.W / 2, (row.Min(r => r.X) + row.Max(r => r.Right)) / 2, 1f);

        // Opened again, it offers again under the question.
        m.Host.Find("panelRewarded").SetActive(false);
        m.Ui.ToggleHint();
        Assert.Equal("Do you need a clue?", Text(m, "panelRewarded/fondo/title"));
    }

    [Fact]
    public void TheGridsCloseSaysWhetherItKeepsTheCrossesOrLeavesSolving()
    {
        var m = new MatchScreenHost(1);
        m.PlayToOwnTurn();
        m.Host.Tap("panelJuego/zoomCards");
        Assert.Equal("OK", Text(m, "panelFichas/close/Text"));
        m.Host.Tap("panelFichas/close");
        m.Host.Tap("panelJuego/resolver");
        Assert.Equal("Cancel", Text(m, "panelFichas/close/Text"));
        Assert.Equal(Fichas.Game.Art.Palette.Secondary, m.Host.Find("panelFichas/close").Get<UiImage>()!.Color);
        // Leaving solve mode by it names nobody and ends the match for no one.
        m.Host.Tap("panelFichas/close");
        Assert.False(m.Ui.Solving);
        Assert.False(m.Shown("panelGameResult"));
    }

    [Fact]
    public void TheConfettiFallsWhileShownAndHoldsStillWhenTheGameStops()
    {
        var m = new MatchScreenHost(2);
        m.PlayToStart();
        m.Ui.ShowGameResult(true);
        m.Host.Frame();
        var rain = m.Host.Find("panelGameResult/confetti").Get<ConfettiRain>()!;
        Assert.True(m.Shown("panelGameResult/confetti"));
        var before = rain.Pieces.Select(p => p.Position).ToList();
        m.Host.Step(0.5);
        var after = rain.Pieces.Select(p => p.Position).ToList();
        Assert.True(before.Zip(after).Count(p => p.Second.Y > p.First.Y) >= before.Count * 9 / 10, "the confetti does not fall");
        m.Game.Clock.TimeScale = 0;
        m.Host.Step(0.5);
        Assert.Equal(after, rain.Pieces.Select(p => p.Position).ToList());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1440, 900)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 1024)]
    public void TheResultStaysTogetherInTheMiddleAndCoversTheWholeWindow(int width, int height)
    {
        var m = new MatchScreenHost(2);
        m.PlayToStart();
        m.Ui.ShowGameResult(true);
        m.Game.ScreenWidth = width;
        m.Game.ScreenHeight = height;
        m.Host.Step(0.1);
        UiSystem.Layout(m.Host.Scene);
        var window = UiCanvas.CanvasRect(width, height);
        Assert.True(UiSystem.SceneHidden(m.Host.Scene), $"the table shows around the result at {width}×{height}");
        var title = m.Host.Find("panelGameResult/title").Get<UiRect>()!.Visible;
        var exit = m.Host.Find("panelGameResult/exit").Get<UiRect>()!.Visible;
        float above = title.Y, below = window.H - exit.Bottom;
        Assert.True(Math.Abs(above - below) <= 20, $"{above} above the title, {below} below the buttons at {width}×{height}");
        // No empty band opens between the rewards and the buttons under them, whatever the window's height.
        var gems = m.Host.Find("panelGameResult/gems").Get<UiRect>()!.Visible;
        Assert.InRange(exit.Y - gems.Bottom, 0, 60);
        var confetti = m.Host.Find("panelGameResult/confetti").Get<UiRect>()!.Visible;
        Assert.Equal(window.H, confetti.H, 0.5f);
    }

    private static string Text(MatchScreenHost m, string path) => m.Host.Find(path).Get<UiText>()!.Text;
}
