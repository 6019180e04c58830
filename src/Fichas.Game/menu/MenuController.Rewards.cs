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
    public IAcademyLoot? Academy { get; set; }

    /// <summary>The memory game, told the outcome of a doubling video (type 6).</summary>
    public IMiniGameDoubling? MiniGame { get; set; }

    /// <summary>The gift button; its child "alert" is the notification mark.</summary>
    public GameObject? GiftIcon { get; set; }

    /// <summary>
    /// Asks for a rewarded video paying <paramref name="type"/> (2 menu coins, 5 academy chest, 6 memory
    /// doubling). Ignored while another request is pending; the video button stays hidden until the outcome.
    /// </summary>
    public void RequestRewarded(int type)
    {
        // Pending may be another game's request on the same profile: then this one's button stays as it was.
        if (_profile.RewardStatus == RewardStatus.Pending) return;
        VideoButton.Hide();
        _profile.RewardType = type;
        _profile.RewardStatus = RewardStatus.Pending;
        // The outcome is written to the profile, maybe before ShowRewarded returns; OnProfileChanged hears it.
        _awaitingVideo = true;
        Core.ShowRewarded();
    }

    private bool _awaitingVideo;

    // Keys whose change the menu's summary line and its table show.
    private static readonly HashSet<string> SummaryKeys = new(StringComparer.Ordinal)
    {
        ProfileKeys.Coins, ProfileKeys.Gems, ProfileKeys.Experience, ProfileKeys.Player1Color, ProfileKeys.Player2Color,
        ProfileKeys.Board, Editor.BoardLibrary.PlayKey,
    };

    private void OnProfileChanged(string key)
    {
        if (SummaryKeys.Contains(key)) RefreshSummary();
        else if (key is ProfileKeys.NextChest or ProfileKeys.GamesDone) RefreshGiftAlert();
        else if (key == ProfileKeys.RewardStatus && _awaitingVideo && _profile.RewardStatus != RewardStatus.Pending) VideoEnded();
    }

    private void VideoEnded()
    {
        _awaitingVideo = false;
        int type = _profile.RewardType;
        switch (_profile.RewardStatus)
        {
            case RewardStatus.Paid:
                if (type == RewardTypeMiniGame) MiniGame?.ResultPointsDoubled(true);
                else if (type == RewardTypeAcademy) Academy?.LootResult(true);
                else if (type == RewardTypeMenu) PayMenuCoins();
                break;
            case RewardStatus.None:
                if (type == RewardTypeMiniGame) MiniGame?.ResultPointsDoubled(false);
                else if (type == RewardTypeAcademy) Academy?.LootResult(false);
                break;
        }
        VideoButton.Show();
    }

    private void PayMenuCoins()
    {
        // The coin line follows the payment itself; the pop and the sound say where it came from.
        Core.AddEarnedCoins(Economy.MenuVideoCoins);
        Core.UpdateTotalCoins();
        GameOptions.PlayClip(SoundBank.Coins);
        if (CoinsLabel is not null) Tween.ScalePop(CoinsLabel, 0.3f, 1f, 1.35f, 1f);
    }

    // The calendar time the chest falls due while the alert is off: the one thing that changes the alert
    // without a write to the profile.
    private DateTime? _chestDueAt;

    /// <summary>The alert on the gift button, shown while a gift waits.</summary>
    private void RefreshGiftAlert()
    {
        var now = Game.UtcNow;
        bool shown = GiftSchedule.AlertShown(_profile, now);
        GiftIcon?.ChildOrNull("alert").Show(shown);
        _chestDueAt = shown ? null : now + GiftSchedule.ChestTimeLeft(_profile, now);
    }

    private void ShowGiftAlertWhenDue()
    {
        if (_chestDueAt is { } due && Game.UtcNow >= due) RefreshGiftAlert();
    }
}
