using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Menu;
using Fichas.Game.Profile;
using Fichas.Rules;

namespace Fichas.Game.Scenes;

/// <summary>The menu's set-up panel and its three shop panels.</summary>
public static partial class MenuShopBuilder
{
    /// <summary>The cards each board shows as its preview, in the set-up panel and in the shop.</summary>
    private static readonly int[] PreviewCards = [1, 8, 14, 21];

    /// <summary>Fills the set-up panel's <paramref name="window"/> and sets the menu's fields.</summary>
    public static void BuildSetupPanel(Scene s, GameObject panel, GameObject window, MenuController menu)
    {
        ApplyShopValues(menu);
        BuildSetup(s, panel, window, menu);
        menu.panelConfig = panel;
    }

    /// <summary>Fills the shop's <paramref name="window"/> with its board, colour and placement panels and sets the menu's fields.</summary>
    public static void BuildShop(Scene s, GameObject panel, GameObject window, MenuController menu)
    {
        ApplyShopValues(menu);
        BuildShopDialog(s, panel, window, menu);
        menu.panelShop = panel;
    }

    /// <summary>The prices, the preview pictures and the sounds: the scene's values for the shop.</summary>
    private static void ApplyShopValues(MenuController menu)
    {
        menu.charBoardPricesCoin = [.. Economy.BoardPricesCoin];
        menu.charBoardPricesGem = [.. Economy.BoardPricesGem];
        menu.charBoardPricesLvl = [.. Economy.BoardPricesLvl];
        menu.placementPricesCoin = [.. Economy.PlacementPricesCoin];
        menu.placementPricesGem = [.. Economy.PlacementPricesGem];
        menu.placementPricesLvl = [.. Economy.PlacementPricesLvl];
        menu.boardColorPrice = Economy.BoardColorPrice;

        menu.charsMats = [];
        for (int b = 0; b <= CharacterBoards.Highest; b++)
            foreach (int card in PreviewCards)
                menu.charsMats.Add("chars/" + CharacterBoard.FolderFor(b) + "/Materials/" + card.ToString(CultureInfo.InvariantCulture));
        menu.placementsImgs = [];
        for (int p = 0; p <= Economy.PlacementPricesCoin.Length; p++)
            menu.placementsImgs.Add("placements/" + p.ToString(CultureInfo.InvariantCulture));

        menu.SoundClick ??= SoundBank.Click;
        menu.SoundBuy ??= SoundBank.Coins;
    }
}
