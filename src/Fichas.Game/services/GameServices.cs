using Fichas.Engine.Core;

namespace Fichas.Game.Services;

/// <summary>
/// The account the running game reports to; signed out until a sign-in replaces it. It belongs to the
/// running game (it outlives scene changes), so each game starts signed out.
/// </summary>
public static class GameServices
{
    private static readonly SignedOutGameServices SignedOut = new();

    public static IGameServices Current
    {
        get => Runtime.Current is { } game ? game.Services.Get<IGameServices>(static () => new SignedOutGameServices()) : SignedOut;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            Runtime.Require().Services.Set(value);
        }
    }
}
