namespace Fichas.Game.Services;

/// <summary>The account the game reports to; signed out until a sign-in replaces it.</summary>
public static class GameServices
{
    public static IGameServices Current { get; set; } = new SignedOutGameServices();
}
