using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.Ui;

namespace Fichas.Game.MatchScreen.Panels;

/// <summary>
/// One category's questions as a grid of tiles, four to a row, the window sized to hold them. A tile raises
/// <see cref="QuestionChosen"/> with its question key, the back control <see cref="BackToCategories"/>. Asked
/// questions carry their answer on the tile's corner.
/// </summary>
public sealed class QuestionsPanel(string name, IReadOnlyList<QuestionsPanel.Question> questions) : MatchPanel(name)
{
    /// <summary>A question's tile: its key, its feature's picture (or a swatch of its colour) and its label.</summary>
    public readonly record struct Question(string Key, string Picture, Color Swatch, Func<string> Label);

    private static readonly Color SkinLight = Color.Hex("#F1C9A5");
    private static readonly Color SkinDark = Color.Hex("#6B4430");

    public static QuestionsPanel Hair() => new("panelHair",
    [
        new("hairBrown", "pelomarron", Color.Hex("#7A4A2A"), CurrentTexts.Brown),
        new("hairBlack", "pelonegro", Color.Hex("#24201F"), CurrentTexts.Black),
        new("hairYellow", "peloamarillo", Color.Hex("#F2CF55"), CurrentTexts.Blonde),
        new("hairOrange", "pelonaranja", Color.Hex("#E0702A"), CurrentTexts.Ginger),
        new("hairLong", "pelostylelargo", Color.Hex("#9A6A44"), CurrentTexts.Long),
        new("hairShort", "pelostylecorto", Color.Hex("#B98A5E"), CurrentTexts.Short),
        new("hairBald", "pelostylecalvo", SkinLight, CurrentTexts.Bald),
    ]);

    public static QuestionsPanel Eyes() => new("panelEyes",
    [
        new("eyesBrown", "ojosmarron", Color.Hex("#6B3E1F"), CurrentTexts.Brown),
        new("eyesGreen", "ojosverde", Color.Hex("#3FA34D"), CurrentTexts.Green),
        new("eyesBlue", "ojosazul", Color.Hex("#3C7DDB"), CurrentTexts.Blue),
    ]);

    public static QuestionsPanel Accessories() => new("panelAccessories",
    [
        new("accGlasses", "gafas", Color.Hex("#4A5470"), CurrentTexts.Glasses),
        new("accEarrings", "pendientes", Color.Hex("#E8B931"), CurrentTexts.Earrings),
        new("accHair", "accesoriopelo", Color.Hex("#E35D9B"), CurrentTexts.AccHair),
        new("accHat", "sombrero", Color.Hex("#8B5A2B"), CurrentTexts.Hat),
    ]);

    // Each skin question is named by its own question, not by the category alone.
    public static QuestionsPanel Other() => new("panelOther",
    [
        new("otherSkinWhite", "skinblanco", SkinLight, CurrentTexts.SkinLight),
        new("otherSkinBlack", "skinnegro", SkinDark, CurrentTexts.SkinDark),
        new("otherBeard", "barba", Color.Hex("#5A3A22"), CurrentTexts.Beard),
        new("otherMoustache", "bigote", Color.Hex("#3A2616"), CurrentTexts.Moustache),
    ]);

    private readonly List<GameObject> _tiles = new();

    public event Action<string>? QuestionChosen;
    public event Action? BackToCategories;

    protected override void BuildPanel(Scene s, GameObject root)
    {
        UiKit.Dimmer(s, root, "dim", 0.45f);
        var w = MatchUi.Window(s, root, "ventana", 560, 0, -10);
        var grid = UiKit.Grid(w, columns: 4, cell: new Vector2(160, 176), spacing: 16, padding: new Padding(32, 78, 32, 32));
        MatchUi.Title(s, w, CurrentTexts.TitleNewQuestion, 22, 460);
        foreach (var q in questions)
        {
            var tile = QuestionTiles.Tile(s, w, q.Key, Palette.PanelDarkEdge, Placement.Flow(160, 176), () => QuestionChosen?.Invoke(q.Key));
            // The feature's own picture when the art has one; a swatch of its colour until then.
            if (MatchScreenArt.Resource("match/hint/" + q.Picture) is { } pic)
                UiKit.Picture(s, tile, "pic", Anchor.Top.At(0, 10, 112), pic);
            else
                UiKit.Picture(s, tile, "swatch", Anchor.Top.At(0, 16, 96), MatchScreenArt.Swatch(q.Swatch));
            UiKit.Text(s, tile, "label", Anchor.Bottom.At(0, -10, 150, 48), TextStyle.Body, q.Label);
            QuestionTiles.AskedMark(s, tile);
            _tiles.Add(tile);
        }
        UiKit.RoundButton(s, w, "back", Anchor.TopLeft.At(14, 14, 44), Icons.Back, Palette.Secondary, () => BackToCategories?.Invoke());
        w.FocusFirst(questions[0].Key);
        var size = grid.ContentSize();
        w.Require<UiRect>().Size = new Vector2(Math.Max(size.X, 560), size.Y);
    }

    /// <summary>Whether the category still has a question <paramref name="asked"/> does not hold.</summary>
    public bool HasOpenQuestion(IReadOnlyDictionary<string, bool> asked) => questions.Any(q => !asked.ContainsKey(q.Key));

    /// <summary>Marks the asked questions with their answer and puts the first focus on one not asked.</summary>
    public void MarkAsked(IReadOnlyDictionary<string, bool> asked)
    {
        _ = Root;
        GameObject? firstOpen = null;
        foreach (var tile in _tiles)
        {
            bool was = asked.TryGetValue(tile.Name, out bool answer);
            if (tile.ChildOrNull("asked") is { } mark)
            {
                mark.SetActive(was);
                if (was)
                {
                    mark.Get<UiImage>()?.Color = answer ? Palette.Positive : Palette.Negative;
                    mark.ChildOrNull("answer")?.Get<UiText>()?.Text = CurrentTexts.YesOrNo(answer ? "true" : "false");
                }
            }
            if (!was) firstOpen ??= tile;
        }
        var first = firstOpen ?? _tiles.FirstOrDefault();
        foreach (var tile in _tiles) tile.Get<UiButton>()!.FocusFirst = tile == first;
    }
}
