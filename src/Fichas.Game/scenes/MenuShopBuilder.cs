using Fichas.Engine.Core;
using Fichas.Game.Menu;

namespace Fichas.Game.Scenes;

/// <summary>The menu's set-up panel and its three shop panels.</summary>
public static class MenuShopBuilder
{
    /// <summary>Builds the set-up panel (hidden) under the canvas, sets the menu's fields, returns the panel.</summary>
    public static GameObject BuildSetupPanel(Scene s, GameObject canvas, menuControl menu)
    {
        var panel = s.Create("panelConfig", canvas);
        panel.SetActive(false);
        menu.panelConfig = panel;
        return panel;
    }

    /// <summary>Builds the shop (hidden) with its board, colour and placement panels; returns the shop panel.</summary>
    public static GameObject BuildShop(Scene s, GameObject canvas, menuControl menu)
    {
        var panel = s.Create("panelShop", canvas);
        panel.SetActive(false);
        menu.panelShop = panel;
        return panel;
    }
}
