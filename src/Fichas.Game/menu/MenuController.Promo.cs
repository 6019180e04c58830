using Fichas.Game.Promo;
using Fichas.Engine.Core;
using Fichas.Game.Services;

namespace Fichas.Game.Menu;

// The house ads and the carousel promote places of this menu; pressing one opens it.
public sealed partial class MenuController
{
    /// <summary>Opens a promoted place, on top of whatever the menu shows.</summary>
    public void OpenPromo(PromoTarget target)
    {
        switch (target)
        {
            case PromoTarget.ShopBoard:
                ShopRoot?.SetActive(true);
                Shop?.OpenTab(0);
                break;
            case PromoTarget.Room:
                if (!SetupRoot.IsShown()) ShowPanelConfig();
                break;
            case PromoTarget.Academy:
                if (!AcademyPanel.IsShown()) ShowPanelAcademy();
                break;
            case PromoTarget.Roulette:
                if (!GiftsPanel.IsShown()) ShowPanelGifts();
                break;
            default:
                OpenMoreGames();
                break;
        }
    }

    // An ad's button leaves its place pending: after a match the ad closes before or after the menu
    // loads, so the menu looks each frame and opens it once no ad covers the window.
    private void OpenPendingPromo()
    {
        var ads = AdSession.Current;
        if (ads.PendingPromo is not { } target || ads.FullWindowBusy) return;
        ads.PendingPromo = null;
        OpenPromo(target);
    }
}
