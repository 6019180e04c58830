using Fichas.Engine.Core;

namespace Fichas.Game.Services;

/// <summary>
/// Our own ad network: it serves house ads for Fichas after a short load, with a configurable fill rate.
/// Its state belongs to the running game (one per <see cref="Runtime"/>) and outlives scene changes.
/// </summary>
public static class AdNetwork
{
    public const string NotInitialized = "The ad network is not initialised.";
    public const string NoFill = "No ad to serve.";

    /// <summary>How the running game's network behaves; the settings file's figures unless a test sets others.</summary>
    public static AdNetworkSettings Settings
    {
        get => Runtime.Current?.Services.TryGet<AdNetworkSettings>(out var set) == true ? set : GameSettings.Current.Ads.Network;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            Runtime.Require().Services.Set(value);
        }
    }

    /// <summary>The application id the running game initialised the network with, or null.</summary>
    public static string? AppId => AdSession.Current.AppId;

    public static void Initialize(string appId)
    {
        ArgumentException.ThrowIfNullOrEmpty(appId);
        AdSession.Current.AppId = appId;
    }
}
