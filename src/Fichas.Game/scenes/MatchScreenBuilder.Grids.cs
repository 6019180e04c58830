using System.Globalization;
using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.MatchScreen;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Ui;
using Fichas.Rules;

namespace Fichas.Game.Scenes;

// The two grids of 24 characters (crossing out and solving; choosing the hidden one).
public static partial class MatchScreenBuilder
{
    private const int GridColumns = 8;
    private const float CellGap = 14;
    private static readonly Vector2 CellSize = new(128, 176);

    /// <summary>
    /// The character cells of a full-window grid panel, between <paramref name="top"/> and <paramref name="bottom"/>, as the panel's
    /// direct children "1" to "24": a tappable card in <paramref name="back"/> with the framed portrait ("pic")
    /// and the name ("name") under it. <paramref name="under"/> adds what a cell draws below its face,
    /// <paramref name="over"/> what it draws above.
    /// </summary>
    private static void CardGrid(Scene s, GameObject panel, float top, float bottom, Color back, Action<string> onTap, Action<GameObject>? under, Action<GameObject> over)
    {
        UiKit.Grid(panel, GridColumns, CellSize, CellGap, new Padding(0, top, 0, 0));
        // The cells grow into whatever room the window's shape leaves.
        var fit = panel.Add(new CardGridFit { Cell = CellSize, Gap = CellGap, Top = top, Bottom = bottom });
        for (int n = 1; n <= CharacterBoard.CardCount; n++)
        {
            string name = n.ToString(CultureInfo.InvariantCulture);
            var cell = UiKit.Node(s, panel, name, Placement.Flow(CellSize.X, CellSize.Y));
            var img = UiKit.Image(cell, back, 14, shadow: true);
            img.ShadowBlur = 8;
            cell.Add<UiButton>().OnClick = () => onTap(name);
            under?.Invoke(cell);
            CellFace(s, cell);
            over(cell);
            fit.Cells.Add(cell);
        }
    }

    /// <summary>A cell's portrait ("pic", framed in white) and the name under it ("name").</summary>
    private static void CellFace(Scene s, GameObject cell)
    {
        var frame = UiKit.Node(s, cell, "frame", Anchor.Top.At(0, 6, CellSize.X - 12, CellSize.Y - 46));
        UiKit.Image(frame, Color.White, 10).RaycastTarget = false;
        var pic = UiKit.Picture(s, cell, "pic", Anchor.Top.At(0, 10, CellSize.X - 20, CellSize.Y - 54), null);
        pic.PreserveAspect = false;
        pic.CornerRadius = 8;
        UiKit.Text(s, cell, "name", Anchor.Bottom.At(0, -6, CellSize.X - 8, 32), TextStyle.Small.Shadowed);
    }

    private static void BuildGrid(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelFichas");
        // Opaque, so the headers and the table underneath never show through the cells.
        Backdrop(panel).HidesScene = true;
        // The title sits on a pill with the grid icon; the solve warning hangs under it.
        var band = UiKit.Node(s, panel, "band", Anchor.Top.At(0, 14, 480, 50));
        var bandImg = UiKit.Image(band, Palette.PanelDark, 25, shadow: true);
        bandImg.OutlineColor = Palette.PanelDarkEdge;
        bandImg.OutlineWidth = 2;
        bandImg.RaycastTarget = false;
        UiKit.Picture(s, band, "icon", Anchor.Left.At(16, 0, 30), Icons.Grid);
        // Opening the grid titles it for crossing out or for solving, with the solve warning.
        ui.C_TitleResolve = UiKit.Text(s, panel, "title", Anchor.Top.At(0, 17, 380, 44), TextStyle.Heading.Shadowed);
        ui.C_ResolveAdvice = UiKit.Text(s, panel, "advice", Anchor.Top.At(0, 66, 640, 26), TextStyle.Small.In(Palette.Negative));
        CardGrid(s, panel, top: 98, bottom: 24, SideOneColour, ui.CambiarEstadoFichaInterfaz, under: null, over: cell =>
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
        // The screen relabels it for solving, where closing means leaving without a guess.
        var close = UiKit.Button(s, panel, "close", Anchor.TopRight.At(-24, 14, 180, 56), Palette.Primary, ui.ChangeVisibilityPanelFichas, Icons.Check, fontSize: TypeScale.Body);
        UiKit.Localize(close.Caption(), Localization.Diccionario.ButtonOk);
        close.GameObject.Add<GridCloseLook>();
        panel.FocusFirst("close");
        panel.SetActive(false);
        ui.panelFichas = panel;
    }

    // Cells start in side 1's colour; the screen repaints them in the colour of the side on turn.
    private static readonly Color SideOneColour = Profile.GameOptions.BoardColors(0);

    /// <summary>The background of a full-window screen: the navy gradient.</summary>
    private static UiImage Backdrop(GameObject panel)
    {
        var bg = UiKit.Image(panel, Palette.BackgroundTop);
        bg.GradientBottom = Palette.BackgroundBottom;
        return bg;
    }

    /// <summary>The choice of the hidden character: its cells are the panel's direct children, as the tint of a pick expects.</summary>
    private static void BuildChoicePanel(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelElegirFicha");
        Backdrop(panel).HidesScene = true;
        UiKit.Text(s, panel, "desc", Anchor.Top.At(0, 22, 900, 48), TextStyle.Heading.Shadowed);
        // White cells with a dark inside: a pick tints the white rim.
        // Room below for the quick-mode notice.
        CardGrid(s, panel, top: 84, bottom: 80, Color.White, ui.PlayerEligeFicha,
            under: cell =>
            {
                var inner = UiKit.Node(s, cell, "inner", Anchor.Center.At(0, 0, CellSize.X - 10, CellSize.Y - 10));
                UiKit.Image(inner, Palette.PanelDark, 10).RaycastTarget = false;
            },
            over: cell =>
            {
                var quick = UiKit.Node(s, cell, "quickMode", Anchor.Center.At(0, 0, CellSize.X, CellSize.Y));
                UiKit.Image(quick, Palette.BackgroundBottom.WithAlpha(0.72f), 14).RaycastTarget = false;
                UiKit.Picture(s, quick, "cross", Anchor.Center.At(0, -14, 80), Icons.Cross).Color = Palette.Negative.WithAlpha(0.9f);
                quick.SetActive(false);
            });
        // The grid fills the height down to the banner strip, so the confirm sits in the top-right corner, where
        // the crossing-out grid keeps its own.
        var close = UiKit.RoundButton(s, panel, "close", Anchor.TopRight.At(-24, 14, 64), Icons.Check, Palette.Primary, ui.PlayerConfirmaFicha);
        close.GameObject.Add(new ScaleZoom { TargetScale = 6, Duration = 0.7f });
        close.FocusFirst = true;
        close.GameObject.SetActive(false);
        panel.SetActive(false);
        ui.panelElegirFicha = panel;
    }

}
