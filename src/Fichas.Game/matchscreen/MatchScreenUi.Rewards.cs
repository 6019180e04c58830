using System.Collections;
using System.Globalization;
using Fichas.Engine.Core;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.Profile;

namespace Fichas.Game.MatchScreen;

/// <summary>The hint and doubling offers paid by reward videos, and the interstitials of a match.</summary>
public sealed partial class MatchScreenUi
{
    private static readonly string[] HintOfferControls = ["video", "cancel", "confirm"];

    public void ShowPanelRewarded()
    {
        var panel = panelRewarded;
        if (panel is null) return;
        if (panel.ActiveSelf)
        {
            panel.SetActive(false);
            return;
        }
        SetHintRequestsInteractable(Game.Platform.IsNetworkReachable);
        panel.SetActive(true);
        if (panel.Child("ventana") is not { } window) return;
        // Clears the hint shown last time: only the offer stays.
        foreach (var child in window.Children) child.SetActive(HintOfferControls.Contains(child.Name));
        ShowHintOffer(true);
    }

    /// <summary>The card under the hint panel asks while it offers, and titles the clue once it shows.</summary>
    private void ShowHintOffer(bool offering)
    {
        panelRewarded?.ChildOrNull("fondo/offer")?.SetActive(offering);
        if (C_HelpTitle?.GameObject.Get<LocalizedText>() is { } title)
            title.Source = offering ? Diccionario.HelpTitle : Diccionario.ClueTitle;
    }

    public void RequestRewardedVideo(int type)
    {
        if (RewardRequest.IsPending) return;
        // The offers close before the request: a video that cannot play answers at once and reopens them.
        SetHintRequestsInteractable(false);
        DoubleOffer?.SetActive(false);
        var request = GameObject.Get<RewardRequest>() ?? GameObject.Add<RewardRequest>();
        request.Pay = _ => CheckRewardedVideo();
        request.OfferAgain = _ => CheckRewardedVideo();
        request.Request(type);
    }

    /// <summary>Grants what the finished request paid for, or offers it again; the exchange does the waiting.</summary>
    public void CheckRewardedVideo()
    {
        var prefs = Game.Prefs;
        int type = prefs.GetInt("REWARD_TYPE");
        switch (prefs.GetInt("REWARD_STATUS"))
        {
            case 1 when type == 1:
                int again = (Economy.DoublingFactor - 1) * coinsOnHold;
                Core.AddEarnedCoins(again);
                Core.UpdateTotalCoins();
                if (panelGameResult?.Child("rewardPanel/qty")?.Get<UiText>() is { } qty)
                    qty.Text = "+" + (Economy.DoublingFactor * coinsOnHold).ToString(CultureInfo.InvariantCulture);
                DoubleOffer?.SetActive(false);
                break;
            case 1 when type == 0:
                DoubleOffer?.SetActive(true);
                prefs.SetInt("HELP" + (CtrlPartida?.turnoDe ?? 1).ToString(CultureInfo.InvariantCulture), 1);
                C_Help?.GameObject.Parent?.SetActive(false);
                CtrlPartida?.ObtenerPista();
                if (panelRewarded?.ChildOrNull("ventana/closeRewarded") is { ActiveSelf: true }) ShowHintOffer(false);
                break;
            case 0:
                DoubleOffer?.SetActive(true);
                SetHintRequestsInteractable(true);
                break;
        }
    }

    public void ShowInterstitialAdvice() => StartSequence(InterstitialCountdown());

    public void ShowInterstitialAfter(float seconds) => StartSequence(InterstitialAfter(seconds));

    private GameObject? DoubleOffer => panelGameResult?.Child("rewardPanel/panelDouble");

    private IEnumerator InterstitialCountdown()
    {
        PPT_AdPanel?.SetActive(true);
        for (int n = 3; n >= 0; n--)
        {
            if (PPT_AdText is not null) PPT_AdText.Text = "Ad in " + n.ToString(CultureInfo.InvariantCulture);
            if (n > 0) yield return Wait.Seconds(1);
        }
        ShowInterstitialAfter(0);
    }

    private static IEnumerator InterstitialAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Core.ShowPreloadedInterstitial();
    }

    private void SetHintRequestsInteractable(bool interactable)
    {
        var window = panelRewarded?.Child("ventana");
        foreach (var name in new[] { "video", "confirm" })
            if (window?.Child(name)?.Get<UiButton>() is { } button) button.Interactable = interactable;
    }
}
