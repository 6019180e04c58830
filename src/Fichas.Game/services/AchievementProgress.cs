using System.Globalization;
using Fichas.Engine.Core;
using static Fichas.Game.Services.GameServiceIds;

namespace Fichas.Game.Services;

/// <summary>How far the profile is towards an achievement: what it has and what the achievement asks.</summary>
internal static class AchievementProgress
{
    private const int ShopBoards = Menu.MenuController.ShopBoards;
    private const int FirstShopColour = Menu.MenuController.FirstShopColour, LastShopColour = Menu.MenuController.LastShopColour;

    /// <summary>The count towards <paramref name="entry"/>, or null for an achievement the profile keeps no count of.</summary>
    public static (int Have, int Need)? Of(AchievementEntry entry)
    {
        var prefs = Runtime.Require().Prefs;
        int Owned(string prefix, int from, int to)
        {
            int n = 0;
            for (int i = from; i <= to; i++)
                if (prefs.GetInt(prefix + i.ToString(CultureInfo.InvariantCulture)) != 0) n++;
            return n;
        }
        return entry.Art switch
        {
            AchievementArt.Wins => (prefs.GetInt("GAMES_WON"), entry.Count),
            AchievementArt.TwoPlayers => (prefs.GetInt("GAMES_2P_PLAYED"), entry.Count),
            AchievementArt.OneBoard => (Math.Min(1, Owned("BOARD_", 1, ShopBoards)), 1),
            AchievementArt.AllBoards => (Owned("BOARD_", 1, ShopBoards), ShopBoards),
            AchievementArt.OneColor => (Math.Min(1, Owned("BOARD_COLOR_", FirstShopColour, LastShopColour)), 1),
            AchievementArt.AllColors => (Owned("BOARD_COLOR_", FirstShopColour, LastShopColour), LastShopColour - FirstShopColour + 1),
            _ => null,
        };
    }
}
