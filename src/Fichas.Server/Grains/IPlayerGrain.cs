namespace Fichas.Server.Grains;

/// <summary>A player by public id: what others see of them, and the match they are in (to rejoin after a restart).</summary>
public interface IPlayerGrain : IGrainWithStringKey
{
    Task<string?> SignIn(string name, int level, string flag);

    Task<string?> ActiveMatch();

    Task SetActiveMatch(string matchId);

    Task ClearActiveMatch(string matchId);
}
