using Fichas.Engine.UI;
using Fichas.Game.Rewards;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Rewards;

public sealed class MemoryGameTests
{
    private const string Panel = "Canvas/panelMemoryGame";

    private static RewardScene Game(bool development = true, Action<RewardScene>? profile = null)
    {
        var r = new RewardScene(development, profile);
        r.ShowAcademy();
        r.Host.Tap("Canvas/panelAcademy/ventana/progress/memory/play");
        return r;
    }

    private static void WaitForPlay(RewardScene r) =>
        Assert.True(r.Host.RunUntil(() => r.Memory.GameRunning, r.Memory.CardShowTime + 0.1));

    private static void TapCard(RewardScene r, CardController card) => r.Host.Tap(Panel + "/cards/" + card.GameObject.Name);

    private static List<(CardController A, CardController B)> Pairs(MiniGameController mg) =>
        mg.Cards.Where(c => !c.Removed).GroupBy(c => c.Image!.Sprite).Select(g => (g.First(), g.Last())).ToList();

    /// <summary>Turns a pair and waits for its judging to finish.</summary>
    private static void Turn(RewardScene r, CardController a, CardController b)
    {
        TapCard(r, a);
        TapCard(r, b);
        r.Host.Step(r.Memory.TimeShowingResult + 0.05);
    }

    private static void SolveAll(RewardScene r)
    {
        WaitForPlay(r);
        foreach (var (a, b) in Pairs(r.Memory)) Turn(r, a, b);
    }

    [Fact]
    public void ADealTakesTwelveOfTheDesignsTwiceEachAndShowsThemOnlyForThePreview()
    {
        using var r = Game();
        var mg = r.Memory;
        Assert.False(r.AcademyPanel.ActiveSelf);
        Assert.Equal(30, mg.CardsDesigns.Count);
        Assert.Equal(24, mg.Cards.Count);
        var faces = mg.Cards.Select(c => c.Image!.Sprite).ToList();
        Assert.All(faces.GroupBy(f => f), g => Assert.Equal(2, g.Count()));
        Assert.Equal(12, faces.Distinct().Count());
        Assert.All(faces, f => Assert.Contains(f!, mg.CardsDesigns));
        Assert.Equal(Enumerable.Range(0, 24), mg.Cards.Select(c => c.Id));

        // The preview: every face up, taps and the pause ignored.
        Assert.All(mg.Cards, c => Assert.True(c.FaceUp));
        Assert.True(mg.PreviewLabel!.ActiveSelf);
        TapCard(r, mg.Cards[0]);
        Assert.False(mg.Cards[0].Busy);
        r.Host.Tap(Panel + "/topBar/pause");
        Assert.False(mg.PanelPause!.ActiveSelf);
        Assert.Equal(1f, r.T.Game.Clock.TimeScale);

        WaitForPlay(r);
        Assert.All(mg.Cards, c => Assert.False(c.FaceUp));
        Assert.False(mg.PreviewLabel.ActiveSelf);
        Assert.Equal(1f, mg.TimerProgress!.FillAmount, 2);
    }

    [Fact]
    public void TheTwelfthPairEndsTheGameAtOnceWithTheMedalOfTheTimeLeftAndTheAcademyGemsStayPut()
    {
        using var r = Game(profile: s => s.Prefs.SetInt("CHG", 2));
        var mg = r.Memory;
        WaitForPlay(r);
        var pairs = Pairs(mg);
        Turn(r, pairs[0].A, pairs[0].B);
        Assert.True(pairs[0].A.Removed && pairs[0].B.Removed);
        r.Host.Step(0.3);
        foreach (var gone in new[] { pairs[0].A, pairs[0].B })
        {
            Assert.False(gone.Image!.GameObject.ActiveSelf || gone.HiderImage!.GameObject.ActiveSelf);
            Assert.Equal(0f, gone.Get<Fichas.Engine.UI.UiImage>()!.Color.A);
        }
        Assert.Equal("1 / 12", mg.PairsLabel!.Text);
        // A card already found takes no more taps.
        TapCard(r, pairs[0].A);
        Assert.False(pairs[0].A.Busy);
        Assert.Equal(1, mg.CompareIndex);

        foreach (var (a, b) in pairs.Skip(1).Take(10)) Turn(r, a, b);
        Assert.True(mg.GameRunning);
        TapCard(r, pairs[11].A);
        TapCard(r, pairs[11].B);
        Assert.True(r.Host.RunUntil(() => mg.PanelResult!.ActiveSelf, mg.TimeShowingResult + 0.05));
        Assert.False(mg.GameRunning);
        Assert.Equal(12, mg.ImagesDiscovered);

        double left = mg.TimeLeft(r.T.Game.Clock.Time);
        Assert.InRange(left, 60, 75);
        Assert.Equal(0, mg.MedalRank);
        Assert.Equal(mg.MedalsColors[0], mg.MedalEarned!.Color);
        Assert.Same(mg.MedalDesign, mg.MedalEarned.Sprite);
        Assert.Equal("Gold medal!", mg.MedalTitle!.Text);
        Assert.Equal("+" + mg.CoinsRanks[0], mg.CoinsEarned!.Text);
        Assert.Equal(mg.CoinsRanks[0], r.Prefs.GetInt("COINS"));
        Assert.Equal(0, r.Prefs.GetInt("HISTORY_COINS"));
        Assert.Equal(0, r.Prefs.GetInt("GEMS"));
        Assert.Equal(2, r.Prefs.GetInt("CHG"));
        // The doubling offer goes live once no interstitial can open over it: a second on, none being loaded.
        Assert.False(mg.DoublePointsButton!.Interactable);
        r.Host.Step(1.1);
        Assert.True(mg.DoublePointsButton.Interactable);
    }

