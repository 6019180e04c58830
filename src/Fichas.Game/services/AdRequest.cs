namespace Fichas.Game.Services;

/// <summary>A request for an ad. The house network serves its own ads, so a request carries no targeting.</summary>
public sealed class AdRequest;
