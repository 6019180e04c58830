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

    public GameObject? panelChestContent { get; set; }
    public UiText? chestCoinsDetail { get; set; }
    public UiText? chestGemsDetail { get; set; }
    public UiButton? requestLootChest { get; set; }

    /// <summary>The "collected" part of the chest panel, and the part with the claim.</summary>
    public GameObject? ConfirmLoot { get; set; }
    public GameObject? LootPanel { get; set; }

    /// <summary>What the last claim paid, shown on the "collected" part: "+13" coins and "+2" gems.</summary>
    public UiText? claimedCoins { get; set; }
    public UiText? claimedGems { get; set; }

    public AudioClip? soundLoot { get; set; }

    private bool _claimPending;

    public void ShowChestContent()
    {
        panelChestContent?.SetActive(true);
        ConfirmLoot?.SetActive(false);
        LootPanel?.SetActive(true);
        _claimPending = false;
        requestLootChest?.GameObject.SetActive(true);
        RefreshInterface();
    }

    public void CloseChestContent() => panelChestContent?.SetActive(false);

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
            var prefs = Game.Prefs;
            ConfirmLoot?.SetActive(true);
            LootPanel?.SetActive(false);
            // The academy pays coins without raising "HISTORY_COINS"; a damaged negative count pays nothing.
            int coins = IdleAccrual.Held(prefs, IdleAccrual.ChestCoins), gems = IdleAccrual.Held(prefs, IdleAccrual.ChestGems);
            Core.AddValueToPlayerProfile("COINS", coins);
            Core.AddValueToPlayerProfile("GEMS", gems);
            if (claimedCoins is not null) claimedCoins.Text = "+" + coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (claimedGems is not null) claimedGems.Text = "+" + gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
            prefs.SetInt(IdleAccrual.ChestCoins, 0);
            prefs.SetInt(IdleAccrual.ChestGems, 0);
            options.PlayClip(soundLoot);
        }
        RefreshIdleData();
    }

    // An empty chest has nothing worth a video.
    private void RefreshClaim()
    {
        if (requestLootChest is null) return;
        var prefs = Game.Prefs;
        bool anything = IdleAccrual.Held(prefs, IdleAccrual.ChestCoins) + IdleAccrual.Held(prefs, IdleAccrual.ChestGems) > 0;
        requestLootChest.Interactable = !_claimPending && anything;
    }
}
