using Fichas.Engine.Core;
using Fichas.Engine.UI;

namespace Fichas.Game.Localization;

/// <summary>Puts every text of a scene in the built-in font when the language is Cyrillic or Greek.</summary>
public static class FontSwitch
{
    public static void Apply(Scene scene)
    {
        if (!Language.Current.UsesBuiltinFont) return;
        // Hidden panels too: they are shown later without passing through here again.
        foreach (var root in scene.Roots)
            foreach (var text in root.GetInChildren<UiText>())
                text.Font = UiText.BuiltinFont;
    }

    /// <summary>The same for one subtree built after its scene was (a dialog built on its first opening).</summary>
    public static void Apply(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (!Language.Current.UsesBuiltinFont) return;
        foreach (var text in root.GetInChildren<UiText>()) text.Font = UiText.BuiltinFont;
    }
}
