using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Profile;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The question history: every exchange of the match, newest first, in the asker's board colour, as a
/// scrolling column of rows "1" to "34". Its close control raises <see cref="CloseRequested"/>.
/// </summary>
public sealed class HistoryPanel() : MatchPanel("panelHistorial", UiKit.DialogDimOpacity)
{
    /// <summary>Rows the history has; older exchanges are left out.</summary>
    public const int Rows = 34;

    private const float RowHeight = 58;
    private static readonly Placement RowPlace = Placement.Flow(0, RowHeight - 6);

    private readonly UiText?[] _rows = new UiText?[Rows];

    public event Action? CloseRequested;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        var card = UiKit.Panel(s, root, "Historial", Anchor.Center.At(0, 0, 860, 620));
        MatchUi.Pops(card);
        UiKit.Picture(s, card, "icon", Anchor.TopLeft.At(28, 22, 44), Icons.Clock);
        UiKit.Text(s, card, "title", Anchor.TopLeft.At(84, 22, 640, 44), TextStyle.Heading.Start, CurrentTexts.TitleResponseHistory);
        UiKit.DialogClose(s, card, () => CloseRequested?.Invoke());

        // The stripes lie in a column of their own, drawn first, beside the rows' column.
        var viewport = UiKit.Node(s, card, "Viewport", Anchor.Stretch.Inset(24, 84, 24, 24));
        viewport.Add<UiScrollList>();
        var content = UiKit.Fill(s, viewport, "Content");
        var stripes = UiKit.Fill(s, content, "stripes");
        Column(content, inset: 22);
        Column(stripes, inset: 4);
        for (int i = 1; i <= Rows; i++)
        {
            string name = i.ToString(CultureInfo.InvariantCulture);
            var row = UiKit.Label(UiKit.Node(s, content, name, RowPlace), TextStyle.Small.Plus(2).Start.In(Palette.TextOnLight));
            row.Wrap = false;
            row.LineSpacing = 1.05f;
            var stripe = UiKit.Node(s, stripes, "stripe" + name, RowPlace);
            UiKit.Image(stripe, i % 2 == 1 ? Color.White.WithAlpha(0.95f) : Color.Hex("#E9EDF6"), 10).RaycastTarget = false;
            stripe.Add<HistoryStripe>().Text = row;
            _rows[i - 1] = row;
        }
    }

    /// <summary>History lines one under another across the width, <paramref name="inset"/> in from each side.</summary>
    private static void Column(GameObject go, float inset) =>
        go.Add(new UiColumn { Spacing = 6, CrossAlign = Align.Stretch, Padding = new Padding(inset, 0) });

    /// <summary>
    /// Fills the rows from <paramref name="log"/> (question and answer by turns); the newest exchange was
    /// asked by side <paramref name="lastAsker"/>, and the sides took turns before it.
    /// </summary>
    public void Fill(IReadOnlyList<string>? log, int lastAsker)
    {
        _ = Root;
        foreach (var r in _rows) r?.Text = "";
        if (log is null) return;

        var prefs = Game.Prefs;
        var side1 = GameOptions.BoardColors(prefs.GetInt("P1C"));
        var side2 = GameOptions.BoardColors(prefs.GetInt("P2C"));
        var color = GameOptions.BoardColors(prefs.GetInt("P" + lastAsker + "C"));
        int exchanges = log.Count / 2;
        for (int k = 1; k <= exchanges && k <= Rows; k++)
        {
            int number = exchanges - k + 1;
            string question = log[2 * (number - 1)];
            string answer = log[2 * (number - 1) + 1];
            if (k > 1) color = color == side1 ? side2 : side1;
            if (_rows[k - 1] is not { } row) continue;
            row.Text = "#" + number.ToString(CultureInfo.InvariantCulture) + " " + question
                + "\n     " + CurrentTexts.LogResponse() + ": " + answer;
            row.Color = color;
        }
    }
}
