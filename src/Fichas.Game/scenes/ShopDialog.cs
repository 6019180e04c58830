using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Menu;
using Fichas.Game.Screens;

namespace Fichas.Game.Scenes;

/// <summary>The shop on the menu's stack: boards, colours and placements to buy, run by its <see cref="ShopPanel"/>.</summary>
public sealed class ShopDialog(MenuController menu) : Dialog("panelShop", new Vector2(MenuShopBuilder.ShopWidth, MenuShopBuilder.ShopHeight))
{
    protected override string WindowName => "ventana";

    protected override void Build(GameObject window) =>
        MenuShopBuilder.BuildShop(Scene, Root, window, Root.Add(new ShopPanel { Menu = menu, Pictures = MenuShopBuilder.Pictures(Scene) }));
}
