using System.Collections;
using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen.Panels;
using Fichas.Game.Profile;

namespace Fichas.Game.MatchScreen;

/// <summary>The hint and doubling offers paid by reward videos, and the interstitials of a match.</summary>
public sealed partial class MatchScreenUi
{
    /// <summary>The clue's offer opens, or closes when it is open.</summary>
    public void ToggleHint()
    {
        if (Hint is not { } hint) return;
        if (hint.IsShown) hint.Hide();
        else hint.OpenOffer(Game.Platform.IsNetworkReachable);
    }

    public void RequestRewardedVideo(int type)
    {
        if (RewardRequest.IsPending) return;
        // The offers close before the request: a video that cannot play answers at once and reopens them.
        Hint?.SetRequestsInteractable(false);
        DoubleOffer?.SetActive(false);
        var request = GameObject.Get<RewardRequest>() ?? GameObject.Add<RewardRequest>();
        request.Pay = _ => CheckRewardedVideo();
        request.OfferAgain = _ => CheckRewardedVideo();
        request.Request(type);
    }

    /// <summary>Grants what the finished request paid for, or offers it again; the exchange does the waiting.</summary>
    private void CheckRewardedVideo()
    {
        var prefs = Game.Prefs;
        int type = prefs.GetInt("REWARD_TYPE");
        switch (prefs.GetInt("REWARD_STATUS"))
        {
            case 1 when type == 1:
                int again = (Economy.DoublingFactor - 1) * CoinsOnHold;
                Core.AddEarnedCoins(again);
                Core.UpdateTotalCoins();
                Result?.ShowCoins(Economy.DoublingFactor * CoinsOnHold);
                DoubleOffer?.SetActive(false);
                break;
            case 1 when type == 0:
                DoubleOffer?.SetActive(true);
                prefs.SetInt("HELP" + (Controller?.Turn ?? 1).ToString(CultureInfo.InvariantCulture), 1);
                HintLabel?.GameObject.Parent?.SetActive(false);
                Controller?.DrawHint();
                if (Hint is { ClueShown: true } hint) hint.ShowOffer(false);
                break;
            case 0:
                DoubleOffer?.SetActive(true);
                Hint?.SetRequestsInteractable(true);
                break;
        }
    }

    public void ShowInterstitialAdvice() => StartSequence(InterstitialCountdown());

    private void ShowInterstitialAfter(float seconds) => StartSequence(InterstitialAfter(seconds));

    private GameObject? DoubleOffer => Result?.DoubleOffer;

    /// <summary>The interstitial's notice on the versus screen.</summary>
    public AdCountdown? Countdown { get; set; }

    private IEnumerator InterstitialCountdown()
    {
        if (Countdown is { } countdown) yield return countdown.Run();
        ShowInterstitialAfter(0);
    }

    private static IEnumerator InterstitialAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Core.ShowPreloadedInterstitial();
    }
}
