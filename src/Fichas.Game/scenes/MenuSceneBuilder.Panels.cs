using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Localization;
using Fichas.Game.Menu;

namespace Fichas.Game.Scenes;

public static partial class MenuSceneBuilder
{
    /// <summary>Fifteen flags in five columns, each tile named by its language code, with the language's own name.</summary>
    private static void BuildLanguages(Scene s, GameObject canvas, menuControl menu)
    {
        var panel = Dialog(s, canvas, "panelLanguages", 800, 486, menu.ShowLanguagePanel, out var w);
        menu.panelLanguages = panel;
        Localized(menu, DialogTitle(s, w), Diccionario.ChangeLanguage);
        var codes = menuControl.LanguageOrder;
        for (int i = 0; i < codes.Length; i++)
        {
            string code = codes[i];
            int column = i % 5, line = i / 5;
            var tile = UiKit.Node(s, w, code, 0.5f, 0, (column - 2) * 148, 80 + line * 128, 136, 116);
            var back = UiKit.Image(tile, Color.Black.WithAlpha(0.3f), 14);
            back.OutlineColor = Palette.Primary;
            tile.Add<UiButton>().OnClick = () => menu.ChooseLanguage(code);
            var flag = UiKit.Picture(s, tile, "flag", s.Game.Resources.Load<Pixmap>("flags/" + code), 0.5f, 0, 0, 12, 96, 60);
            flag.CornerRadius = 4;
            var name = UiKit.Text(s, tile, "name", Language.ForCode(code).NativeName, TypeScale.Small, Palette.TextOnDark, 0.5f, 1, 0, -8, 128, 28, bold: true);
            name.Wrap = false;
            var tick = UiKit.Picture(s, tile, "tick", MenuIcons.Tick, 1, 0, 8, -8, 32, 32).GameObject;
            tick.SetActive(false);
        }
    }

    /// <summary>How to play: four steps side by side, each a picture over its line.</summary>
    private static void BuildHowTo(Scene s, GameObject canvas, menuControl menu)
    {
        var panel = Dialog(s, canvas, "panelHowToPlay", 1000, 470 + HowToKeysHeight, menu.ShowOrHidePanelHowToPlay, out var w);
        menu.panelHowToPlay = panel;
        UiKit.Picture(s, w, "book", Icons.Book, 0.5f, 0, -150, 22, 40, 40);
        menu.C_HowTo_Header = DialogTitle(s, w);
        var steps = new UiText[4];
        for (int i = 0; i < 4; i++)
        {
            var tile = UiKit.Node(s, w, "step" + (i + 1), 0.5f, 0, (i - 1.5f) * 236, 80, 220, 278);
            UiKit.Image(tile, Tile, 16).RaycastTarget = false;
            var picture = UiKit.Picture(s, tile, "picture", HowToArt.Step(i + 1), 0.5f, 0, 0, 14, 200, 125);
            picture.PreserveAspect = true;
            var badge = UiKit.Node(s, tile, "number", 0, 0, 10, 10, 36, 36);
            var b = UiKit.Image(badge, Palette.Primary, 18);
            b.Ellipse = true;
            b.RaycastTarget = false;
            UiKit.Text(s, badge, "n", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TypeScale.Body, Palette.TextOnDark, 0.5f, 0.5f, 0, 0, 36, 36, bold: true);
            var text = UiKit.Text(s, tile, "text", "", TypeScale.Body - 3, Palette.TextOnDark, 0.5f, 0, 0, 148, 196, 120);
            text.VerticalAlign = TextAlign.Start;
            // The box has room for several lines: wrap at full size so the four steps read at one size.
            text.MinShrink = 1f;
            steps[i] = text;
        }
        (menu.C_HowTo_1, menu.C_HowTo_2, menu.C_HowTo_3, menu.C_HowTo_4) = (steps[0], steps[1], steps[2], steps[3]);
        HowToKeys(s, w, 372);
        var ok = UiKit.Button(s, w, "ok", "", Palette.Primary, 0.5f, 1, 0, -22, 240, 60, menu.ShowOrHidePanelHowToPlay, Icons.Check);
        ok.FocusFirst = true;
        Localized(menu, LabelOf(ok), Diccionario.ButtonOk);
    }

    /// <summary>The rating prompt: its line, five stars that light up to the one under the pointer, and "not now".</summary>
    private static void BuildRating(Scene s, GameObject canvas, menuControl menu)
    {
        var panel = Dialog(s, canvas, "panelRating", 620, 340, menu.CloseRating, out var w);
        menu.panelRating = panel;
        UiKit.Text(s, w, "text", "", TypeScale.Heading, Palette.TextOnDark, 0.5f, 0, 0, 34, 520, 80, bold: true);
        var stars = UiKit.Node(s, w, "stars", 0.5f, 0, 0, 128, 5 * 92, 84);
        var row = stars.Add<RatingStars>();
        for (int n = 1; n <= 5; n++)
        {
            int rating = n;
            var star = UiKit.Node(s, stars, "star" + n, 0.5f, 0.5f, (n - 3) * 92, 0, 84, 84);
            star.Add<UiButton>().OnClick = () => menu.RateConfirm(rating);
            var img = UiKit.Image(star, Color.White);
            img.Sprite = MenuIcons.Star(lit: false);
            img.PreserveAspect = true;
            row.Stars.Add(img);
        }
        var later = UiKit.Button(s, w, "later", "", Palette.Secondary, 0.5f, 1, 0, -24, 220, 56, menu.CloseRating);
        Localized(menu, LabelOf(later), Diccionario.RatingLater);
    }
}
