/*
 * Builds a headless game whose scene holds the menu controller, the set-up and shop dialogs and a
 * sound source, and gives tests short ways to read and press them. The constructor creates the
 * game, seeds the profile and only then starts it, since the panels are to be built on the seeded
 * values. A test then opens a panel, acts through Host or Menu, and disposes the scene.
 */
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Art;
using Fichas.Game.Menu;
using Fichas.Game.Profile;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;
using Fichas.Testing;

namespace Fichas.Game.Tests.Menu;

/// <summary>A scene with the menu controller and the real set-up panel and shop, on a fresh profile.</summary>
internal sealed class ShopScene : IDisposable
{
    public const string Setup = "Canvas/panelConfig/ventana/";
    public const string Shop = "Canvas/panelShop/ventana/";

    private readonly TestGame _game;

    /// <param name="profile">Keys written after the first-run defaults, before the scene is built.</param>
    public ShopScene(params (string Key, int Value)[] profile)
    {
        _game = new TestGame(development: true, scene: Build);
        ArtResources.Register(_game.Game.Resources);
        Core.InitPlayerProfile();
        foreach (var (key, value) in profile) Prefs.SetInt(key, value);
        _game.Start();
    }

    public PlayerProfile Prefs => _game.Prefs;
    public Fichas.Engine.Hosts.HeadlessHost Host => _game.RequireHost;
    /// <summary>
    /// Menu and Sfx are filled in by Build, so they are null until the scene has been built.
    /// </summary>
    public MenuController Menu { get; private set; } = null!;
    public AudioSource Sfx { get; private set; } = null!;

    public int Coins => Prefs.GetInt("COINS");
    public int Gems => Prefs.GetInt("GEMS");

    public GameObject Find(string path) => Host.Find(path);

    /// <summary>
    /// A path that finds nothing counts as not shown, the same as an object that is inactive itself
    /// or under an inactive parent.
    /// </summary>
    public bool Shown(string path) => Host.Scene.Find(path) is { ActiveInHierarchy: true };

    public UiButton Button(string path) => Find(path).Get<UiButton>()!;

    public string Text(string path) => Find(path).Get<UiText>()!.Text;

    /// <summary>Opens the set-up panel as the menu does: shown, then refreshed from the stored selection.</summary>
    public void OpenSetup()
    {
        Menu.SetupRoot!.SetActive(true);
        Menu.Setup!.Refresh();
        Host.Frame();
    }

    /// <summary>
    /// The root is activated before the tab is chosen, then one frame runs. Tab 0 holds the boards,
    /// 1 the colours and 2 the placements.
    /// </summary>
    public void OpenShop(int tab)
    {
        Menu.ShopRoot!.SetActive(true);
        Menu.Shop!.OpenTab(tab);
        Host.Frame();
    }

    private void Build(Scene s)
    {
        var canvas = UiKit.Canvas(s);
        Menu = s.Create("Menu").Add<MenuController>();
        var panels = s.Create("Panels").Add<PanelStack>();
        panels.Layer = canvas;
        panels.Add(new SetupDialog(Menu));
        panels.Add(new ShopDialog(Menu));
        var sfx = s.Create("Sfx");
        sfx.Tag = GameOptions.SfxTag;
        // Kept so that tests can count the one-shot sounds a purchase plays.
        Sfx = sfx.Add<AudioSource>();
    }

    public void Dispose() => _game.Dispose();
}
