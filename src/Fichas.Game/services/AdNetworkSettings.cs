namespace Fichas.Game.Services;

/// <summary>How the house ad network behaves: every figure is in real seconds.</summary>
/// <param name="LoadDelaySeconds">How long a load takes before it fills or fails.</param>
/// <param name="FillRate">The chance (0–1) that a load fills.</param>
/// <param name="CloseButtonDelaySeconds">How long an interstitial stays before its close button appears.</param>
/// <param name="VideoSeconds">How long a rewarded video plays before it pays.</param>
public sealed record AdNetworkSettings(
    float LoadDelaySeconds = 1.5f,
    float FillRate = 1f,
    float CloseButtonDelaySeconds = 3f,
    float VideoSeconds = 6f);
