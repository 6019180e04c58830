using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Rules;

namespace Fichas.Game.Match;

public sealed partial class MatchController
{
    /// <summary>
    /// Reveals one attribute of the opponent's hidden character, drawn among those that still tell apart
    /// the asking side's uncrossed cards, into the screen's hint panel.
    /// </summary>
    public void DrawHint()
    {
        if (Model is not { } match) return;
        // Online, the server knows the opponent's card: it draws the hint, which comes back through ShowHint.
        if (Remote is { } remote)
        {
            remote.RequestHint();
            return;
        }
        var asker = SideOf(Turn);
        var hidden = match.Hidden(asker.Other());
        // The match model draws the attribute; the category only says how the panel shows it.
        if (hidden is null || match.DrawHint(asker) is not { } attribute) return;
        ShowHint(attribute, hidden);
    }

    /// <summary>Fills the hint panel with one attribute of the opponent's character (a card showing the same value will do).</summary>
    public void ShowHint(HintAttribute attribute, Character hidden)
    {
        ArgumentNullException.ThrowIfNull(hidden);
        var category = HintCategories.All[(int)attribute];

        var window = Screen?.HintRoot?.Child("ventana");
        if (window is null) return;
        if (category.Word is { } word)
        {
            SetShown(window, category.Picture + word(hidden), true);
        }
        else
        {
            bool has = category.Flag!(hidden);
            SetShown(window, "si", has);
            SetShown(window, "no", !has);
            SetShown(window, category.Picture, true);
        }
        if (window.Child("pistaTitle") is { } title)
        {
            var text = title.Get<UiText>() ?? title.GetInChildren<UiText>().FirstOrDefault();
            if (text is not null) text.Text = category.Title(hidden);
        }
        SetShown(window, "confirm", false);
        SetShown(window, "cancel", false);
        SetShown(window, "video", false);
        SetShown(window, "closeRewarded", true);
        SetShown(window, "pistaTitle", true);
    }

    private static void SetShown(GameObject parent, string child, bool shown) => parent.Child(child)?.SetActive(shown);
}
