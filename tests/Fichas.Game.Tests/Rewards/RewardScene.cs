using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Prefs;
using Fichas.Game.Art;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;
using Fichas.Game.Scenes;
using Fichas.Game.Screens;
using Fichas.Game.Ui;
using Fichas.Testing;

namespace Fichas.Game.Tests.Rewards;

/// <summary>
/// The reward panels on a bare canvas, as the menu scene will hold them, with the menu's part played by a
/// reward request that answers the academy's claim (type 5) and the memory game's doubling (type 6).
/// </summary>
internal sealed class RewardScene : IDisposable
{
    /// <param name="profile">Writes the profile before the scene starts; <see cref="Began"/> is the calendar time then.</param>
    public RewardScene(bool development = true, Action<RewardScene>? profile = null)
    {
        // The order matters. Began has to be set before the callback, which computes stamps from
        // it; the callback runs after InitPlayerProfile, so its values are the ones in place when
        // the scene starts.
        T = new TestGame(development, scene: Build);
        ArtResources.Register(T.Game.Resources);
        Began = T.Game.UtcNow;
        Core.InitPlayerProfile();
        profile?.Invoke(this);
        T.Start();
    }

    public DateTime Began { get; }

    public TestGame T { get; }
    public HeadlessHost Host => T.RequireHost;
    public IPreferenceStore Prefs => T.Prefs;
    /// <summary>
    /// Calendar time, which the stamps are compared with. The memory game measures on T.Game.Clock
    /// instead, so a pause there does not affect accrual times in the same way.
    /// </summary>
    public DateTime Now => T.Game.UtcNow;

    /// <summary>
    /// The panels are looked up by path on each access, also while they are inactive, so tests can
    /// read a panel that has been closed.
    /// </summary>
    public GameObject GiftPanel => Host.Find("Canvas/panelGifts");
    public GiftsController Gifts => GiftPanel.Require<GiftsController>();
    public GameObject AcademyPanel => Host.Find("Canvas/panelAcademy");
    public AcademyController Academy => AcademyPanel.Require<AcademyController>();
    public MiniGameController Memory => Academy.MC!;

    /// <summary>Every rewarded-video type asked for, in order.</summary>
    public List<int> Requests { get; } = new();

    private void Build(Scene s)
    {
        var canvas = UiKit.Canvas(s);
        var panels = s.Create("Panels").Add<PanelStack>();
        panels.Layer = canvas;
        panels.Add(new GiftsDialog());
        // The academy is created first because the memory screen is built with its controller.
        var academy = panels.Add(new AcademyDialog()).Controller;
        panels.Add(new MemoryGameScreen(academy));
        var route = s.Create("rewards").Add<RewardRequest>();
        route.Pay = type => Answer(academy, type, true);
        route.OfferAgain = type => Answer(academy, type, false);
        // The type is recorded before the request goes on, so a test sees it even if no video
        // comes and nothing is paid.
        academy.RequestRewarded = type =>
        {
            Requests.Add(type);
            route.Request(type);
        };
        var sfx = s.Create("Sfx");
        sfx.Tag = GameOptions.SfxTag;
        sfx.Add<AudioSource>();
    }

    /// <summary>
    /// Each type reaches only the controller that asked for it, and other types are ignored. A
    /// false answer is passed on too, because it makes the offer available again.
    /// </summary>
    private static void Answer(AcademyController academy, int type, bool paid)
    {
        if (type == AcademyController.LootRewardType) academy.LootResult(paid);
        if (type == MiniGameController.DoublingRewardType) academy.MC?.ResultPointsDoubled(paid);
    }

    public void ShowGifts()
    {
        GiftPanel.SetActive(true);
        // One frame runs after the activation, so the panel has updated before the test reads its
        // labels.
        Host.Frame();
    }

    public void ShowAcademy()
    {
        AcademyPanel.SetActive(true);
        Host.Frame();
    }

    public void SetStamp(string key, DateTime utc) => Prefs.SetString(key, TimeStamp.WritePrecise(utc));

    /// <summary>
    /// An unreadable stamp fails the test with its key and text, instead of giving a default date
    /// that would confuse a later comparison.
    /// </summary>
    public DateTime Stamp(string key)
    {
        Assert.True(TimeStamp.TryRead(Prefs.GetString(key), out var utc), key + " is not a time stamp: " + Prefs.GetString(key));
        return utc;
    }

    public void Dispose() => T.Dispose();
}
