using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.MatchScreen;

namespace Fichas.Game.Scenes;

// The question categories, the four category panels with their 18 questions, and the confirmation.
public static partial class MatchScreenBuilder
{
    private readonly record struct QuestionTile(string Key, string Picture, Color Swatch, Action<ControlInterfaz, UiText> Bind);

    private static readonly Color SkinLight = Color.Hex("#F1C9A5");
    private static readonly Color SkinDark = Color.Hex("#6B4430");

    private static readonly QuestionTile[] HairQuestions =
    [
        new("hairBrown", "pelomarron", Color.Hex("#7A4A2A"), (ui, t) => ui.C_HairBrown = t),
        new("hairBlack", "pelonegro", Color.Hex("#24201F"), (ui, t) => ui.C_HairBlack = t),
        new("hairYellow", "peloamarillo", Color.Hex("#F2CF55"), (ui, t) => ui.C_HairBlonde = t),
        new("hairOrange", "pelonaranja", Color.Hex("#E0702A"), (ui, t) => ui.C_HairGinger = t),
        new("hairLong", "pelostylelargo", Color.Hex("#9A6A44"), (ui, t) => ui.C_HairLong = t),
        new("hairShort", "pelostylecorto", Color.Hex("#B98A5E"), (ui, t) => ui.C_HairShort = t),
        new("hairBald", "pelostylecalvo", SkinLight, (ui, t) => ui.C_HairBald = t),
    ];

    private static readonly QuestionTile[] EyeQuestions =
    [
        new("eyesBrown", "ojosmarron", Color.Hex("#6B3E1F"), (ui, t) => ui.C_EyesBrown = t),
        new("eyesGreen", "ojosverde", Color.Hex("#3FA34D"), (ui, t) => ui.C_EyesGreen = t),
        new("eyesBlue", "ojosazul", Color.Hex("#3C7DDB"), (ui, t) => ui.C_EyesBlue = t),
    ];

    private static readonly QuestionTile[] AccessoryQuestions =
    [
        new("accGlasses", "gafas", Color.Hex("#4A5470"), (ui, t) => ui.C_AccGlasses = t),
        new("accEarrings", "pendientes", Color.Hex("#E8B931"), (ui, t) => ui.C_AccEarrings = t),
        new("accHair", "accesoriopelo", Color.Hex("#E35D9B"), (ui, t) => ui.C_AccHair = t),
        new("accHat", "sombrero", Color.Hex("#8B5A2B"), (ui, t) => ui.C_AccHat = t),
    ];

    private static readonly QuestionTile[] OtherQuestions =
    [
        new("otherSkinWhite", "skinblanco", SkinLight, (ui, t) => ui.C_OtherSkinW = t),
        new("otherSkinBlack", "skinnegro", SkinDark, (ui, t) => ui.C_OtherSkinB = t),
        new("otherBeard", "barba", Color.Hex("#5A3A22"), (ui, t) => ui.C_OtherBeard = t),
        new("otherMoustache", "bigote", Color.Hex("#3A2616"), (ui, t) => ui.C_OtherMoustache = t),
    ];

    private static void BuildQuestionPanels(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        BuildCategories(s, canvas, ui);
        ui.panelHair = Category(s, canvas, ui, "panelHair", HairQuestions, t => ui.C_HairTitle = t);
        ui.panelEyes = Category(s, canvas, ui, "panelEyes", EyeQuestions, t => ui.C_EyesTitle = t);
        ui.panelAccessories = Category(s, canvas, ui, "panelAccessories", AccessoryQuestions, t => ui.C_AccTitle = t);
        ui.panelOther = Category(s, canvas, ui, "panelOther", OtherQuestions, t => ui.C_OtherTitle = t);
        BuildConfirm(s, canvas, ui);
    }

    private static void BuildCategories(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelPreguntas");
        UiKit.Dimmer(s, panel, "dim", 0.45f);
        var w = Window(s, panel, "ventana", 760, 316, -10);
        HeaderBadge(s, w, Icons.Question);
        ui.C_TitleNewQuestion = Title(s, w, "title", 22, 520);
        var tiles = new (string Name, string Picture, Color Colour, Action Open, Action<UiText> Bind)[]
        {
            ("hair", "pelomarron", Color.Hex("#C77B3B"), ui.ChangeVisibilityPanelHair, t => ui.C_Hair = t),
            ("eyes", "ojosazul", Color.Hex("#3C7DDB"), ui.ChangeVisibilityPanelEyes, t => ui.C_Eyes = t),
            ("accessories", "gafas", Color.Hex("#8E5BE8"), ui.ChangeVisibilityPanelAccessories, t => ui.C_Accessories = t),
            ("other", "barba", Color.Hex("#2FA58F"), ui.ChangeVisibilityPanelOther, t => ui.C_Other = t),
        };
        for (int i = 0; i < tiles.Length; i++)
        {
            var (name, picture, colour, open, bind) = tiles[i];
            var tile = Tile(s, w, name, colour, -255 + i * 170, 80, 156, 200, open, anchorTop: true);
            var pic = MatchScreenArt.Resource("match/hint/" + picture) ?? MatchScreenArt.Swatch(colour.Scale(0.7f));
            UiKit.Picture(s, tile, "pic", pic, 0.5f, 0, 0, 16, 116, 116);
            bind(UiKit.Text(s, tile, "label", "", TypeScale.Body, Palette.TextOnDark, 0.5f, 1, 0, -16, 144, 56, bold: true));
        }
        UiKit.RoundButton(s, w, "close", Icons.Close, Palette.Secondary, 1, 0, -14, 14, 44, ui.ChangeVisibilityPanelJuego);
        panel.SetActive(false);
        ui.panelPreguntas = panel;
    }

