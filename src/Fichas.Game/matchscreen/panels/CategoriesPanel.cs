using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// The question categories: four tiles in a row across the window. A tile raises <see cref="CategoryChosen"/>
/// with its name ("hair", "eyes", "accessories", "other"); the close control raises <see cref="CloseRequested"/>.
/// </summary>
public sealed class CategoriesPanel() : MatchPanel("panelPreguntas")
{
    /// <summary>The categories' names, in the order the tiles stand.</summary>
    public static readonly IReadOnlyList<string> Names = ["hair", "eyes", "accessories", "other"];

    private GameObject? _window;

    public event Action<string>? CategoryChosen;
    public event Action? CloseRequested;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        UiKit.Dimmer(s, root, "dim", 0.45f);
        var w = MatchUi.Window(s, root, "ventana", 760, 316, -10);
        _window = w;
        UiKit.Row(w, spacing: 14, cross: Align.Start, padding: new Padding(0, 80, 0, 0));
        QuestionTiles.HeaderBadge(s, w, Icons.Question);
        MatchUi.Title(s, w, CurrentTexts.TitleNewQuestion, 22, 520);
        var tiles = new (string Picture, Color Colour, Func<string> Label)[]
        {
            ("pelomarron", Color.Hex("#C77B3B"), CurrentTexts.Hair),
            ("ojosazul", Color.Hex("#3C7DDB"), CurrentTexts.Eyes),
            ("gafas", Color.Hex("#8E5BE8"), CurrentTexts.Accessories),
            ("barba", Color.Hex("#2FA58F"), CurrentTexts.Other),
        };
        for (int i = 0; i < tiles.Length; i++)
        {
            var (picture, colour, label) = tiles[i];
            string name = Names[i];
            var tile = QuestionTiles.Tile(s, w, name, colour, Placement.Flow(156, 200), () => CategoryChosen?.Invoke(name));
            var pic = MatchScreenArt.Resource("match/hint/" + picture) ?? MatchScreenArt.Swatch(colour.Scale(0.7f));
            UiKit.Picture(s, tile, "pic", Anchor.Top.At(0, 16, 116), pic);
            UiKit.Text(s, tile, "label", Anchor.Bottom.At(0, -16, 144, 56), TextStyle.Body, label);
        }
        UiKit.RoundButton(s, w, "close", Anchor.TopRight.At(-14, 14, 44), Icons.Close, Palette.Secondary, () => CloseRequested?.Invoke());
        w.FocusFirst("hair");
    }

    /// <summary>Puts the first focus on the category named <paramref name="first"/>.</summary>
    public void FocusFirst(string first)
    {
        _ = Root;
        foreach (string name in Names)
            if (_window!.ChildOrNull(name)?.Get<UiButton>() is { } b) b.FocusFirst = name == first;
    }
}
