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
    // Each frame is filled with a grey whose level is the frame's time in the clip.
    private static ProceduralVideo Clip(string name, float length = 2f, float fps = 30f) =>
        new(name, length, fps, (p, t) => p.Fill(new Color(t / length, t / length, t / length)));

    private static HeadlessHost Panel(int ids, int clips, out PromoCarousel carousel) => Panel(ids, clips, new List<PromoTarget>(), out carousel);

    private static HeadlessHost Panel(int ids, int clips, List<PromoTarget> opened, out PromoCarousel carousel)
    {
        PromoCarousel c = null!;
        var host = EffectHost.Start(s =>
        {
            var panel = EffectHost.Element(s, "selfAds");
            var icon = EffectHost.Element(s, "icon");
            icon.SetParent(panel);
            var label = EffectHost.Element(s, "name");
            label.SetParent(panel);
            var image = icon.Add(new UiImage { Opacity = 1f });
            var player = icon.Add(new VideoPlayer { Width = 8, Height = 8 });
            c = panel.Add(new PromoCarousel
            {
                Targets = Enumerable.Range(0, ids).Select(i => PromoRotation.All[i % PromoRotation.All.Count]).ToList(),
                Opener = opened.Add,
                Videos = Enumerable.Range(0, clips).Select(i => Clip("clip" + i)).ToList(),
                Names = Enumerable.Range(0, ids).Select(i => "App " + i).ToList(),
                Player = player,
                IconHolder = image,
                NameHolder = label.Add(new UiText { Opacity = 1f }),
            });
        });
        carousel = c;
        return host;
    }

    [Fact]
    public void ListsOfDifferentLengthsLeaveThePanelHiddenAndIdle()
    {
        var host = Panel(ids: 3, clips: 2, out var c);
        host.Sample(20, () =>
        {
            Assert.Equal(0f, c.IconHolder!.Opacity);
            Assert.Equal(0f, c.NameHolder!.Opacity);
        });
        Assert.Equal(0, c.CurrentIndex);
        Assert.Equal("", c.NameHolder!.Text);
        Assert.Null(c.Player!.Clip);
        Assert.Null(c.IconHolder!.Sprite);
    }

    [Fact]
    public void EachEntryFadesInStaysAndGivesWayToTheNextAndOpenGameOpensThePlaceShown()
    {
        var opened = new List<PromoTarget>();
        var host = Panel(ids: 2, clips: 2, opened, out var c);
        var platform = (TestPlatform)host.Game.Platform;
        host.Step(0.55);
        Assert.Equal(1f, c.IconHolder!.Opacity);
        Assert.Equal(1f, c.NameHolder!.Opacity);
        Assert.Equal("App 0", c.NameHolder.Text);
        Assert.Same(c.Videos[0], c.Player!.Clip);
        c.OpenGame();

        host.Step(5.25); // shown 5 s, half way out
        Assert.InRange(c.IconHolder.Opacity, 0.2f, 0.8f);
        host.Step(0.3);
        Assert.Equal(1, c.CurrentIndex);
        Assert.Equal("App 1", c.NameHolder.Text);
        Assert.Same(c.Videos[1], c.Player.Clip);
        c.OpenGame();

        Assert.Equal([PromoRotation.All[0], PromoRotation.All[1]], opened);
        Assert.Empty(platform.OpenedUrls);
    }

    [Fact]
    public void ThePlayerDrawsAtMostFifteenPicturesASecondAndOnlyWhileShown()
    {
        VideoPlayer player = null!;
        UiImage image = null!;
        var clip = Clip("intro", length: 4f, fps: 30f);
        var host = EffectHost.Start(s =>
        {
            var go = EffectHost.Element(s, "video");
            image = go.Add<UiImage>();
            player = go.Add(new VideoPlayer { Width = 4, Height = 4, Clip = clip });
        });
        host.Step(1);
        var picture = player.Picture!;
        Assert.Same(picture, image.Sprite);
        Assert.InRange(picture.Version, 14, 16);
        // The picture shown is the clip at the last frame drawn (15 a second), not at some other time.
        float shown = picture.GetPixel(0, 0).R * clip.Length;
        Assert.InRange(player.Time - shown, 0f, 1f / 15f + 0.02f);

        image.GameObject.SetActive(false);
        int drawn = picture.Version;
        host.Step(1);
        Assert.Equal(drawn, picture.Version);
    }
}
