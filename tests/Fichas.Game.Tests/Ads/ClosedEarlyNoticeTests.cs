/*
 * Plays a rewarded video in a small scene with one object, which starts the ads and carries the
 * reward request. Each case steps virtual time to let the video load, requests it, then closes it
 * early or lets it run. After that it compares the payments collected and the notice on screen
 * with what the case expects.
 */
using Fichas.Engine.Core;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Ads;

/// <summary>A reward video closed before its end says that it paid nothing; one watched to the end says nothing.</summary>
public sealed class ClosedEarlyNoticeTests
{
    /// <summary>What the menu does with the profile and the reward video when its scene loads.</summary>
    private sealed class AdsStart : Component
    {
        /// <summary>
        /// Awake of the whole object runs before Start, so the profile exists by the time the ads
        /// are set up from it.
        /// </summary>
        public override void Awake() => Core.InitPlayerProfile();

        public override void Start()
        {
            Core.InitializeAds();
            Core.PreloadRewardedVideo();
        }
    }

    [Theory]
    [InlineData(true, 1.0, false)]
    [InlineData(false, 8.0, true)]
    public void OnlyAnEarlyCloseIsToldItPaidNothing(bool closeEarly, double watched, bool paid)
    {
        var payments = new List<int>();
        using var t = new TestGame(development: false, scene: s =>
        {
            var menu = s.Create("menu");
            menu.Add<AdsStart>();
            menu.Add(new RewardRequest { Pay = payments.Add });
        });
        var host = t.RequireHost;
        host.Start();
        host.Frame();
        host.Step(1.5);
        Assert.True(t.Scene.Find("menu")!.Require<RewardRequest>().Request(5));
        host.Step(watched);
        if (closeEarly) host.Tap("adOverlay/rewarded/adClose");
        host.Step(1);

        Assert.Equal(paid, payments.Count == 1);
        // A notice that was never built and one that is hidden both count as not told.
        bool told = t.Scene.Find(ClosedEarlyNotice.RootName) is { ActiveInHierarchy: true } notice
            && notice.Child("strip/text")!.Require<Fichas.Engine.UI.UiText>().Text == "The video was closed before its end: no reward this time.";
        Assert.Equal(closeEarly, told);
        if (!closeEarly) return;
        // The second already stepped after closing comes on top of this, so the notice's time is
        // over.
        host.Step(ClosedEarlyNotice.ShownSeconds);
        Assert.False(t.Scene.Find(ClosedEarlyNotice.RootName)!.ActiveInHierarchy);
    }
}
