/*
 * Checks that a promo leads to the place it names by three routes: a direct OpenPromo call for
 * each target, the interstitial's open button, and a press on the menu carousel. Each route runs
 * on a real menu in virtual time, and Opened then looks at whether the panel belonging to the
 * target is shown. The target is read from the ad or carousel itself, so the tests do not depend
 * on where the rotation starts.
 */
using Fichas.Game.Promo;
using Fichas.Engine.UI;
using Fichas.Game.Menu;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;
using Fichas.Game.Services;
using Fichas.Game.Tests.Menu;

namespace Fichas.Game.Tests.Ads;

/// <summary>The house ads and the menu carousel promote places of the game, and pressing one opens that place.</summary>
public sealed class HouseAdPromoTests
{
    /// <summary>
    /// The last arm stands for MemoryGame. Single also fails the test if the scene holds no mini
    /// game controller or more than one.
    /// </summary>
    private static bool Opened(MenuHost menu, PromoTarget target) => target switch
    {
        PromoTarget.ShopBoard => menu.Menu.ShopRoot.IsShown() && menu.Menu.Shop!.Boards.IsShown(),
        PromoTarget.Room => menu.Menu.SetupRoot.IsShown(),
        PromoTarget.Academy => menu.Menu.AcademyPanel.IsShown(),
        PromoTarget.Roulette => menu.Menu.GiftsPanel.IsShown(),
        _ => menu.Scene.FindAll<MiniGameController>().Single().GameObject.ActiveInHierarchy,
    };

    private static bool AnyOpened(MenuHost menu) => Enum.GetValues<PromoTarget>().Any(t => Opened(menu, t));

    [Theory]
    [InlineData(PromoTarget.ShopBoard)]
    [InlineData(PromoTarget.Room)]
    [InlineData(PromoTarget.Academy)]
    [InlineData(PromoTarget.Roulette)]
    [InlineData(PromoTarget.MemoryGame)]
    public void EachPromotedPlaceOpensFromTheMenu(PromoTarget target)
    {
        using var menu = new MenuHost();
        menu.Settle();
        // With no place open beforehand, the one found open below can only come from OpenPromo.
        Assert.False(AnyOpened(menu));
        menu.Menu.OpenPromo(target);
        menu.Host.Step(0.5);
        Assert.True(Opened(menu, target), target + " did not open");
        // A promo leads inside the game, so no web address may have been handed to the platform.
        Assert.Empty(menu.Platform.OpenedUrls);
    }

    [Fact]
    public void TheInterstitialsButtonClosesItAndOpensThePlaceItNames()
    {
        using var menu = new MenuHost(development: false);
        var seen = new List<PromoTarget>();
        for (int i = 0; i < 2; i++)
        {
            Assert.True(menu.Host.RunUntil(() => Core.Interstitial is { IsLoaded: true }, 10), "the interstitial never loaded");
            // Kept in a local because the state and target are read again after the ad has closed,
            // when Core may already offer another.
            var ad = Core.Interstitial!;
            Core.ShowPreloadedInterstitial();
            Assert.Equal(AdState.Showing, ad.State);
            menu.Host.Frame();
            var title = menu.Host.Find("adOverlay/interstitial/card/title").Require<UiText>().Text;
            Assert.Equal(Fichas.Game.Localization.CurrentTexts.PromoTitle(ad.Promotes), title);

            // The open button works before the close button has appeared.
            menu.Host.Tap("adOverlay/interstitial/card/adOpen");
            Assert.NotEqual(AdState.Showing, ad.State);
            menu.Host.Step(0.5);
            Assert.True(Opened(menu, ad.Promotes), ad.Promotes + " did not open after the ad");
            seen.Add(ad.Promotes);
            // Leaves the opened place, so the next round starts from the menu again.
            menu.Back();
            menu.Host.Step(0.5);
        }
        // Two ads in a row must promote different places.
        Assert.NotEqual(seen[0], seen[1]);
    }

    [Fact]
    public void TheMenuCarouselOpensThePlaceItShows()
    {
        // A returning player: no how-to over the menu.
        using var menu = new MenuHost(profile: (p, _) => p.SetInt("HOWTO", 1));
        menu.Settle();
        var carousel = menu.Scene.FindAll<Fichas.Game.Effects.PromoCarousel>().Single();
        Assert.Equal(PromoRotation.All, carousel.Targets);
        // Wait for the second slide, so the press is known to follow the slide shown.
        Assert.True(menu.Host.RunUntil(() => carousel.CurrentIndex == 1 && carousel.NameHolder!.Opacity >= 0.99f, 12), "the carousel did not turn");
        var shown = carousel.Targets[carousel.CurrentIndex];
        // The name on the slide must agree with its target before the press, otherwise the player
        // would be sent somewhere other than promised.
        Assert.Equal(Fichas.Game.Localization.CurrentTexts.PromoTitle(shown), carousel.NameHolder!.Text);
        menu.Tap("Canvas/centre/promoCarousel");
        menu.Host.Step(0.5);
        Assert.True(Opened(menu, shown), shown + " did not open from the carousel");
    }
}
