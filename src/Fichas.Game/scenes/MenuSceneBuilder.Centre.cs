using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Menu;
using Fichas.Game.Ui;

namespace Fichas.Game.Scenes;

public static partial class MenuSceneBuilder
{
    private static readonly Color CardBorder = Color.Hex("#FBF7EE");

    /// <summary>The two big mode buttons with the selected board's four faces between them, then the mode pill and play.</summary>
    private static void BuildCentre(Scene s, GameObject canvas, MenuController menu)
    {
        var centre = UiKit.Node(s, canvas, "centre", Anchor.Center.At(0, 30, 1240, 420));

        menu.OnePlayerButton = ModeButton(s, centre, "buttonP1", MenuIcons.Globe, -410, () => menu.SetGamePlayers(1), out var one);
        menu.OnePlayerLabel = one;
        menu.TwoPlayerButton = ModeButton(s, centre, "buttonP2", MenuIcons.TwoPlayers, 410, () => menu.SetGamePlayers(2), out var two);
        menu.TwoPlayerLabel = two;

        // The faces of the selected board; a press opens the set-up panel where the board is chosen.
        var faces = UiKit.Node(s, centre, "boardPreview", Anchor.Top.At(0, 22, 500, 196));
        UiKit.Image(faces, Color.Transparent);
        faces.Add<UiButton>().OnClick = menu.ShowPanelConfig;
        var pictures = new List<UiImage>();
        var names = new List<UiText>();
        for (int i = 0; i < MenuController.PreviewCards.Length; i++)
        {
            float x = (i - 1.5f) * 122f;
            float lift = i is 1 or 2 ? -10 : 0;
            var card = UiKit.Node(s, faces, "char" + (i + 1), Anchor.Center.At(x, lift, 112, 172));
            var back = UiKit.Image(card, CardBorder, 12, shadow: true);
            back.ShadowBlur = 12;
            back.RaycastTarget = false;
            card.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (i - 1.5f) * 0.045f);
            var picture = UiKit.Picture(s, card, "picture", Anchor.Top.At(0, 6, 100, 125), null);
            picture.PreserveAspect = false;
            picture.CornerRadius = 8;
            pictures.Add(picture);
            var strip = UiKit.Node(s, card, "strip", Anchor.Bottom.At(0, -6, 100, 30));
            UiKit.Image(strip, Palette.PanelDark, 7).RaycastTarget = false;
            var name = UiKit.Text(s, strip, "name", Anchor.Center.At(0, 0, 94, 26), new TextStyle(TypeScale.Tiny + 1, Palette.TextOnDark));
            name.Wrap = false;
            names.Add(name);
        }
        menu.BoardPreviews = [.. pictures];
        menu.BoardPreviewNames = [.. names];

        var mode = UiKit.Button(s, centre, "quickMode", Anchor.Bottom.At(0, -112, 270, 46), Palette.Secondary, menu.ShowQuickPanel, Icons.Clock, fontSize: TypeScale.Small);
        menu.QuickModeLabel = LabelOf(mode);

