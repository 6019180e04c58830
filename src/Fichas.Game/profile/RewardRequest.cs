using System.Collections;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;

namespace Fichas.Game.Profile;

/// <summary>
/// The asking side of a rewarded video. <see cref="Request"/> marks the request pending in the profile,
/// asks <see cref="Core.ShowRewarded"/> for the video, then looks at the outcome every half second of
/// real time (so it still ends while the game clock is stopped) and calls <see cref="Pay"/> or
/// <see cref="OfferAgain"/> with the requested type.
/// Keep it on an object that stays shown: hiding the object stops the wait, and its outcome is dropped.
/// </summary>
public sealed class RewardRequest : Component
{
    public const float PollSeconds = 0.5f;

    /// <summary>Called with the reward type when the video paid.</summary>
    public Action<int>? Pay { get; set; }

    /// <summary>Called with the reward type when the video was missing, failed or was closed early.</summary>
    public Action<int>? OfferAgain { get; set; }

    /// <summary>True while some request, from any screen, is waiting for its outcome.</summary>
    public static bool IsPending => Runtime.Current!.Prefs.GetInt("REWARD_STATUS") == -1;

    /// <summary>
    /// Asks for a video paying <paramref name="rewardType"/>; false (and nothing done) while another request is
    /// pending. When the outcome is already known (no video to show) the callback runs before this returns.
    /// </summary>
    public bool Request(int rewardType)
    {
        var store = Game.Prefs;
        if (store.GetInt("REWARD_STATUS") == -1) return false;
        store.SetInt("REWARD_TYPE", rewardType);
        store.SetInt("REWARD_STATUS", -1);
        Core.ShowRewarded();
        StartSequence(AwaitOutcome());
        return true;
    }

    private IEnumerator AwaitOutcome()
    {
        while (Game.Prefs.GetInt("REWARD_STATUS") == -1) yield return Wait.RealSeconds(PollSeconds);
        int type = Game.Prefs.GetInt("REWARD_TYPE");
        switch (Game.Prefs.GetInt("REWARD_STATUS"))
        {
            case 1: Pay?.Invoke(type); break;
            case 0: OfferAgain?.Invoke(type); break;
        }
    }
}
