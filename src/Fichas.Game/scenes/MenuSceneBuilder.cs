using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Menu;
using Fichas.Game.Rewards;
using Fichas.Game.Profile;

namespace Fichas.Game.Scenes;

/// <summary>
/// The menu scene, build index 0: the table behind, then the top bar (name, level, coins, gems), the centre
/// (the two modes, the board's faces, play), the row of round buttons, and the dialogs in drawing order.
/// </summary>
public static partial class MenuSceneBuilder
{
    public static void Build(Scene s)
    {
        var host = s.Create("MenuController");
        var switches = host.Add<options>();
        var menu = host.Add<menuControl>();
        menu.SoundClick = SoundBank.Click;
        menu.SoundBuy = SoundBank.Coins;
        menu.backdrop = MenuBackdropBuilder.Build(s);

        var canvas = UiKit.Canvas(s);
        BuildShade(s, canvas);
        BuildTopBar(s, canvas, menu);
        BuildCentre(s, canvas, menu);
        BuildBottomRow(s, canvas, menu);

        MenuShopBuilder.BuildSetupPanel(s, canvas, menu);
        MenuShopBuilder.BuildShop(s, canvas, menu);
        BuildRewards(s, canvas, menu);
        BuildQuickPanel(s, canvas, menu);
        BuildOptions(s, canvas, menu, switches);
        BuildLanguages(s, canvas, menu);
        BuildHowTo(s, canvas, menu);
        BuildNoInternet(s, canvas, menu);
        BuildRating(s, canvas, menu);
        BuildExit(s, canvas, menu);
        Online.OnlineMenu.AddTo(s, canvas, menu);
        BuildLoading(s, canvas, menu);
    }

    /// <summary>The gift panel and the academy with its memory game; their videos go through the menu's request.</summary>
    private static void BuildRewards(Scene s, GameObject canvas, menuControl menu)
    {
        menu.panelGifts = RewardPanels.BuildGiftPanel(s, canvas);
        var academyPanel = RewardPanels.BuildAcademy(s, canvas);
        menu.panelAcademy = academyPanel;
        var academy = academyPanel.Require<AcademyController>();
        academy.RequestRewarded = menu.RequestRewarded;
        menu.AC = academy;
        menu.MiniGame = academy.MC;
    }

    /// <summary>Darker bands at the top and bottom of the window, so the bars read over any room.</summary>
    private static void BuildShade(Scene s, GameObject canvas)
    {
        var topShade = s.Create("shadeTop", canvas);
        topShade.Add<UiRect>().AnchorMin = new(0, 0);
        var tr = topShade.Get<UiRect>()!;
        tr.AnchorMax = new(1, 0);
        tr.Pivot = new(0.5f, 0);
        tr.Size = new(0, 190);
        var ti = UiKit.Image(topShade, Palette.BackgroundBottom.WithAlpha(0.78f));
        ti.GradientBottom = Palette.BackgroundBottom.WithAlpha(0f);
        ti.RaycastTarget = false;

        var bottomShade = s.Create("shadeBottom", canvas);
        var br = bottomShade.Add<UiRect>();
        br.AnchorMin = new(0, 1);
        br.AnchorMax = new(1, 1);
        br.Pivot = new(0.5f, 1);
        br.Size = new(0, 230);
        var bi = UiKit.Image(bottomShade, Palette.BackgroundBottom.WithAlpha(0f));
        bi.GradientBottom = Palette.BackgroundBottom.WithAlpha(0.85f);
        bi.RaycastTarget = false;
    }

    /// <summary>A label filled from the dictionary whenever the menu draws its controls.</summary>
    private static UiText Localized(menuControl menu, UiText text, Func<string> source)
    {
        menu.Labels.Add((text, source));
        return text;
    }

    private static UiText LabelOf(UiButton button) => button.GameObject.Child("Text")!.Get<UiText>()!;

    private static readonly Color Dim = new(0.03f, 0.05f, 0.1f, 0.68f);

    /// <summary>
    /// A dialog: a full-window dimmer that swallows clicks, holding the window "Panel" (opaque, rounded, with
    /// a soft shadow) and its close button; hidden until opened, popping in each time it is.
    /// </summary>
    private static GameObject Dialog(Scene s, GameObject canvas, string name, float w, float h, Action close, out GameObject window)
    {
        var root = UiKit.Fill(s, canvas, name);
        UiKit.Image(root, Dim);
        root.Add<UiGroup>();
        root.Add<DialogPop>();
        window = UiKit.Panel(s, root, "Panel", 0.5f, 0.5f, 0, 0, w, h);
        UiKit.DialogClose(s, window, close);
        root.SetActive(false);
        return root;
    }

    private static UiText DialogTitle(Scene s, GameObject window, string name = "title", float y = 22) =>
        UiKit.Text(s, window, name, "", TypeScale.Heading, Palette.TextOnDark, 0.5f, 0, 0, y, window.Get<UiRect>()!.Size.X - 140, 40, bold: true);
}
