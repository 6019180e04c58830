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

    /// <summary>Fills the set-up panel's <paramref name="window"/> and makes <paramref name="setup"/> its controller.</summary>
    public static void BuildSetupPanel(Scene s, GameObject panel, GameObject window, SetupPanel setup)
    {
        BuildSetup(s, window, setup);
        setup.Menu.SetupRoot = panel;
        ApplySounds(setup.Menu);
        setup.Menu.Setup = setup;
    }

    /// <summary>Fills the shop's <paramref name="window"/> with its board, colour and placement panels and makes <paramref name="shop"/> its controller.</summary>
    public static void BuildShop(Scene s, GameObject panel, GameObject window, ShopPanel shop)
    {
        BuildShopDialog(s, window, shop);
        shop.Menu.ShopRoot = panel;
        shop.Menu.Shop = shop;
        ApplySounds(shop.Menu);
    }

    /// <summary>The preview pictures of every board and placement.</summary>
    public static ItemPictures Pictures(Scene s)
    {
        var pictures = new ItemPictures(s.Game.Resources);
        for (int b = 0; b <= CharacterBoards.Highest; b++)
            foreach (int card in PreviewCards)
                pictures.BoardPreviews.Add("chars/" + CharacterBoard.FolderFor(b) + "/Materials/" + card.ToString(CultureInfo.InvariantCulture));
        for (int p = 0; p <= Economy.PlacementPricesCoin.Length; p++)
            pictures.Placements.Add("placements/" + p.ToString(CultureInfo.InvariantCulture));
        return pictures;
    }

    private static void ApplySounds(MenuController menu)
    {
        menu.SoundClick ??= SoundBank.Click;
        menu.SoundBuy ??= SoundBank.Coins;
    }
}
