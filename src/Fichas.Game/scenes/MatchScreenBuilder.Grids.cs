using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Effects;
using Fichas.Game.MatchScreen;

namespace Fichas.Game.Scenes;

// The two grids of 24 characters (crossing out and solving; choosing the hidden one) and the answer panel.
public static partial class MatchScreenBuilder
{
    private const int GridColumns = 8;
    private const float CellW = 128, CellH = 176, CellGap = 14;

    private static float CellX(int index) => (index % GridColumns - (GridColumns - 1) / 2f) * (CellW + CellGap);

    private static float CellY(int index, float top) => top + index / GridColumns * (CellH + CellGap);

    private static void BuildGrid(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelFichas");
        // Opaque, so the headers and the table underneath never show through the cells.
        var bg = UiKit.Image(panel, Palette.BackgroundTop);
        bg.GradientBottom = Palette.BackgroundBottom;
        bg.HidesScene = true;
        // The title sits on a pill with the grid icon; the solve warning hangs under it.
        var band = UiKit.Node(s, panel, "band", 0.5f, 0, 0, 14, 480, 50);
        var bandImg = UiKit.Image(band, Palette.PanelDark, 25, shadow: true);
        bandImg.OutlineColor = Palette.PanelDarkEdge;
        bandImg.OutlineWidth = 2;
        bandImg.RaycastTarget = false;
        UiKit.Picture(s, band, "icon", Icons.Grid, 0, 0.5f, 16, 0, 30, 30);
        var title = UiKit.Text(s, panel, "title", "", TypeScale.Heading, Palette.TextOnDark, 0.5f, 0, 0, 17, 380, 44, bold: true);
        title.Shadow = true;
        UiKit.Text(s, panel, "advice", "", TypeScale.Small, Palette.Negative, 0.5f, 0, 0, 66, 640, 26, bold: true);
        for (int i = 0; i < Boards.CharacterBoard.CardCount; i++)
        {
            int n = i + 1;
            string name = n.ToString(CultureInfo.InvariantCulture);
            var cell = UiKit.Node(s, panel, name, 0.5f, 0, CellX(i), CellY(i, 98), CellW, CellH);
            var img = UiKit.Image(cell, options0, 14, shadow: true);
            img.ShadowBlur = 8;
            cell.Add<UiButton>().OnClick = () => ui.CambiarEstadoFichaInterfaz(name);
            CellFace(s, cell);
            var cross = UiKit.Picture(s, cell, "cross", Icons.Cross, 0.5f, 0, 0, 22, 104, 104);
            cross.Color = Palette.Negative;
            cross.GameObject.SetActive(false);
            var mark = UiKit.Node(s, cell, "assistant", 1, 0, 8, -8, 40, 40);
            var badge = UiKit.Image(mark, Palette.Primary, 20, shadow: true);
            badge.Ellipse = true;
            badge.OutlineColor = Color.White;
            badge.OutlineWidth = 2.5f;
            badge.RaycastTarget = false;
            UiKit.Picture(s, mark, "icon", Icons.Bulb, 0.5f, 0.5f, 0, 0, 26, 26);
            mark.Add(new blink { initOnStart = false, blinkTime = 0.35f });
            mark.SetActive(false);
        }
        UiKit.RoundButton(s, panel, "close", Icons.Check, Palette.Primary, 1, 0, -24, 18, 56, ui.ChangeVisibilityPanelFichas);
        panel.SetActive(false);
        ui.panelFichas = panel;
    }

    // Cells start in side 1's colour; the screen repaints them in the colour of the side on turn.
    private static readonly Color options0 = Profile.options.BoardColors(0);

    /// <summary>A cell's portrait ("pic", framed in white) and the name under it ("name").</summary>
    private static void CellFace(Scene s, GameObject cell)
    {
        var frame = UiKit.Node(s, cell, "frame", 0.5f, 0, 0, 6, CellW - 12, CellH - 46);
        var f = UiKit.Image(frame, Color.White, 10);
        f.RaycastTarget = false;
        var pic = UiKit.Picture(s, cell, "pic", null, 0.5f, 0, 0, 10, CellW - 20, CellH - 54);
        pic.PreserveAspect = false;
        pic.CornerRadius = 8;
        var label = UiKit.Text(s, cell, "name", "", TypeScale.Small, Palette.TextOnDark, 0.5f, 1, 0, -6, CellW - 8, 32, bold: true);
        label.Shadow = true;
    }

