using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Menu;
using Fichas.Game.Screens;

namespace Fichas.Game.Scenes;

/// <summary>The shop on the menu's stack: boards, colours and placements to buy, kept by the menu.</summary>
public sealed class ShopDialog(MenuController menu) : Dialog("panelShop", new Vector2(MenuShopBuilder.ShopWidth, MenuShopBuilder.ShopHeight))
{
    protected override string WindowName => "ventana";

    protected override void Build(GameObject window) => MenuShopBuilder.BuildShop(Scene, Root, window, menu);
}
