using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

// The question categories, the four category panels with their 18 questions, and the confirmation.
public static partial class MatchScreenBuilder
{
    private readonly record struct QuestionTile(string Key, string Picture, Color Swatch, Func<string> Label, Action<MatchScreenUi, UiText> Bind);

    private static readonly Color SkinLight = Color.Hex("#F1C9A5");
    private static readonly Color SkinDark = Color.Hex("#6B4430");

    private static readonly QuestionTile[] HairQuestions =
    [
        new("hairBrown", "pelomarron", Color.Hex("#7A4A2A"), Diccionario.Brown, (ui, t) => ui.C_HairBrown = t),
        new("hairBlack", "pelonegro", Color.Hex("#24201F"), Diccionario.Black, (ui, t) => ui.C_HairBlack = t),
        new("hairYellow", "peloamarillo", Color.Hex("#F2CF55"), Diccionario.Blonde, (ui, t) => ui.C_HairBlonde = t),
        new("hairOrange", "pelonaranja", Color.Hex("#E0702A"), Diccionario.Ginger, (ui, t) => ui.C_HairGinger = t),
        new("hairLong", "pelostylelargo", Color.Hex("#9A6A44"), Diccionario.Long, (ui, t) => ui.C_HairLong = t),
        new("hairShort", "pelostylecorto", Color.Hex("#B98A5E"), Diccionario.Short, (ui, t) => ui.C_HairShort = t),
        new("hairBald", "pelostylecalvo", SkinLight, Diccionario.Bald, (ui, t) => ui.C_HairBald = t),
    ];

    private static readonly QuestionTile[] EyeQuestions =
    [
        new("eyesBrown", "ojosmarron", Color.Hex("#6B3E1F"), Diccionario.Brown, (ui, t) => ui.C_EyesBrown = t),
        new("eyesGreen", "ojosverde", Color.Hex("#3FA34D"), Diccionario.Green, (ui, t) => ui.C_EyesGreen = t),
        new("eyesBlue", "ojosazul", Color.Hex("#3C7DDB"), Diccionario.Blue, (ui, t) => ui.C_EyesBlue = t),
    ];

    private static readonly QuestionTile[] AccessoryQuestions =
    [
        new("accGlasses", "gafas", Color.Hex("#4A5470"), Diccionario.Glasses, (ui, t) => ui.C_AccGlasses = t),
        new("accEarrings", "pendientes", Color.Hex("#E8B931"), Diccionario.Earrings, (ui, t) => ui.C_AccEarrings = t),
        new("accHair", "accesoriopelo", Color.Hex("#E35D9B"), Diccionario.AccHair, (ui, t) => ui.C_AccHair = t),
        new("accHat", "sombrero", Color.Hex("#8B5A2B"), Diccionario.Hat, (ui, t) => ui.C_AccHat = t),
    ];

    // Each skin question is named by its own question, not by the category alone.
    private static readonly QuestionTile[] OtherQuestions =
    [
        new("otherSkinWhite", "skinblanco", SkinLight, Diccionario.SkinLight, (ui, t) => ui.C_OtherSkinW = t),
        new("otherSkinBlack", "skinnegro", SkinDark, Diccionario.SkinDark, (ui, t) => ui.C_OtherSkinB = t),
        new("otherBeard", "barba", Color.Hex("#5A3A22"), Diccionario.Beard, (ui, t) => ui.C_OtherBeard = t),
        new("otherMoustache", "bigote", Color.Hex("#3A2616"), Diccionario.Moustache, (ui, t) => ui.C_OtherMoustache = t),
    ];

    private static void BuildQuestionPanels(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        BuildCategories(s, canvas, ui);
        ui.panelHair = Category(s, canvas, ui, "panelHair", HairQuestions, t => ui.C_HairTitle = t);
        ui.panelEyes = Category(s, canvas, ui, "panelEyes", EyeQuestions, t => ui.C_EyesTitle = t);
        ui.panelAccessories = Category(s, canvas, ui, "panelAccessories", AccessoryQuestions, t => ui.C_AccTitle = t);
        ui.panelOther = Category(s, canvas, ui, "panelOther", OtherQuestions, t => ui.C_OtherTitle = t);
        BuildConfirm(s, canvas, ui);
    }