        // A ring breathes around the play button; the button itself keeps still under the pointer.
        var glow = UiKit.Node(s, centre, "playGlow", Anchor.Bottom.At(0, -18, 352, 94));
        var halo = UiKit.Image(glow, Color.Transparent, 30);
        halo.OutlineColor = Palette.Coin.WithAlpha(0.7f);
        halo.OutlineWidth = 3;
        halo.RaycastTarget = false;
        glow.Add(new ScaleZoom { TargetScale = 5, Duration = 0.9f });
        var play = UiKit.Button(s, centre, "play", Anchor.Bottom.At(0, -20, 340, 84), Palette.Primary, menu.ShowPanelConfig, Icons.Play, fontSize: TypeScale.Title - 4);
        play.FocusFirst = true;
        Localized(menu, LabelOf(play), CurrentTexts.MenuPlay);
        BuildPromoCarousel(s, centre, menu);
    }

    private static UiImage ModeButton(Scene s, GameObject parent, string name, Pixmap icon, float x, Action choose, out UiText label)
    {
        var go = UiKit.Node(s, parent, name, Anchor.Center.At(x, -36, 290, 230));
        var img = UiKit.Image(go, Palette.Secondary, 26, shadow: true);
        img.GradientBottom = Palette.Secondary.Scale(0.82f);
        img.OutlineColor = Color.White.WithAlpha(0.35f);
        img.OutlineWidth = 3;
        go.Add<UiButton>().OnClick = choose;
        UiKit.Picture(s, go, "icon", Anchor.Top.At(0, 26, 112), icon);
        label = UiKit.Text(s, go, "label", Anchor.Bottom.At(0, -24, 260, 46), TextStyle.Heading.Plus(2));
        label.Shadow = true;
        var tick = UiKit.Picture(s, go, "tick", Anchor.TopRight.At(-12, 12, 42), MenuIcons.Tick);
        tick.GameObject.SetActive(false);
        return img;
    }

    /// <summary>The row of round buttons along the bottom, each with its name under it; hidden ones close up.</summary>
    private static void BuildBottomRow(Scene s, GameObject canvas, MenuController menu)
    {
        var row = UiKit.Node(s, canvas, "bottomBar", Anchor.Bottom.At(0, -10, 900, 108));
        row.Add(new RowLayout { Pitch = 112 });

        RowItem(s, menu, row, "shop", Icons.Shop, Color.Hex("#2FBF71"), menu.ShowOrHideShop, CurrentTexts.MenuShop);
        RowItem(s, menu, row, "myBoards", Icons.Grid, Color.Hex("#E8913A"), () => menu.Panels.Dialogs.OfType<Editor.MyBoardsScreen>().FirstOrDefault()?.Open(), () => Editor.EditorWords.Of(menu.Game).Texts.MyBoards);
        var gifts = RowItem(s, menu, row, "gifts", Icons.Gift, Color.Hex("#8E5BE8"), menu.ShowPanelGifts, CurrentTexts.MenuGifts);
        var alert = UiKit.Picture(s, gifts.GameObject, "alert", Anchor.TopRight.At(8, -8, 30), MenuIcons.Alert);
        alert.GameObject.Add(new ScaleZoom { TargetScale = 18, Duration = 0.6f });
        alert.GameObject.SetActive(false);
        menu.GiftIcon = gifts.GameObject;
        RowItem(s, menu, row, "academy", Icons.Cap, Color.Hex("#3F8CFF"), menu.ShowPanelAcademy, CurrentTexts.MenuAcademy);
        RowItem(s, menu, row, "options", Icons.Gear, Palette.Secondary, menu.ShowOrHideOptions, CurrentTexts.MenuOptions);
        var language = RowItem(s, menu, row, "language", null, Palette.PanelDark, menu.ShowLanguagePanel, CurrentTexts.MenuLanguage);
        var flag = UiKit.Picture(s, language.GameObject, "flag", Anchor.Center.At(0, 0, 46, 30), null);
        flag.PreserveAspect = true;
        menu.LanguageButton = language.GameObject;
        RowItem(s, menu, row, "howTo", Icons.Book, Color.Hex("#1FA99C"), menu.ShowOrHidePanelHowToPlay, CurrentTexts.HowTo_Header);
        menu.AchievementsButton = RowItem(s, menu, row, "achievements", Icons.Trophy, Palette.PanelDark, menu.ShowAchievements, CurrentTexts.MenuAchievements).GameObject.Parent;
        menu.LadderButton = RowItem(s, menu, row, "leaderboards", Icons.Podium, Color.Hex("#E5484D"), menu.ShowLeaderboards, CurrentTexts.MenuLeaderboards).GameObject.Parent;
    }

    private static UiButton RowItem(Scene s, MenuController menu, GameObject row, string name, Pixmap? icon, Color colour, Action open, Func<string> label)
    {
        var item = UiKit.Node(s, row, name, Anchor.Center.At(0, 0, 108));
        var button = UiKit.RoundButton(s, item, "button", Anchor.Top.At(0, 2, 70), icon, colour, open);
        var back = button.Get<UiImage>()!;
        back.OutlineColor = Color.White.WithAlpha(0.75f);
        back.OutlineWidth = 3;
        var text = UiKit.Text(s, item, "label", Anchor.Bottom.At(0, -2, 108, 30), new TextStyle(TypeScale.Tiny, Palette.TextOnDark));
        text.Shadow = true;
        Localized(menu, text, label);
        return button;
    }
}
