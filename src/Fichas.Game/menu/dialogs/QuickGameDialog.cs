using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Art.Menu;
using Fichas.Game.Effects;
using Fichas.Game.Localization;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;
using Fichas.Game.Profile;

namespace Fichas.Game.Menu.Dialogs;

/// <summary>
/// Quick or classic: two tiles, each with its tick, storing the mode ("SPEEDMODE": 1 quick, twelve characters
/// start discarded; 0 classic), and the way on to the set-up panel.
/// </summary>
public sealed class QuickGameDialog() : Dialog("panelQuickGame", new Vector2(680, 390))
{
    // Closed when the menu opens: built the first time it is shown, off the way to the first frame.
    protected internal override bool BuildsOnFirstOpen => true;

    private GameObject? _quickTick, _classicTick;

    /// <summary>The mode was stored anew.</summary>
    public event Action? ModeChanged;

    /// <summary>The start button: the screen goes on to the set-up panel.</summary>
    public event Action? StartRequested;

    public static bool QuickStored(Runtime game) => PlayerProfile.Of(game).QuickMode;

    protected override void Build(GameObject window)
    {
        _quickTick = ModeTile(window, "quick", Icons.Clock, -156, CurrentTexts.QuickMode1, CurrentTexts.QuickDesc1, quick: true);
        _classicTick = ModeTile(window, "classic", Icons.Grid, 156, CurrentTexts.QuickMode2, CurrentTexts.QuickDesc2, quick: false);
        var start = UiKit.Button(Scene, window, "start", Anchor.Bottom.At(0, -24, 300, 64), Palette.Primary, () =>
        {
            Close();
            StartRequested?.Invoke();
        }, Icons.Play);
        start.FocusFirst = true;
        Fetch(start.Caption(), CurrentTexts.StartGameMenu);
    }

    protected override void OnShown() => RefreshTicks();

    private GameObject ModeTile(GameObject window, string name, Pixmap icon, float x, Func<string> title, Func<string> description, bool quick)
    {
        var tile = UiKit.Node(Scene, window, name, Anchor.Top.At(x, 66, 288, 220));
        var img = UiKit.Image(tile, MenuDialogs.Tile, 16);
        img.OutlineColor = Palette.PanelDarkEdge;
        img.OutlineWidth = 2;
        tile.Add<UiButton>().OnClick = () => Choose(quick);
        UiKit.Picture(Scene, tile, "icon", Anchor.Top.At(0, 16, 56), icon);
        Fetch(UiKit.Text(Scene, tile, "title", Anchor.Top.At(0, 80, 260, 34), TextStyle.Body), title);
        Fetch(UiKit.Text(Scene, tile, "desc", Anchor.Top.At(0, 118, 260, 86), TextStyle.Small.Regular.In(Palette.TextOnDarkSecondary)), description);
        var tick = UiKit.Picture(Scene, tile, "tick", Anchor.TopRight.At(-10, 10, 38), MenuIcons.Tick).GameObject;
        tick.SetActive(false);
        return tick;
    }

    private void Choose(bool quick)
    {
        PlayerProfile.Of(Game).QuickMode = quick;
        RefreshTicks();
        if ((quick ? _quickTick : _classicTick)?.Get<UiRect>() is { } tick) Tween.ScalePop(tick, 0.2f, 0.6f, 1.15f);
        ModeChanged?.Invoke();
    }

    private void RefreshTicks()
    {
        bool quick = QuickStored(Game);
        _quickTick?.SetActive(quick);
        _classicTick?.SetActive(!quick);
    }
}