    private static GameObject Category(Scene s, GameObject canvas, ControlInterfaz ui, string name, QuestionTile[] questions, Action<UiText> bindTitle)
    {
        var panel = UiKit.Fill(s, canvas, name);
        UiKit.Dimmer(s, panel, "dim", 0.45f);
        int columns = Math.Min(4, questions.Length);
        int rows = (questions.Length + columns - 1) / columns;
        const float tileW = 160, tileH = 176, gap = 16;
        float width = columns * tileW + (columns - 1) * gap + 64;
        float height = rows * tileH + (rows - 1) * gap + 110;
        var w = Window(s, panel, "ventana", Math.Max(width, 560), height, -10);
        bindTitle(Title(s, w, "title", 22, 460));
        for (int i = 0; i < questions.Length; i++)
        {
            var q = questions[i];
            int row = i / columns, col = i % columns;
            int inRow = Math.Min(columns, questions.Length - row * columns);
            float x = (col - (inRow - 1) / 2f) * (tileW + gap);
            float y = 78 + row * (tileH + gap);
            var tile = Tile(s, w, q.Key, Palette.PanelDarkEdge, x, y, tileW, tileH, () => ui.MakeQuestion(q.Key), anchorTop: true);
            // The feature's own picture when the art has one; a swatch of its colour until then.
            if (MatchScreenArt.Resource("match/hint/" + q.Picture) is { } pic)
                UiKit.Picture(s, tile, "pic", pic, 0.5f, 0, 0, 10, 112, 112);
            else
                UiKit.Picture(s, tile, "swatch", MatchScreenArt.Swatch(q.Swatch), 0.5f, 0, 0, 16, 96, 96);
            q.Bind(ui, UiKit.Text(s, tile, "label", "", TypeScale.Body, Palette.TextOnDark, 0.5f, 1, 0, -10, 150, 48, bold: true));
        }
        UiKit.RoundButton(s, w, "back", Icons.Back, Palette.Secondary, 0, 0, 14, 14, 44, ui.ChangeVisibilityPanelPreguntas);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The panel's icon in a round badge at the top-left corner, level with the title.</summary>
    private static void HeaderBadge(Scene s, GameObject window, Pixmap icon)
    {
        var badge = UiKit.Node(s, window, "icon", 0, 0, 22, 16, 52, 52);
        var b = UiKit.Image(badge, Palette.Primary, 26, shadow: true);
        b.Ellipse = true;
        b.GradientBottom = Palette.PrimaryPressed;
        b.ShadowBlur = 8;
        b.RaycastTarget = false;
        UiKit.Picture(s, badge, "pic", icon, 0.5f, 0.5f, 0, 0, 34, 34);
    }

    /// <summary>A tappable tile: a rounded block in a colour with a soft shadow.</summary>
    private static GameObject Tile(Scene s, GameObject parent, string name, Color colour, float x, float y, float w, float h, Action onClick, bool anchorTop = false)
    {
        var tile = anchorTop
            ? UiKit.Node(s, parent, name, 0.5f, 0, x, y, w, h)
            : UiKit.Node(s, parent, name, 0.5f, 0.5f, x, y, w, h);
        var img = UiKit.Image(tile, colour, 16, shadow: true);
        img.GradientBottom = colour.Scale(0.82f);
        img.ShadowBlur = 10;
        img.OutlineColor = Color.White.WithAlpha(0.14f);
        img.OutlineWidth = 2;
        tile.Add<UiButton>().OnClick = onClick;
        return tile;
    }

    private static void BuildConfirm(Scene s, GameObject canvas, ControlInterfaz ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelConfirm");
        UiKit.Dimmer(s, panel, "dim", 0.55f);
        var w = Window(s, panel, "ventana", 640, 300);
        HeaderBadge(s, w, Icons.Question);
        ui.C_ConfirmQuestionTitle = Title(s, w, "title", 22, 460);
        ui.C_ConfirmQuestionHeader = UiKit.Text(s, w, "header", "", TypeScale.Body, Palette.TextOnDarkSecondary, 0.5f, 0, 0, 78, 560, 32);
        var q = UiKit.Text(s, w, "question", "", TypeScale.Title - 4, Palette.Coin, 0.5f, 0, 0, 114, 580, 70, bold: true);
        q.Shadow = true;
        UiKit.RoundButton(s, w, "cancel", Icons.Close, Palette.Secondary, 0.5f, 1, -80, -22, 68, ui.ChangeVisibilityPanelConfirm);
        UiKit.RoundButton(s, w, "confirm", Icons.Check, Palette.Primary, 0.5f, 1, 80, -22, 68, ui.ConfirmQuestion);
        panel.SetActive(false);
        ui.panelConfirm = panel;
    }
}
