using Fichas.Engine.Core;

namespace Fichas.Game.Profile;

/// <summary>
/// The asking side of a rewarded video. <see cref="Request"/> marks the request pending in the profile,
/// asks <see cref="Core.ShowRewarded"/> for the video, then hears the outcome when the profile is written
/// (so it still ends while the game clock is stopped) and calls <see cref="Pay"/> or
/// <see cref="OfferAgain"/> with the requested type.
/// Keep it on an object that stays shown: hiding the object stops the wait, and its outcome is dropped.
/// </summary>
public sealed class RewardRequest : Component
{
    private PlayerProfile? _profile;

    /// <summary>Called with the reward type when the video paid.</summary>
    public Action<int>? Pay { get; set; }

    /// <summary>Called with the reward type when the video was missing, failed or was closed early.</summary>
    public Action<int>? OfferAgain { get; set; }

    /// <summary>True while some request, from any screen, is waiting for its outcome.</summary>
    public static bool IsPending => PlayerProfile.Of(Runtime.Require()).RewardStatus == RewardStatus.Pending;

    /// <summary>
    /// Asks for a video paying <paramref name="rewardType"/>; false (and nothing done) while another request is
    /// pending. When the outcome is already known (no video to show) the callback runs before this returns.
    /// </summary>
    public bool Request(int rewardType)
    {
        var profile = PlayerProfile.Of(Game);
        if (profile.RewardStatus == RewardStatus.Pending) return false;
        profile.RewardType = rewardType;
        profile.RewardStatus = RewardStatus.Pending;
        StopWaiting();
        _profile = profile;
        profile.Changed += OnChanged;
        Core.ShowRewarded();
        return true;
    }

    public override void OnDisable() => StopWaiting();

    public override void OnDestroy() => StopWaiting();

    private void OnChanged(string key)
    {
        if (key != ProfileKeys.RewardStatus || _profile is not { } profile) return;
        var status = profile.RewardStatus;
        if (status == RewardStatus.Pending) return;
        StopWaiting();
        int type = profile.RewardType;
        if (status == RewardStatus.Paid) Pay?.Invoke(type);
        else if (status == RewardStatus.None) OfferAgain?.Invoke(type);
    }

    private void StopWaiting()
    {
        if (_profile is null) return;
        _profile.Changed -= OnChanged;
        _profile = null;
    }
}
