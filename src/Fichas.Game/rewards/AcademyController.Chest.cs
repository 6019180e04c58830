using Fichas.Engine.Audio;
using Fichas.Engine.Core;
using Fichas.Engine.UI;
using Fichas.Game.Profile;

namespace Fichas.Game.Rewards;

// The academy chest: its content panel and the claim through a rewarded video of type 5.
public sealed partial class AcademyController : IAcademyLoot
{
    public const int LootRewardType = 5;

    /// <summary>
    /// Asks for a rewarded video paying the given type; the menu wires it to its own request, whose reward check
    /// answers <see cref="LootResult"/> (type 5) or the memory game's doubling (type 6).
    /// </summary>
    public Action<int>? RequestRewarded { get; set; }

    public GameObject? PanelChestContent { get; set; }
    public UiText? ChestCoinsDetail { get; set; }
    public UiText? ChestGemsDetail { get; set; }
    public UiButton? RequestLootChest { get; set; }

    /// <summary>The "collected" part of the chest panel, and the part with the claim.</summary>
    public GameObject? ConfirmLoot { get; set; }
    public GameObject? LootPanel { get; set; }

    /// <summary>What the last claim paid, shown on the "collected" part: "+13" coins and "+2" gems.</summary>
    public UiText? ClaimedCoins { get; set; }
    public UiText? ClaimedGems { get; set; }

    public AudioClip? SoundLoot { get; set; }

    private bool _claimPending;

    public void ShowChestContent()
    {
        PanelChestContent?.SetActive(true);
        ConfirmLoot?.SetActive(false);
        LootPanel?.SetActive(true);
        _claimPending = false;
        RequestLootChest?.GameObject.SetActive(true);
        RefreshInterface();
    }

    public void CloseChestContent() => PanelChestContent?.SetActive(false);

    public void ClaimChestContent()
    {
        _claimPending = true;
        RefreshClaim();
        if (RequestRewarded is { } request) request(LootRewardType);
        // Nobody to ask for a video: the claim is simply offered again.
        else LootResult(false);
    }

    /// <summary>The outcome of the claim's video: the chest goes into the profile, or the claim is offered again.</summary>
    public void LootResult(bool result)
    {
        _claimPending = false;
        if (result)
        {
            ConfirmLoot?.SetActive(true);
            LootPanel?.SetActive(false);
            var caps = Settings;
            // What the chest holds is read, paid and emptied in one transaction: a crash pays it whole or
            // not at all, and a second game claiming at the same moment finds it empty. The academy pays
            // coins without raising "HISTORY_COINS"; a damaged count pays no more than the chest can hold.
            var (coins, gems) = new RewardLedger(Game.Prefs).Take(t =>
            {
                int c = IdleAccrual.Held(t.Profile, IdleAccrual.ChestCoins, caps.MaxCoins);
                int g = IdleAccrual.Held(t.Profile, IdleAccrual.ChestGems, caps.MaxGems);
                t.PayCoins(c);
                t.PayGems(g);
                t.Set(IdleAccrual.ChestCoins, 0);
                t.Set(IdleAccrual.ChestGems, 0);
                return (c, g);
            });
            if (ClaimedCoins is not null) ClaimedCoins.Text = "+" + coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (ClaimedGems is not null) ClaimedGems.Text = "+" + gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
            GameOptions.PlayClip(SoundLoot);
        }
        RefreshIdleData();
    }

    // An empty chest has nothing worth a video.
    private void RefreshClaim()
    {
        if (RequestLootChest is null) return;
        RequestLootChest.Interactable = !_claimPending && (_coinsHeld > 0 || _gemsHeld > 0);
    }
}
