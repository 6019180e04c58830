using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Menu;
using Fichas.Game.Screens;

namespace Fichas.Game.Scenes;

/// <summary>The set-up panel on the menu's stack: players, board, colours, placement and start, run by its <see cref="SetupPanel"/>.</summary>
public sealed class SetupDialog(MenuController menu) : Dialog("panelConfig", new Vector2(MenuShopBuilder.SetupWidth, MenuShopBuilder.SetupHeight))
{
    protected override string WindowName => "ventana";

    protected override void Build(GameObject window) =>
        MenuShopBuilder.BuildSetupPanel(Scene, Root, window, Root.Add(new SetupPanel { Menu = menu, Pictures = MenuShopBuilder.Pictures(Scene) }));
}
