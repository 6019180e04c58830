using System.Text.Json.Serialization;
using Fichas.Engine.Platform;

namespace Fichas.Game.Services;

/// <summary>The ad application and unit ids, and how the house network behaves.</summary>
public sealed record AdSettings
{
    private static readonly AdNetworkSettings Network0 = new();

    public string AppId { get; set; } = "fichas-house";
    public string InterId { get; set; } = "fichas-house-interstitial";
    public string RewardId { get; set; } = "fichas-house-rewarded";
    public string BannerId { get; set; } = "fichas-house-banner";
    public float LoadDelaySeconds { get; set; } = Network0.LoadDelaySeconds;
    public float FillRate { get; set; } = Network0.FillRate;
    public float CloseButtonDelaySeconds { get; set; } = Network0.CloseButtonDelaySeconds;
    public float VideoSeconds { get; set; } = Network0.VideoSeconds;

    [JsonIgnore]
    public AdNetworkSettings Network => new(LoadDelaySeconds, FillRate, CloseButtonDelaySeconds, VideoSeconds);

    internal AdSettings Checked(Log log)
    {
        var d = new AdSettings();
        return new AdSettings
        {
            AppId = SettingsCheck.Text(log, "ads.appId", AppId, d.AppId),
            InterId = SettingsCheck.Text(log, "ads.interId", InterId, d.InterId),
            RewardId = SettingsCheck.Text(log, "ads.rewardId", RewardId, d.RewardId),
            BannerId = SettingsCheck.Text(log, "ads.bannerId", BannerId, d.BannerId),
            LoadDelaySeconds = SettingsCheck.Range(log, "ads.loadDelaySeconds", LoadDelaySeconds, 0f, 30f, d.LoadDelaySeconds),
            FillRate = SettingsCheck.Range(log, "ads.fillRate", FillRate, 0f, 1f, d.FillRate),
            CloseButtonDelaySeconds = SettingsCheck.Range(log, "ads.closeButtonDelaySeconds", CloseButtonDelaySeconds, 0f, 30f, d.CloseButtonDelaySeconds),
            VideoSeconds = SettingsCheck.Range(log, "ads.videoSeconds", VideoSeconds, 1f, 60f, d.VideoSeconds),
        };
    }
}