    /// <summary>The four category tiles in a row across the window.</summary>
    private static void BuildCategories(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelPreguntas");
        UiKit.Dimmer(s, panel, "dim", 0.45f);
        var w = Window(s, panel, "ventana", 760, 316, -10);
        UiKit.Row(w, spacing: 14, cross: Align.Start, padding: new Padding(0, 80, 0, 0));
        HeaderBadge(s, w, Icons.Question);
        ui.C_TitleNewQuestion = Title(s, w, Diccionario.TitleNewQuestion, 22, 520);
        var tiles = new (string Name, string Picture, Color Colour, Action Open, Func<string> Label, Action<UiText> Bind)[]
        {
            ("hair", "pelomarron", Color.Hex("#C77B3B"), ui.ChangeVisibilityPanelHair, Diccionario.Hair, t => ui.C_Hair = t),
            ("eyes", "ojosazul", Color.Hex("#3C7DDB"), ui.ChangeVisibilityPanelEyes, Diccionario.Eyes, t => ui.C_Eyes = t),
            ("accessories", "gafas", Color.Hex("#8E5BE8"), ui.ChangeVisibilityPanelAccessories, Diccionario.Accessories, t => ui.C_Accessories = t),
            ("other", "barba", Color.Hex("#2FA58F"), ui.ChangeVisibilityPanelOther, Diccionario.Other, t => ui.C_Other = t),
        };
        foreach (var (name, picture, colour, open, label, bind) in tiles)
        {
            var tile = Tile(s, w, name, colour, Placement.Flow(156, 200), open);
            var pic = MatchScreenArt.Resource("match/hint/" + picture) ?? MatchScreenArt.Swatch(colour.Scale(0.7f));
            UiKit.Picture(s, tile, "pic", Anchor.Top.At(0, 16, 116), pic);
            bind(UiKit.Text(s, tile, "label", Anchor.Bottom.At(0, -16, 144, 56), TextStyle.Body, label));
        }
        UiKit.RoundButton(s, w, "close", Anchor.TopRight.At(-14, 14, 44), Icons.Close, Palette.Secondary, ui.ChangeVisibilityPanelJuego);
        w.FocusFirst("hair");
        panel.SetActive(false);
        ui.panelPreguntas = panel;
    }