    /// <summary>The choice of the hidden character: its cells are the panel's direct children, as the tint of a pick expects.</summary>
    private static void BuildChoicePanel(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelElegirFicha");
        var bg = UiKit.Image(panel, Palette.BackgroundTop);
        bg.GradientBottom = Palette.BackgroundBottom;
        bg.HidesScene = true;
        var desc = UiKit.Text(s, panel, "desc", "", TypeScale.Heading, Palette.TextOnDark, 0.5f, 0, 0, 22, 900, 48, bold: true);
        desc.Shadow = true;
        for (int i = 0; i < Boards.CharacterBoard.CardCount; i++)
        {
            string name = (i + 1).ToString(CultureInfo.InvariantCulture);
            var cell = UiKit.Node(s, panel, name, 0.5f, 0, CellX(i), CellY(i, 84), CellW, CellH);
            var img = UiKit.Image(cell, Color.White, 14, shadow: true);
            img.ShadowBlur = 8;
            cell.Add<UiButton>().OnClick = () => ui.PlayerEligeFicha(name);
            var inner = UiKit.Node(s, cell, "inner", 0.5f, 0.5f, 0, 0, CellW - 10, CellH - 10);
            var innerImg = UiKit.Image(inner, Palette.PanelDark, 10);
            innerImg.RaycastTarget = false;
            CellFace(s, cell);
            var quick = UiKit.Node(s, cell, "quickMode", 0.5f, 0.5f, 0, 0, CellW, CellH);
            var veil = UiKit.Image(quick, Palette.BackgroundBottom.WithAlpha(0.72f), 14);
            veil.RaycastTarget = false;
            var x = UiKit.Picture(s, quick, "cross", Icons.Cross, 0.5f, 0.5f, 0, -14, 80, 80);
            x.Color = Palette.Negative.WithAlpha(0.9f);
            quick.SetActive(false);
        }
        var close = UiKit.Button(s, panel, "close", "", Palette.Primary, 0.5f, 1, 0, -10, 220, 60, ui.PlayerConfirmaFicha);
        UiKit.Picture(s, close.GameObject, "check", Icons.Check, 0.5f, 0.5f, 0, 0, 40, 40);
        close.GameObject.Add(new scaleZoom { targetScale = 6, duration = 0.7f });
        close.GameObject.SetActive(false);
        panel.SetActive(false);
        ui.panelElegirFicha = panel;
    }

    /// <summary>The answer: the picture on the left, the asker's title, the question large, the answer in green or red.</summary>
    private static void BuildAnswerPanel(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelRespuesta");
        UiKit.Dimmer(s, panel, "dim", 0.5f);
        // The window is "Panel" with the texts; the picture sits over its left side as a sibling.
        var w = Window(s, panel, "Panel", 820, 330);
        UiKit.Text(s, w, "titulo", "", TypeScale.Body, Palette.TextOnDarkSecondary, 0, 0, 230, 24, 560, 34, TextAlign.Start, bold: true);
        UiKit.Text(s, w, "pregunta", "", TypeScale.Heading + 2, Palette.TextOnDark, 0, 0, 230, 64, 560, 110, TextAlign.Start, bold: true);
        var answer = UiKit.Text(s, w, "respuesta", "", TypeScale.Title + 4, Palette.Positive, 0, 0, 230, 182, 480, 64, TextAlign.Start, bold: true);
        answer.Shadow = true;
        var frame = UiKit.Node(s, panel, "frame", 0.5f, 0.5f, -294, -10, 176, 232);
        UiKit.Image(frame, Color.White, 14, shadow: true);
        var foto = UiKit.Picture(s, panel, "foto", null, 0.5f, 0.5f, -294, -10, 164, 220);
        foto.PreserveAspect = false;
        foto.CornerRadius = 10;
        UiKit.RoundButton(s, w, "close", Icons.Check, Palette.Primary, 1, 1, -22, -22, 64, ui.OcultarRespuesta);
        panel.SetActive(false);
        ui.panelRespuesta = panel;
    }
}
