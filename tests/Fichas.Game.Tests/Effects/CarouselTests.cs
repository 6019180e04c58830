using Fichas.Game.Promo;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Graphics;
using Fichas.Engine.Platform;
using Fichas.Engine.UI;
using Fichas.Game.Effects;

namespace Fichas.Game.Tests.Effects;

public sealed class CarouselTests
{
    // The holder's pictures as the carousel lays them out: one child per entry shown, named after its place.
    private static HeadlessHost Panel(int ids, int names, List<PromoTarget> opened, out PromoCarousel carousel)
    {
        PromoCarousel c = null!;
        var host = EffectHost.Start(s =>
        {
            var panel = EffectHost.Element(s, "selfAds");
            var picture = EffectHost.Element(s, "picture");
            picture.SetParent(panel);
            var label = EffectHost.Element(s, "name");
            label.SetParent(panel);
            c = panel.Add(new PromoCarousel
            {
                Targets = Enumerable.Range(0, ids).Select(i => PromoRotation.All[i % PromoRotation.All.Count]).ToList(),
                Opener = opened.Add,
                Paint = (holder, target) => holder.Scene.Create(target.ToString(), holder),
                Clear = holder => { foreach (var child in holder.Children.ToList()) holder.Scene.Destroy(child); },
                Names = Enumerable.Range(0, names).Select(i => "App " + i).ToList(),
                PictureHolder = picture.Add(new UiGroup { Alpha = 1f }),
                NameHolder = label.Add(new UiText { Opacity = 1f }),
            });
        });
        carousel = c;
        return host;
    }

    private static string Pictured(PromoCarousel c) => string.Join(",", c.PictureHolder!.GameObject.Children.Where(g => !g.Destroyed).Select(g => g.Name));

    [Fact]
    public void ListsOfDifferentLengthsLeaveThePanelHiddenAndIdle()
    {
        var host = Panel(ids: 3, names: 2, new List<PromoTarget>(), out var c);
        host.Sample(20, () =>
        {
            Assert.Equal(0f, c.PictureHolder!.Alpha);
            Assert.Equal(0f, c.NameHolder!.Opacity);
        });
        Assert.Equal(0, c.CurrentIndex);
        Assert.Equal("", c.NameHolder!.Text);
        Assert.Equal("", Pictured(c));
    }

    [Fact]
    public void EachEntryFadesInStaysAndGivesWayToTheNextAndOpenGameOpensThePlaceShown()
    {
        var opened = new List<PromoTarget>();
        var host = Panel(ids: 2, names: 2, opened, out var c);
        var platform = (TestPlatform)host.Game.Platform;
        host.Step(0.55);
        Assert.Equal(1f, c.PictureHolder!.Alpha);
        Assert.Equal(1f, c.NameHolder!.Opacity);
        Assert.Equal("App 0", c.NameHolder.Text);
        Assert.Equal(PromoRotation.All[0].ToString(), Pictured(c));
        c.OpenGame();

        host.Step(5.25); // shown 5 s, half way out
        Assert.InRange(c.PictureHolder.Alpha, 0.2f, 0.8f);
        host.Step(0.3);
        Assert.Equal(1, c.CurrentIndex);
        Assert.Equal("App 1", c.NameHolder.Text);
        // The entry that went took its picture with it.
        Assert.Equal(PromoRotation.All[1].ToString(), Pictured(c));
        c.OpenGame();

        Assert.Equal([PromoRotation.All[0], PromoRotation.All[1]], opened);
        Assert.Empty(platform.OpenedUrls);
    }

    [Fact]
    public void HiddenThePanelLetsItsPictureGoAndShownAgainGoesOnFromTheEntryItWasOn()
    {
        var host = Panel(ids: 3, names: 3, new List<PromoTarget>(), out var c);
        host.Step(6.2);
        Assert.Equal(1, c.CurrentIndex);
        c.GameObject.SetActive(false);
        host.Step(0.1);
        Assert.Equal("", Pictured(c));
        host.Step(10);
        Assert.Equal(1, c.CurrentIndex);

        c.GameObject.SetActive(true);
        host.Step(0.6);
        Assert.Equal(1f, c.PictureHolder!.Alpha);
        Assert.Equal(PromoRotation.All[1].ToString(), Pictured(c));
        host.Step(5.5);
        Assert.Equal(2, c.CurrentIndex);
    }
}
