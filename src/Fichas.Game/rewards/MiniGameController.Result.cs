using System.Collections;
using System.Globalization;
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Profile;

namespace Fichas.Game.Rewards;

// The end of a memory game: the medal of the time left, its coins, and their doubling by a rewarded video of type 6.
public sealed partial class MiniGameController : IMiniGameDoubling
{
    public const int DoublingRewardType = 6;

    /// <summary>Seconds left that each medal needs to beat, best medal first.</summary>
    public List<int> MedalsTimes { get; set; } = new();

    /// <summary>Coins of each medal rank.</summary>
    public List<int> CoinsRanks { get; set; } = new();

    public List<Color> MedalsColors { get; set; } = new();
    public Pixmap? MedalDesign { get; set; }

    public GameObject? PanelResult { get; set; }
    public UiText? CoinsEarned { get; set; }
    public UiImage? MedalEarned { get; set; }

    /// <summary>The medal's name on the result panel.</summary>
    public UiText? MedalTitle { get; set; }

    /// <summary>The time left, as "1:05", on the result panel.</summary>
    public UiText? TimeLeftLabel { get; set; }

    public UiButton? DoublePointsButton { get; set; }
    public AudioClip? SoundWin { get; set; }

    /// <summary>The prize of the last result, kept for its doubling.</summary>
    public int HoldCoins { get; private set; }

    /// <summary>The medal rank of the last result.</summary>
    public int MedalRank { get; private set; }

    private bool _doublePending;

    /// <summary>The first rank whose threshold the time left beats; the last rank when none is beaten.</summary>
    public int RankFor(double timeLeft)
    {
        for (int i = 0; i < MedalsTimes.Count; i++)
            if (timeLeft > MedalsTimes[i]) return i;
        return Math.Max(0, MedalsTimes.Count - 1);
    }

    private void ShowResult()
    {
        // Once per game: the last pair and the deadline can meet in one frame.
        if (!GameRunning) return;
        GameRunning = false;
        double left = TimeLeft(Game.Clock.Time);
        StartSequence(InterstitialThenOffer());
        PanelResult?.SetActive(true);
        MedalRank = RankFor(left);
        int coins = MedalRank < CoinsRanks.Count ? CoinsRanks[MedalRank] : 0;
        if (CoinsEarned is not null) CoinsEarned.Text = "+" + coins.ToString(CultureInfo.InvariantCulture);
        if (MedalEarned is not null)
        {
            MedalEarned.Sprite = MedalDesign;
            MedalEarned.Color = MedalRank < MedalsColors.Count ? MedalsColors[MedalRank] : Color.White;
        }
        if (MedalTitle is not null) MedalTitle.Text = Localization.CurrentTexts.MemoryMedal(MedalRank);
        if (TimeLeftLabel is not null) TimeLeftLabel.Text = ClockText(left);
        HoldCoins = coins;
        if (DoublePointsButton is not null)
        {
            DoublePointsButton.GameObject.SetActive(coins > 0);
            // Not pressable yet: the interstitial that follows the result would open under the player's click.
            DoublePointsButton.Interactable = false;
        }
        // The memory game pays coins only; it leaves the academy's gems where they are.
        new RewardLedger(Game.Prefs).Take(t => t.PayCoins(coins));
        GameOptions.PlayClip(SoundWin);
    }

    /// <summary>
    /// A second after the result, the interstitial if one has loaded; the doubling offer goes live only once
    /// no full-window ad can open over it: when the ad has closed, or at once when none was shown.
    /// </summary>
    private IEnumerator InterstitialThenOffer()
    {
        yield return Wait.Seconds(1);
        Core.ShowPreloadedInterstitial();
        while (Services.AdSession.Current.FullWindowBusy) yield return null;
        if (DoublePointsButton is not null && HoldCoins > 0 && !_doublePending) DoublePointsButton.Interactable = true;
    }

    private static string ClockText(double seconds)
    {
        int s = (int)Math.Max(0, Math.Floor(seconds));
        return (s / 60).ToString(CultureInfo.InvariantCulture) + ":" + (s % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Asks for the video that doubles the prize just paid.</summary>
    public void RequestDoublePoints()
    {
        if (HoldCoins <= 0 || _doublePending || DoublePointsButton is { Interactable: false }) return;
        _doublePending = true;
        if (DoublePointsButton is not null) DoublePointsButton.Interactable = false;
        if (Academy?.RequestRewarded is { } request) request(DoublingRewardType);
        else ResultPointsDoubled(false);
    }

    /// <summary>The doubling video's outcome: the second half of the prize, or the button again.</summary>
    public void ResultPointsDoubled(bool successs)
    {
        bool asked = _doublePending;
        _doublePending = false;
        if (successs && asked)
        {
            DoublePointsButton?.GameObject.SetActive(false);
            if (CoinsEarned is not null) CoinsEarned.Text = "+" + (2 * HoldCoins).ToString(CultureInfo.InvariantCulture);
            int again = HoldCoins;
            new RewardLedger(Game.Prefs).Take(t => t.PayCoins(again));
            // One doubling per result.
            HoldCoins = 0;
        }
        else if (!successs && DoublePointsButton is not null)
        {
            DoublePointsButton.GameObject.SetActive(HoldCoins > 0);
            DoublePointsButton.Interactable = true;
        }
        if (Academy is not null) Academy.RefreshIdleData();
    }
}
