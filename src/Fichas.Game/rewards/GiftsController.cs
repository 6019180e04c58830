using System.Collections;
using System.Globalization;
using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.Rewards;

/// <summary>
/// The gift panel: the chest that pays coins every <see cref="HoursBetweenChest"/> hours with its countdown,
/// and the roulette that five finished matches unlock (GiftsController.Roulette.cs). The profile holds the
/// truth ("NEXT_CHEST", "GAMES_DONE"); the same rules as the menu's gift alert decide what is due.
/// </summary>
public sealed partial class GiftsController : Component
{
    public const float CountdownSeconds = 0.5f;

    public UiButton? Chest { get; set; }
    public UiText? ChestCountdown { get; set; }

    /// <summary>The highlight behind the chest while it is due.</summary>
    public UiImage? ChestRadial { get; set; }

    /// <summary>The chest's picture, which wobbles now and then while the chest is due.</summary>
    public UiImage? ChestPicture { get; set; }

    /// <summary>The line shown instead of the countdown while the chest is due.</summary>
    public GameObject? ChestReadyLabel { get; set; }

    public int HoursBetweenChest { get; set; } = Economy.ChestHours;
    public int MinChestPrice { get; set; } = Economy.ChestCoinsMin;

    /// <summary>Exclusive upper bound of the chest prize.</summary>
    public int MaxChestPrice { get; set; } = Economy.ChestCoinsMaxExclusive;

    public GameObject? PanelLootDetail { get; set; }
    public UiImage? RewardDetailImg { get; set; }
    public UiText? LootDetailDesc { get; set; }
    public Pixmap? ChestLoot { get; set; }

    public AudioClip? SoundChestOpen { get; set; }
    public GameObject? AdAdviceChest { get; set; }

    /// <summary>True while the gift panel is shown.</summary>
    public bool Showing { get; private set; }

    /// <summary>The chest can be opened.</summary>
    public bool AllowChest { get; private set; }

    private int ChestHours => HoursBetweenChest > 0 ? HoursBetweenChest : Economy.ChestHours;

    public override void Start() => WriteChestIfMissing();

    public override void OnEnable()
    {
        WriteChestIfMissing();
        Showing = true;
        AllowChest = GiftSchedule.ChestDue(Game.Prefs, Game.UtcNow);
        RefreshChestStatus();
        StartSequence(Countdown());
        RefreshRouletteStatus();
        if (RouletteRunning) _arrows = StartSequence(Arrows());
    }

    public override void OnDisable() => Showing = false;