    [Fact]
    public void WrongPairsCostASecondEachWhileTheDeadlineStaysNinetySecondsAfterThePreview()
    {
        using var r = Game();
        var mg = r.Memory;
        WaitForPlay(r);
        double start = mg.StartAt, deadline = mg.SolveAt;
        Assert.Equal(start + 90, deadline, 6);
        for (int i = 0; i < 3; i++)
        {
            var a = mg.Cards[2 * i];
            var b = mg.Cards.First(c => c != a && !ReferenceEquals(c.Image!.Sprite, a.Image!.Sprite));
            Turn(r, a, b);
            Assert.False(a.FaceUp || b.FaceUp || a.Busy || b.Busy);
        }
        Assert.Equal(start - 3, mg.StartAt, 6);
        Assert.Equal(deadline, mg.SolveAt);
        double now = r.T.Game.Clock.Time;
        Assert.Equal(90 - (now - start) - 3, mg.TimeLeft(now), 6);

        Assert.True(r.Host.RunUntil(() => mg.PanelResult!.ActiveSelf, 90));
        double end = r.T.Game.Clock.Time;
        Assert.InRange(end - deadline, 0, 0.02);
        Assert.Equal(mg.MedalsTimes.Count - 1, mg.MedalRank);
        Assert.Equal(mg.CoinsRanks[^1], r.Prefs.GetInt("COINS"));
    }

    [Theory]
    [InlineData(1280, 720, 8)]
    [InlineData(1920, 1080, 8)]
    [InlineData(2560, 1080, 8)]
    [InlineData(1024, 768, 6)]
    public void TheTableUsesTheWindowAndKeepsClearOfTheBarAndTheHint(int width, int height, int columns)
    {
        using var r = new RewardScene();
        r.T.Game.ScreenWidth = width;
        r.T.Game.ScreenHeight = height;
        r.ShowAcademy();
        r.Academy.ShowMemoryGame();
        r.Host.Frame();
        UiSystem.Layout(r.Host.Scene);
        var table = r.Host.Find(Panel + "/cards").Require<CardTable>();
        Assert.Equal(columns, table.ColumnsUsed);
        var canvas = UiCanvas.CanvasRect(width, height);
        var bar = r.Host.Find(Panel + "/topBar").Require<UiRect>().Visible;
        var hint = r.Host.Find(Panel + "/preview").Require<UiRect>().Visible;
        var cards = r.Memory.Cards.Select(c => c.Get<UiRect>()!.Visible).ToList();
        Assert.All(cards, c =>
        {
            Assert.True(c.X >= canvas.X && c.Right <= canvas.Right, c.ToString());
            Assert.True(c.Y >= bar.Bottom && c.Bottom <= hint.Y, c.ToString());
        });
        // Never much smaller than at 1280 × 720 (the heights: the widths are still turning over).
        Assert.All(cards, c => Assert.True(c.H >= 150, c.ToString()));
    }

    [Theory]
    [InlineData(65, 0)]
    [InlineData(60, 1)]
    [InlineData(45, 1)]
    [InlineData(10, 2)]
    [InlineData(0, 2)]
    [InlineData(-4, 2)]
    public void TheMedalIsTheFirstWhoseThresholdTheTimeLeftBeats(double left, int rank)
    {
        var mg = new MiniGameController { MedalsTimes = [60, 30, 0] };
        Assert.Equal(rank, mg.RankFor(left));
    }

