using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Menu;
using Fichas.Game.Rewards;
using Fichas.Game.Profile;
using Fichas.Game.Screens;
using Fichas.Game.Ui;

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
        var switches = host.Add<GameOptions>();
        var menu = host.Add<MenuController>();
        menu.SoundClick = SoundBank.Click;
        menu.SoundBuy = SoundBank.Coins;
        menu.Backdrop = MenuBackdropBuilder.Build(s);

        var canvas = UiKit.Canvas(s);
        BuildShade(s, canvas);
        BuildTopBar(s, canvas, menu);
        BuildCentre(s, canvas, menu);
        BuildBottomRow(s, canvas, menu);

        var stack = host.Add<PanelStack>();
        stack.Layer = canvas;
        stack.BackSound = SoundBank.Click;
        stack.Add(new SetupDialog(menu));
        stack.Add(new ShopDialog(menu));
        BuildRewards(stack, menu);
        Editor.MyBoards.AddTo(stack);
        menu.UseDialogs(stack, switches);
        Online.OnlineMenu.AddTo(s, canvas, menu, stack);
    }

    /// <summary>The gift panel and the academy with its memory game; their videos go through the menu's request.</summary>
    private static void BuildRewards(PanelStack stack, MenuController menu)
    {
        menu.GiftsPanel = stack.Add(new GiftsDialog()).Root;
        var academyDialog = stack.Add(new AcademyDialog());
        menu.AcademyPanel = academyDialog.Root;
        var academy = academyDialog.Controller;
        academy.RequestRewarded = menu.RequestRewarded;
        menu.Academy = academy;
        menu.MiniGame = stack.Add(new MemoryGameScreen(academy)).MemoryGame;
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
    private static UiText Localized(MenuController menu, UiText text, Func<string> source)
    {
        menu.Labels.Add((text, source));
        return text;
    }

    private static UiText LabelOf(UiButton button) => button.GameObject.Child("Text")!.Get<UiText>()!;
}
