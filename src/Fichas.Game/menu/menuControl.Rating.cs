using System.Collections;
using Fichas.Engine.Sequences;
using Fichas.Engine.UI;
using Fichas.Game.Localization;
using Fichas.Game.MatchScreen;
using Fichas.Game.Profile;
using Fichas.Game.Services;

namespace Fichas.Game.Menu;

// The first-run how-to, the rating prompt and the store links.
public sealed partial class menuControl
{
    public const string StoreLinkPrefix = "market://details?id=";
    public const float RatingDelaySeconds = 2f;
    public const float HowToDelaySeconds = 1.5f;

    /// <summary>A rating above this also opens the game's store page.</summary>
    public const int StoreRatingAbove = 3;

    /// <summary>On a profile that has never seen it, the how-to opens by itself once, shortly after the menu.</summary>
    private IEnumerator HowToOnFirstRun()
    {
        if (Game.Prefs.HasKey("HOWTO")) yield break;
        yield return Wait.Seconds(HowToDelaySeconds);
        ShowOrHidePanelHowToPlay();
        Game.Prefs.SetInt("HOWTO", 1);
    }

    /// <summary>
    /// Asks for a rating on a start at least a day after the first run, with a network, until the player has
    /// answered once. An install date that cannot be read asks nothing.
    /// </summary>
    private IEnumerator RatingPrompt(float delay)
    {
        yield return Wait.Seconds(delay);
        var prefs = Game.Prefs;
        if (!TimeStamp.TryRead(prefs.GetString("INSTALLDATE"), out var installed)) yield break;
        if (prefs.HasKey("RATESCORE")) yield break;
        if ((Game.UtcNow - installed).TotalDays < 1.0 || !Game.Platform.IsNetworkReachable) yield break;
        panelRating?.ChildOrNull("Panel/text")?.Get<UiText>().SetText(Diccionario.RatingText());
        panelLanguages.Hide();
        panelConfirmExit.Hide();
        panelRating.Show();
    }

    /// <summary>A star of the rating panel: the answer is kept for good; a high one opens the store page.</summary>
    public void RateConfirm(int rating)
    {
        Game.Prefs.SetInt("RATESCORE", rating);
        panelRating.Hide();
        if (rating > StoreRatingAbove) Game.Platform.OpenUrl(StoreLinkPrefix + GameSettings.Current.Store.AppPackageId);
    }

    /// <summary>"Not now": the prompt closes without an answer and may come back on a later start.</summary>
    public void CloseRating() => panelRating.Hide();

    /// <summary>The sibling edition's store page.</summary>
    public void OpenGrumbos() => Game.Platform.OpenUrl(StoreLinkPrefix + GameSettings.Current.Store.SiblingPackageId);
}
