using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;

namespace Fichas.Game.MatchScreen;

// Questions already asked: each side's are marked with their answer in the question panels, and the
// panels offer first (to Enter) a question that side has not asked yet.
public sealed partial class MatchScreenUi
{
    private readonly Dictionary<int, Dictionary<string, bool>> _asked = new();

    /// <summary>The questions the side on turn has asked this match, with their answers.</summary>
    public IReadOnlyDictionary<string, bool> AskedBySideOnTurn => AskedBy(CtrlPartida?.turnoDe ?? 1);

    private Dictionary<string, bool> AskedBy(int side)
    {
        if (!_asked.TryGetValue(side, out var asked)) _asked[side] = asked = new Dictionary<string, bool>(StringComparer.Ordinal);
        return asked;
    }

    private void RememberAsked(string question, bool answer) => AskedBy(CtrlPartida?.turnoDe ?? 1)[question] = answer;

    private IEnumerable<GameObject> Categories() =>
        new[] { panelHair, panelEyes, panelAccessories, panelOther }.OfType<GameObject>();

    /// <summary>The question tiles of a category panel: every button of its window but its back button.</summary>
    private static IEnumerable<GameObject> QuestionTiles(GameObject category) =>
        category.ChildOrNull("ventana")?.Children.Where(c => c.Name != "back" && c.Get<UiButton>() is not null) ?? [];

    /// <summary>Marks the category's asked questions with their answer and puts the first focus on one not asked.</summary>
    private void MarkAsked(GameObject category)
    {
        var asked = AskedBySideOnTurn;
        GameObject? firstOpen = null;
        foreach (var tile in QuestionTiles(category))
        {
            bool was = asked.TryGetValue(tile.Name, out bool answer);
            if (tile.ChildOrNull("asked") is { } mark)
            {
                mark.SetActive(was);
                if (was)
                {
                    mark.Get<UiImage>()?.Color = answer ? Palette.Positive : Palette.Negative;
                    mark.ChildOrNull("answer")?.Get<UiText>()?.Text = Diccionario.ObtenerTrueFalseTraducido(answer ? "true" : "false");
                }
            }
            if (!was) firstOpen ??= tile;
        }
        var tiles = QuestionTiles(category).ToList();
        var first = firstOpen ?? tiles.FirstOrDefault();
        foreach (var tile in tiles) tile.Get<UiButton>()!.FocusFirst = tile == first;
    }

    /// <summary>The categories' first focus: the first category with a question the side on turn has not asked.</summary>
    private void FocusOpenCategory()
    {
        if (panelPreguntas?.ChildOrNull("ventana") is not { } window) return;
        var asked = AskedBySideOnTurn;
        string[] names = ["hair", "eyes", "accessories", "other"];
        var categories = Categories().ToList();
        string first = names[0];
        for (int i = 0; i < names.Length && i < categories.Count; i++)
        {
            if (QuestionTiles(categories[i]).Any(t => !asked.ContainsKey(t.Name))) { first = names[i]; break; }
        }
        foreach (string name in names)
            if (window.ChildOrNull(name)?.Get<UiButton>() is { } b) b.FocusFirst = name == first;
    }
}