    public override void Update()
    {
        if (ChestPicture is null) return;
        float angle = AllowChest ? Wobble((float)Game.Clock.RealTime) : 0f;
        ChestPicture.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, angle);
    }

    /// <summary>A new player's first chest is due at once.</summary>
    private void WriteChestIfMissing()
    {
        if (!Game.Prefs.HasKey("NEXT_CHEST")) Game.Prefs.SetString("NEXT_CHEST", TimeStamp.WritePrecise(Game.UtcNow));
    }

    private RewardLedger Ledger => new(Game.Prefs);

    /// <summary>Shows the chest as due (button, highlight, ad notice) or waiting (countdown).</summary>
    public void RefreshChestStatus()
    {
        ChestCountdown?.GameObject.SetActive(!AllowChest);
        ChestReadyLabel?.SetActive(AllowChest);
        if (Chest is not null) Chest.Interactable = AllowChest;
        ChestRadial?.GameObject.SetActive(AllowChest);
        AdAdviceChest?.SetActive(AllowChest);
        if (!AllowChest) ShowTimeLeft(GiftSchedule.ChestTimeLeft(Game.Prefs, Game.UtcNow));
    }

    // A stamp further off than one interval comes from a calendar that was set back: the chest waits for
    // it all the same, but the countdown never shows more than one interval.
    private void ShowTimeLeft(TimeSpan left)
    {
        var interval = TimeSpan.FromHours(ChestHours);
        if (ChestCountdown is not null) ChestCountdown.Text = CurrentTexts.NextChest(FormatTimeLeft(left > interval ? interval : left));
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CountdownSeconds);
            if (!Showing) yield break;
            if (AllowChest) continue;
            var left = GiftSchedule.ChestTimeLeft(Game.Prefs, Game.UtcNow);
            if (left <= TimeSpan.Zero)
            {
                AllowChest = true;
                RefreshChestStatus();
                if (Chest is not null) Effects.Tween.ScalePop(Chest, 0.25f, 0.8f, 1.1f);
            }
            else
            {
                ShowTimeLeft(left);
            }
        }
    }

    /// <summary>Hours, minutes and seconds, each rounded down: "11:05:09"; the hours take as many digits as they need.</summary>
    public static string FormatTimeLeft(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        long seconds = (long)Math.Floor(left.TotalSeconds);
        long h = seconds / 3600, m = seconds / 60 % 60, s = seconds % 60;
        return h.ToString(CultureInfo.InvariantCulture) + ":" + m.ToString("00", CultureInfo.InvariantCulture) + ":" + s.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Opens the chest: a prize of coins, the next chest in <see cref="HoursBetweenChest"/> hours, then an interstitial.</summary>
    public void LootChest()
    {
        var now = Game.UtcNow;
        int? drawn = null;
        // The store decides, not the button, in the same transaction that pays: a second press, or a second
        // game on the same profile, finds the chest already taken and pays nothing.
        int? prize = Ledger.Take(t =>
        {
            if (!GiftSchedule.ChestDue(t.Profile, now)) return (int?)null;
            drawn ??= MaxChestPrice > MinChestPrice ? Game.Random.Next(MinChestPrice, MaxChestPrice) : MinChestPrice;
            t.Stamp("NEXT_CHEST", now.AddHours(ChestHours));
            t.PayEarnedCoins(drawn.Value);
            return drawn;
        });
        AllowChest = false;
        RefreshChestStatus();
        if (prize is not { } coins) return;
        ShowLootDetail();
        Profile.GameOptions.PlayClip(SoundChestOpen);
        SetPrizePicture(ChestLoot, Color.White);
        Core.UpdateTotalCoins();
        SetPrizeLine(Times(coins));
        Core.ShowPreloadedInterstitial();
    }

    /// <summary>Makes the chest due now.</summary>
    public void ResetChest()
    {
        var now = Game.UtcNow;
        Ledger.Take(t => t.Stamp("NEXT_CHEST", now));
        ShowChestDue();
    }

    private void ShowChestDue()
    {
        AllowChest = true;
        RefreshChestStatus();
    }

    public void HideLootDetail() => PanelLootDetail?.SetActive(false);

    /// <summary>The back key closes a prize on show before the gift panel itself.</summary>
    public bool HandleBack()
    {
        if (!GameObject.ActiveInHierarchy || PanelLootDetail is not { ActiveSelf: true }) return false;
        HideLootDetail();
        return true;
    }

    /// <summary>The panel's own close control.</summary>
    public void ClosePanel() => GameObject.SetActive(false);

    private void ShowLootDetail() => PanelLootDetail?.SetActive(true);

    private void SetPrizePicture(Pixmap? picture, Color tint)
    {
        if (RewardDetailImg is null) return;
        RewardDetailImg.Sprite = picture;
        RewardDetailImg.Color = tint;
    }

    private void SetPrizeLine(string line)
    {
        if (LootDetailDesc is not null) LootDetailDesc.Text = line;
    }

    private static string Times(int n) => "x" + n.ToString(CultureInfo.InvariantCulture) + "!";

    // Short wiggles every couple of seconds: enough to say "open me" without never keeping still.
    private static float Wobble(float t)
    {
        const float period = 2.2f, burst = 0.6f;
        float phase = t % period;
        if (phase >= burst) return 0f;
        return 7f * MathF.Sin(phase / burst * MathF.PI * 4f) * (1f - phase / burst);
    }
}
