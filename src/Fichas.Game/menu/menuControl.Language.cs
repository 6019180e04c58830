using Fichas.Engine.UI;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen;

namespace Fichas.Game.Menu;

// The language panel: fifteen flags; a new language takes effect when the panel closes and the menu reloads.
public sealed partial class menuControl
{
    /// <summary>The flags in the order the panel shows them.</summary>
    public static readonly string[] LanguageOrder =
        ["EN", "ES", "FR", "DE", "IT", "PT", "NL", "PL", "BL", "GR", "HU", "IN", "RS", "TR", "UC"];

    /// <summary>The language code when the language panel was opened.</summary>
    public string initialLanguage { get; set; } = "";

    public void ShowLanguagePanel()
    {
        PlayClick();
        if (panelLanguages.IsShown())
        {
            // Every text and the font are chosen when the scene is built, so a new language needs a new build.
            if (Game.Prefs.GetString("LANGUAGE") != initialLanguage) Game.LoadScene(Scene.Name);
            panelLanguages.Hide();
            return;
        }
        initialLanguage = Game.Prefs.GetString("LANGUAGE");
        panelLanguages.Show();
        RefreshLanguageFlags();
    }

    /// <summary>A flag of the language panel: stores the language and marks its flag.</summary>
    public void ChooseLanguage(string language)
    {
        _options?.ChangeLanguage(language);
        RefreshLanguageFlags();
        // The panel's own title reads in the language just chosen; the rest of the menu follows on closing.
        foreach (var (text, source) in Labels)
            if (panelLanguages is not null && Within(text.GameObject, panelLanguages)) text.Text = source();
        if (panelLanguages?.ChildOrNull("Panel/" + language)?.Get<UiRect>() is { } tile) Tween.ScalePop(tile, 0.18f, 0.92f, 1.05f);
    }

    private static bool Within(Engine.Core.GameObject? node, Engine.Core.GameObject root)
    {
        for (; node is not null; node = node.Parent)
            if (node == root) return true;
        return false;
    }

    /// <summary>The current language's tile is solid, the others faint, and only it carries the tick.</summary>
    public void RefreshLanguageFlags()
    {
        var panel = panelLanguages?.ChildOrNull("Panel");
        if (panel is null) return;
        string current = Game.Prefs.GetString("LANGUAGE");
        foreach (var code in LanguageOrder)
        {
            var tile = panel.ChildOrNull(code);
            if (tile?.Get<UiImage>() is not { } image) continue;
            bool chosen = code == current;
            image.Color = Engine.Graphics.Color.Black.WithAlpha(chosen ? 1f : 0.3f);
            image.OutlineWidth = chosen ? 3 : 0;
            tile.ChildOrNull("tick").Show(chosen);
            if (tile.ChildOrNull("flag")?.Get<UiImage>() is { } flag) flag.Opacity = chosen ? 1f : 0.7f;
        }
    }
}
