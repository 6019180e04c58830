using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Game.Profile;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Profile;

/// <summary>
/// The reward status exchange end to end: a requester in a tiny menu scene, the ad service and the house
/// network, in virtual time. Ads load in 1 s, a video pays after 4 s and closes by itself 3 s later.
/// </summary>
public sealed class RewardExchangeTests
{
    /// <summary>What the menu does with the profile and the ads when its scene loads.</summary>
    private sealed class MenuStart : Component
    {
        public override void Awake() => Core.InitPlayerProfile();

        public override void Start()
        {
            Core.InitializeAds();
            Core.PreloadRewardedVideo();
            Core.HideBanner();
            Core.PreloadInterstitial();
        }
    }

    // Script steps: menu (load the menu scene, run its start), wait:S (real seconds), request:T (must be
    // taken), ignored:T (must be refused), close (the player taps the video's close button), fill:F,
    // scale:K (game time scale), and the checks status:N, video:State and noads.
    // Rows of the status table each scenario covers are in its name.
    [Theory]
    [InlineData("0 -> ask -> -1 -> no video loaded yet -> 0", false,
        "menu request:2 status:0 wait:1", "", "2")]
    [InlineData("no fill: failed to load -> 0, then no video -> 0", false,
        "fill:0 menu wait:1.5 video:Failed status:0 request:2 status:0 wait:1", "", "2")]
    [InlineData("-1 -> closed early -> 0, and a new video is requested", false,
        "menu wait:1.5 request:0 status:-1 wait:1 close status:0 video:Loading wait:1", "", "0")]
    [InlineData("-1 -> rewarded -> 1 -> closed by itself -> 1", false,
        "menu wait:1.5 request:1 wait:4.2 status:1 wait:3.5 status:1 video:Loading wait:1.5 video:Loaded", "1", "")]
    [InlineData("-1 -> rewarded -> 1 -> closed by the player -> 1", false,
        "menu wait:1.5 request:6 wait:4.6 close status:1 wait:1", "6", "")]
    [InlineData("the wait is in real time: the game clock is stopped", false,
        "menu wait:1.5 scale:0 request:5 wait:8 status:1", "5", "")]
    [InlineData("-1 -> ask again -> -1, ignored", false,
        "menu wait:1.5 request:1 ignored:2 status:-1 wait:8", "1", "")]
    [InlineData("1 -> ask -> -1: a second video after a paid one", false,
        "menu wait:1.5 request:1 wait:8.5 status:1 request:2 status:-1 wait:5", "1 2", "")]
    [InlineData("any -> menu start -> 0: the pending request is dropped", false,
        "menu wait:1.5 request:2 wait:1 menu status:0 wait:8", "", "")]
    [InlineData("1 -> failed to load -> 0: the reload after a paid video fails", false,
        "menu wait:1.5 request:1 fill:0 wait:9 status:0 video:Failed", "1", "")]
    [InlineData("-1 -> development run -> 1, no ad shown", true,
        "menu request:5 status:1 wait:1 noads", "5", "")]
    public void TheRewardStatusMovesAsItsTableSays(string name, bool development, string script, string paid, string offered)
    {
        var payments = new List<int>();
        var offers = new List<int>();
        using var t = new TestGame(development, scene: s =>
        {
            var menu = s.Create("menu");
            menu.Add<MenuStart>();
            menu.Add(new RewardRequest { Pay = payments.Add, OfferAgain = offers.Add });
        });
        bool started = false;
        foreach (var step in script.Split(' '))
        {
            var (verb, arg) = step.Contains(':') ? (step[..step.IndexOf(':')], step[(step.IndexOf(':') + 1)..]) : (step, "");
            var host = t.RequireHost;
            switch (verb)
            {
                case "menu":
                    if (!started) host.Start();
                    else
                    {
                        t.Game.LoadScene(0);
                        host.Frame();
                    }
                    started = true;
                    host.Frame();
                    break;
                case "wait": host.Step(Number(arg)); break;
                case "request": Assert.True(Requester(t).Request(Int(arg)), $"{name}: {step}"); break;
                case "ignored": Assert.False(Requester(t).Request(Int(arg)), $"{name}: {step}"); break;
                case "close": host.Tap("adOverlay/rewarded/adClose"); break;
                case "fill": AdNetwork.Settings = AdNetwork.Settings with { FillRate = Number(arg) }; break;
                case "scale": t.Game.Clock.TimeScale = Number(arg); break;
                case "status": Assert.True(Int(arg) == t.Prefs.GetInt("REWARD_STATUS"), $"{name}: {step}, was {t.Prefs.GetInt("REWARD_STATUS")}"); break;
                case "video": Assert.True(Enum.Parse<AdState>(arg) == RewardedVideoAd.Instance.State, $"{name}: {step}, was {RewardedVideoAd.Instance.State}"); break;
                case "noads": Assert.Null(t.Scene.Find("adOverlay")); break;
                default: throw new ArgumentException($"Unknown step '{step}'.", nameof(script));
            }
        }
        Assert.Equal(Ints(paid), payments);
        Assert.Equal(Ints(offered), offers);
    }

    [Fact]
    public void TheVideoCountsDownFillsItsBarAndClosesItselfAfterItsEndCard()
    {
        using var t = new TestGame(scene: s => s.Create("menu").Add<MenuStart>());
        var host = t.RequireHost;
        host.Start();
        host.Step(1.5);
        t.Prefs.SetInt("REWARD_STATUS", -1);
        Core.ShowRewarded();
        var countdown = host.Find("adOverlay/rewarded/countdown/text").Require<Engine.UI.UiText>();
        var bar = host.Find("adOverlay/rewarded/screen/progress").Require<Engine.UI.UiImage>();
        Assert.Equal("Reward in 4", countdown.Text);

        host.Step(1.0);
        Assert.Equal("Reward in 3", countdown.Text);
        Assert.InRange(bar.FillAmount, 0.24f, 0.26f);
        Assert.Equal(-1, t.Prefs.GetInt("REWARD_STATUS"));

        host.Step(3.1);
        Assert.Equal("Reward earned", countdown.Text);
        Assert.Equal(1f, bar.FillAmount);
        Assert.Equal(1, t.Prefs.GetInt("REWARD_STATUS"));
        Assert.True(host.Find("adOverlay/rewarded").ActiveSelf);

        host.Step(RewardedVideoAd.EndCardSeconds);
        Assert.False(host.Find("adOverlay/rewarded").ActiveSelf);
        Assert.Equal(AdState.Loading, RewardedVideoAd.Instance.State);
    }

    private static RewardRequest Requester(TestGame t) => t.Scene.Find("menu")!.Require<RewardRequest>();

    private static float Number(string s) => float.Parse(s, CultureInfo.InvariantCulture);

    private static int Int(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    private static List<int> Ints(string s) => s.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Int).ToList();
}