    [Fact]
    public void AWatchedVideoDoublesThePrizeOnce()
    {
        using var r = Game();
        var mg = r.Memory;
        mg.CoinsRanks = [20, 20, 20];
        SolveAll(r);
        Assert.Equal(20, r.Prefs.GetInt("COINS"));
        r.Host.Step(1.1);
        r.Host.Tap(Panel + "/panelResult/ventana/reward/double");
        Assert.Equal([MiniGameController.DoublingRewardType], r.Requests);
        Assert.False(mg.DoublePointsButton!.Interactable);
        r.Host.Step(1);
        Assert.Equal(40, r.Prefs.GetInt("COINS"));
        Assert.Equal("+40", mg.CoinsEarned!.Text);
        Assert.False(mg.DoublePointsButton.GameObject.ActiveSelf);
        // A late second answer pays nothing more.
        mg.ResultPointsDoubled(true);
        Assert.Equal(40, r.Prefs.GetInt("COINS"));
    }

    [Fact]
    public void TheDoublingOfferWaitsUntilTheInterstitialAfterTheResultHasClosed()
    {
        using var r = Game(development: false);
        Fichas.Game.Profile.Core.InitializeAds();
        Fichas.Game.Profile.Core.PreloadRewardedVideo();
        Fichas.Game.Profile.Core.PreloadInterstitial();
        var mg = r.Memory;
        SolveAll(r);
        int paid = r.Prefs.GetInt("COINS");
        string close = "adOverlay/interstitial/adClose";
        Assert.True(r.Host.RunUntil(() => Fichas.Game.Profile.Core.Interstitial is { State: AdState.Showing }, 5), "no interstitial after the result");
        // The click the player aimed at the offer as the ad opened doubles nothing and asks for no video.
        r.Host.Tap(Panel + "/panelResult/ventana/reward/double");
        Assert.False(mg.DoublePointsButton!.Interactable);
        Assert.Empty(r.Requests);

        Assert.True(r.Host.RunUntil(() => r.Host.Find(close).ActiveInHierarchy, 10));
        r.Host.Tap(close);
        r.Host.Frame();
        Assert.True(mg.DoublePointsButton.Interactable);
        r.Host.Tap(Panel + "/panelResult/ventana/reward/double");
        Assert.Equal([MiniGameController.DoublingRewardType], r.Requests);
        Assert.Equal(paid, r.Prefs.GetInt("COINS"));
    }

    [Fact]
    public void AMissingVideoOffersTheDoublingAgainAndKeepsThePrizePaid()
    {
        using var r = Game(development: false);
        AdNetwork.Settings = TestGame.QuickAds with { FillRate = 0f };
        Fichas.Game.Profile.Core.InitializeAds();
        Fichas.Game.Profile.Core.PreloadRewardedVideo();
        var mg = r.Memory;
        SolveAll(r);
        int paid = r.Prefs.GetInt("COINS");
        Assert.True(paid > 0);
        r.Host.Step(1.1);
        r.Host.Tap(Panel + "/panelResult/ventana/reward/double");
        r.Host.Step(1);
        Assert.True(mg.DoublePointsButton!.GameObject.ActiveSelf);
        Assert.True(mg.DoublePointsButton.Interactable);
        Assert.Equal(paid, r.Prefs.GetInt("COINS"));
        Assert.Equal("+" + paid, mg.CoinsEarned!.Text);
    }

    [Fact]
    public void PausingHoldsTheClockAndEverythingOnItAndLeavingUnpauses()
    {
        using var r = Game();
        var mg = r.Memory;
        WaitForPlay(r);
        var a = mg.Cards[0];
        var b = mg.Cards.First(c => !ReferenceEquals(c.Image!.Sprite, a.Image!.Sprite));
        TapCard(r, a);
        TapCard(r, b);
        r.Host.Tap(Panel + "/topBar/pause");
        float bar = mg.TimerProgress!.FillAmount;
        Assert.True(mg.PanelPause!.ActiveSelf);
        Assert.Equal(0f, r.T.Game.Clock.TimeScale);
        r.Host.Step(10);
        Assert.True(a.FaceUp && b.FaceUp);
        Assert.Equal(bar, mg.TimerProgress.FillAmount);

        r.Host.Tap(Panel + "/panelPause/ventana/resume");
        Assert.Equal(1f, r.T.Game.Clock.TimeScale);
        r.Host.Step(mg.TimeShowingResult);
        Assert.False(a.FaceUp || b.FaceUp);

        r.Host.Tap(Panel + "/topBar/pause");
        r.Host.Tap(Panel + "/panelPause/ventana/exit");
        Assert.Equal(1f, r.T.Game.Clock.TimeScale);
        Assert.False(mg.GameRunning);
        Assert.False(mg.GameObject.ActiveSelf);
        Assert.True(r.AcademyPanel.ActiveSelf);
    }
}