    /// <summary>A category's questions as a grid of tiles, four to a row, the window sized to hold them.</summary>
    private static GameObject Category(Scene s, GameObject canvas, MatchScreenUi ui, string name, QuestionTile[] questions, Action<UiText> bindTitle)
    {
        var panel = UiKit.Fill(s, canvas, name);
        UiKit.Dimmer(s, panel, "dim", 0.45f);
        var w = Window(s, panel, "ventana", 560, 0, -10);
        var grid = UiKit.Grid(w, columns: 4, cell: new Vector2(160, 176), spacing: 16, padding: new Padding(32, 78, 32, 32));
        bindTitle(Title(s, w, Diccionario.TitleNewQuestion, 22, 460));
        foreach (var q in questions)
        {
            var tile = Tile(s, w, q.Key, Palette.PanelDarkEdge, Placement.Flow(160, 176), () => ui.MakeQuestion(q.Key));
            // The feature's own picture when the art has one; a swatch of its colour until then.
            if (MatchScreenArt.Resource("match/hint/" + q.Picture) is { } pic)
                UiKit.Picture(s, tile, "pic", Anchor.Top.At(0, 10, 112), pic);
            else
                UiKit.Picture(s, tile, "swatch", Anchor.Top.At(0, 16, 96), MatchScreenArt.Swatch(q.Swatch));
            q.Bind(ui, UiKit.Text(s, tile, "label", Anchor.Bottom.At(0, -10, 150, 48), TextStyle.Body, q.Label));
            AskedMark(s, tile);
        }
        UiKit.RoundButton(s, w, "back", Anchor.TopLeft.At(14, 14, 44), Icons.Back, Palette.Secondary, ui.ChangeVisibilityPanelPreguntas);
        w.FocusFirst(questions[0].Key);
        var size = grid.ContentSize();
        w.Require<UiRect>().Size = new Vector2(Math.Max(size.X, 560), size.Y);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The answer a question got when it was asked, on its tile's corner; shown once it has been.</summary>
    private static void AskedMark(Scene s, GameObject tile)
    {
        var mark = UiKit.Node(s, tile, "asked", Anchor.TopRight.At(-6, 6, 70, 30));
        var pill = UiKit.Image(mark, Palette.Positive, 15, shadow: true);
        pill.OutlineColor = Color.White.WithAlpha(0.8f);
        pill.OutlineWidth = 2;
        pill.RaycastTarget = false;
        UiKit.Text(s, mark, "answer", Anchor.Center.At(0, 0, 66, 28), TextStyle.Small.Shadowed, "");
        mark.SetActive(false);
    }

    /// <summary>The panel's icon in a round badge at the top-left corner, level with the title.</summary>
    private static void HeaderBadge(Scene s, GameObject window, Pixmap icon)
    {
        var badge = UiKit.Node(s, window, "icon", Anchor.TopLeft.At(22, 16, 52));
        var b = UiKit.Image(badge, Palette.Primary, 26, shadow: true);
        b.Ellipse = true;
        b.GradientBottom = Palette.PrimaryPressed;
        b.ShadowBlur = 8;
        b.RaycastTarget = false;
        UiKit.Picture(s, badge, "pic", Anchor.Center.At(0, 0, 34), icon);
    }

    /// <summary>A tappable tile: a rounded block in a colour with a soft shadow.</summary>
    private static GameObject Tile(Scene s, GameObject parent, string name, Color colour, Placement at, Action onClick)
    {
        var tile = UiKit.Node(s, parent, name, at);
        var img = UiKit.Image(tile, colour, 16, shadow: true);
        img.GradientBottom = colour.Scale(0.82f);
        img.ShadowBlur = 10;
        img.OutlineColor = Color.White.WithAlpha(0.14f);
        img.OutlineWidth = 2;
        tile.Add<UiButton>().OnClick = onClick;
        return tile;
    }

    private static void BuildConfirm(Scene s, GameObject canvas, MatchScreenUi ui)
    {
        var panel = UiKit.Fill(s, canvas, "panelConfirm");
        UiKit.Dimmer(s, panel, "dim", 0.55f);
        var w = Window(s, panel, "ventana", 640, 300);
        ButtonRow(w, bottom: 22, spacing: 92);
        HeaderBadge(s, w, Icons.Question);
        ui.C_ConfirmQuestionTitle = Title(s, w, Diccionario.TitleNewQuestion, 22, 460);
        ui.C_ConfirmQuestionHeader = UiKit.Text(s, w, "header", Anchor.Top.At(0, 78, 560, 32), TextStyle.Body.Regular.In(Palette.TextOnDarkSecondary), Diccionario.ConfirmQuestionHeader);
        UiKit.Text(s, w, "question", Anchor.Top.At(0, 114, 580, 70), TextStyle.Title.Plus(-4).In(Palette.Coin).Shadowed);
        UiKit.RoundButton(s, w, "cancel", Placement.Flow(68), Icons.Close, Palette.Secondary, ui.ChangeVisibilityPanelConfirm);
        UiKit.RoundButton(s, w, "confirm", Placement.Flow(68), Icons.Check, Palette.Primary, ui.ConfirmQuestion);
        w.FocusFirst("confirm");
        panel.SetActive(false);
        ui.panelConfirm = panel;
    }
}
