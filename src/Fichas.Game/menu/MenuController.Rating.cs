using System.Collections;
using Fichas.Engine.Sequences;
using Fichas.Game.Profile;
using Fichas.Game.Services;

namespace Fichas.Game.Menu;

// When the first-run how-to and the rating prompt come up, and the store links.
public sealed partial class MenuController
{
    public const string StoreLinkPrefix = "market://details?id=";
    public const float RatingDelaySeconds = 2f;
    public const float HowToDelaySeconds = 1.5f;

    /// <summary>On a profile that has never seen it, the how-to opens by itself once, shortly after the menu.</summary>
    private IEnumerator HowToOnFirstRun()
    {
        if (_profile.HowToShown) yield break;
        yield return Wait.Seconds(HowToDelaySeconds);
        ShowOrHidePanelHowToPlay();
        _profile.HowToShown = true;
    }

    /// <summary>
    /// Asks for a rating on a start at least a day after the first run, with a network, until the player has
    /// answered once. An install date that cannot be read asks nothing.
    /// </summary>
    private IEnumerator RatingPrompt(float delay)
    {
        yield return Wait.Seconds(delay);
        if (_profile.InstallDate is not { } installed) yield break;
        if (_profile.RateScore is not null) yield break;
        if ((Game.UtcNow - installed).TotalDays < 1.0 || !Game.Platform.IsNetworkReachable) yield break;
        _languages?.Close();
        _exit?.Close();
        _rating?.Open();
    }

    private static string StoreLink() => StoreLinkPrefix + GameSettings.Current.Store.AppPackageId;

    /// <summary>The sibling edition's store page.</summary>
    private static string SiblingStoreLink() => StoreLinkPrefix + GameSettings.Current.Store.SiblingPackageId;
}
