using Fichas.Game.MatchScreen.Panels;

namespace Fichas.Game.MatchScreen;

// Questions already asked: each side's are marked with their answer in the question panels, and the
// panels offer first (to Enter) a question that side has not asked yet.
public sealed partial class MatchScreenUi
{
    private readonly Dictionary<int, Dictionary<string, bool>> _asked = new();

    /// <summary>The questions the side on turn has asked this match, with their answers.</summary>
    public IReadOnlyDictionary<string, bool> AskedBySideOnTurn => AskedBy(Controller?.Turn ?? 1);

    private Dictionary<string, bool> AskedBy(int side)
    {
        if (!_asked.TryGetValue(side, out var asked)) _asked[side] = asked = new Dictionary<string, bool>(StringComparer.Ordinal);
        return asked;
    }

    private void RememberAsked(string question, bool answer) => AskedBy(Controller?.Turn ?? 1)[question] = answer;

    /// <summary>The first category with a question the side on turn has not asked.</summary>
    private string FirstOpenCategory()
    {
        var asked = AskedBySideOnTurn;
        for (int i = 0; i < CategoriesPanel.Names.Count && i < Questions.Count; i++)
            if (Questions[i].HasOpenQuestion(asked)) return CategoriesPanel.Names[i];
        return CategoriesPanel.Names[0];
    }
}
