using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Game.Art.Sounds;
using Fichas.Game.Effects;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;
using Fichas.Game.Rewards;

namespace Fichas.Game.Menu;

// Reward videos asked for by the menu, the academy and the memory game, and the gift button's alert.
public sealed partial class MenuController
{
    public const int RewardTypeMenu = 2;
    public const int RewardTypeAcademy = 5;
    public const int RewardTypeMiniGame = 6;

    /// <summary>The academy, told the outcome of a chest claim's video (type 5).</summary>
    public IAcademyLoot? AC { get; set; }

    /// <summary>The memory game, told the outcome of a doubling video (type 6).</summary>
    public IMiniGameDoubling? MiniGame { get; set; }

    /// <summary>The gift button; its child "alert" is the notification mark.</summary>
    public GameObject? giftIcon { get; set; }

    /// <summary>
    /// Asks for a rewarded video paying <paramref name="type"/> (2 menu coins, 5 academy chest, 6 memory
    /// doubling). Ignored while another request is pending; the video button stays hidden until the outcome.
    /// </summary>
    public void RequestRewarded(int type)
    {
        var prefs = Game.Prefs;
        // Pending may be another game's request on the same profile: then this one's button stays as it was.
        if (prefs.GetInt("REWARD_STATUS") == -1) return;
        panelRewarded.Hide();
        prefs.SetInt("REWARD_TYPE", type);
        prefs.SetInt("REWARD_STATUS", -1);
        Core.ShowRewarded();
        StartSequence(RewardCheck());
    }

    /// <summary>Looks at the outcome every half second of real time (it runs while the game clock stands).</summary>
    private IEnumerator RewardCheck()
    {
        var prefs = Game.Prefs;
        while (prefs.GetInt("REWARD_STATUS") == -1) yield return Wait.RealSeconds(RewardRequest.PollSeconds);
        int type = prefs.GetInt("REWARD_TYPE");
        switch (prefs.GetInt("REWARD_STATUS"))
        {
            case 1:
                if (type == RewardTypeMiniGame) MiniGame?.ResultPointsDoubled(true);
                else if (type == RewardTypeAcademy) AC?.LootResult(true);
                else if (type == RewardTypeMenu) PayMenuCoins();
                break;
            case 0:
                if (type == RewardTypeMiniGame) MiniGame?.ResultPointsDoubled(false);
                else if (type == RewardTypeAcademy) AC?.LootResult(false);
                break;
        }
        panelRewarded.Show();
    }

    private void PayMenuCoins()
    {
        Core.AddEarnedCoins(Economy.MenuVideoCoins);
        Core.UpdateTotalCoins();
        RefreshSummary();
        GameOptions.PlayClip(SoundBank.Coins);
        if (userCoins is not null) Tween.ScalePop(userCoins, 0.3f, 1f, 1.35f, 1f);
    }

    /// <summary>The alert on the gift button: at once and then every 2.5 seconds, shown while a gift waits.</summary>
    private IEnumerator GiftAlertEvery()
    {
        while (true)
        {
            giftIcon?.ChildOrNull("alert").Show(GiftSchedule.AlertShown(Game.Prefs, Game.UtcNow));
            yield return Wait.RealSeconds(SummarySeconds);
        }
    }
}
