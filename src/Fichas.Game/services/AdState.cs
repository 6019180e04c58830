namespace Fichas.Game.Services;

/// <summary>Where an ad object stands. A banner on screen is <see cref="Showing"/>.</summary>
public enum AdState
{
    Idle,
    Loading,
    Loaded,
    Failed,
    Showing,
    Destroyed,
}
