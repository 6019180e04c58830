using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The grid of the side on turn, over the whole window: 24 cells that cross out and restore, with the
/// assistant's blinking marks, titled for crossing out or for solving. A cell raises <see cref="CellTapped"/>,
/// the close control <see cref="CloseRequested"/>; what a tap means (a cross, or the guess) is the screen's.
/// </summary>
public sealed class CardGridPanel() : MatchPanel("panelFichas")
{
    /// <summary>Alpha (of 255) of a crossed card's picture.</summary>
    public const byte CrossedAlpha = 60;

    // Cells start in side 1's colour; the screen repaints them in the colour of the side on turn.
    private static readonly Color SideOneColour = GameOptions.BoardColors(0);

    private UiText? _title;
    private UiText? _advice;
    private GridCloseLook? _close;

    public event Action<int>? CellTapped;
    public event Action? CloseRequested;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        // Opaque, so the headers and the table underneath never show through the cells.
        MatchUi.Backdrop(root).HidesScene = true;
        // The title sits on a pill with the grid icon; the solve warning hangs under it.
        var band = UiKit.Node(s, root, "band", Anchor.Top.At(0, 14, 480, 50));
        var bandImg = UiKit.Image(band, Palette.PanelDark, 25, shadow: true);
        bandImg.OutlineColor = Palette.PanelDarkEdge;
        bandImg.OutlineWidth = 2;
        bandImg.RaycastTarget = false;
        UiKit.Picture(s, band, "icon", Anchor.Left.At(16, 0, 30), Icons.Grid);
        // Opening the grid titles it for crossing out or for solving, with the solve warning.
        _title = UiKit.Text(s, root, "title", Anchor.Top.At(0, 17, 380, 44), TextStyle.Heading.Shadowed);
        _advice = UiKit.Text(s, root, "advice", Anchor.Top.At(0, 66, 640, 26), TextStyle.Small.In(Palette.Negative));
        CardCells.Build(s, root, top: 98, bottom: 24, SideOneColour, n => CellTapped?.Invoke(n), under: null, over: cell =>
        {
            var cross = UiKit.Picture(s, cell, "cross", Anchor.Top.At(0, 22, 104), Icons.Cross);
            cross.Color = Palette.Negative;
            cross.GameObject.SetActive(false);
            var mark = UiKit.Node(s, cell, "assistant", Anchor.TopRight.At(8, -8, 40));
            var badge = UiKit.Image(mark, Palette.Primary, 20, shadow: true);
            badge.Ellipse = true;
            badge.OutlineColor = Color.White;
            badge.OutlineWidth = 2.5f;
            badge.RaycastTarget = false;
            UiKit.Picture(s, mark, "icon", Anchor.Center.At(0, 0, 26), Icons.Bulb);
            mark.Add(new Blink { BlinkOnStart = false, BlinkTime = 0.35f });
            mark.SetActive(false);
        });
        // Relabelled for solving, where closing means leaving without a guess.
        var close = UiKit.Button(s, root, "close", Anchor.TopRight.At(-24, 14, 180, 56), Palette.Primary, () => CloseRequested?.Invoke(), Icons.Check, fontSize: TypeScale.Body);
        UiKit.Localize(close.Caption(), CurrentTexts.ButtonOk);
        _close = close.GameObject.Add<GridCloseLook>();
        root.FocusFirst("close");
    }

    /// <summary>The name on cell <paramref name="n"/>.</summary>
    public string NameOf(int n) => CardCells.Cell(Root, n).Child("name").Require<UiText>().Text;

    /// <summary>Names cell <paramref name="n"/> and gives it its picture.</summary>
    public void SetCard(int n, string name, Pixmap? picture, bool withPicture)
    {
        var cell = CardCells.Cell(Root, n);
        cell.Child("name").Require<UiText>().Text = name;
        if (withPicture) cell.Child("pic").Require<UiImage>().Sprite = picture;
    }

    public bool IsCrossed(int n) => CardCells.Cell(Root, n).Child("cross").ActiveSelf;

    public void SetCrossed(int n, bool crossed)
    {
        var cell = CardCells.Cell(Root, n);
        cell.Child("cross").SetActive(crossed);
        var pic = cell.Child("pic").Require<UiImage>();
        pic.Color = pic.Color.WithAlpha((crossed ? CrossedAlpha : 255) / 255f);
    }

    /// <summary>Paints the cell in the colour of the side on turn, with no assistant mark.</summary>
    public void Reset(int n, Color colour)
    {
        var cell = CardCells.Cell(Root, n);
        if (cell.Get<UiImage>() is { } back) back.Color = colour;
        ShowMark(n, false);
    }

    /// <summary>The assistant's blinking mark on cell <paramref name="n"/>: a card the last answer rules out.</summary>
    public void ShowMark(int n, bool shown)
    {
        var cell = CardCells.Cell(Root, n);
        foreach (var b in cell.GetInChildren<Blink>()) b.StopBlink();
        cell.Child("assistant").SetActive(shown);
        if (shown)
            foreach (var b in cell.GetInChildren<Blink>()) b.StartBlink();
    }

    /// <summary>Titles the grid: for solving, with its warning, or for crossing out by side <paramref name="side"/>.</summary>
    public void Title(bool solving, int side)
    {
        _ = Root;
        _title!.Text = solving ? CurrentTexts.TitleResolve() : CurrentTexts.GetPlayerTitle(side);
        // Crossing out: the how-to line that says what to do here, without its list dash.
        _advice!.Text = solving ? CurrentTexts.ResolveAdvice() : CurrentTexts.HowTo_3().TrimStart('-', ' ');
        _advice.Color = solving ? Palette.Negative : Palette.TextOnDarkSecondary;
        _close?.Show(solving);
    }

    /// <summary>The grid's texts in the profile's language, until it is next titled.</summary>
    public void Relabel()
    {
        _ = Root;
        _title!.Text = CurrentTexts.TitleResolve();
        _advice!.Text = CurrentTexts.ResolveAdvice();
    }
}
