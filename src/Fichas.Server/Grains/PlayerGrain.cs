/*
 * Stores a player's shown details and the id of their current match. SignIn returns that id so the
 * caller can offer a rejoin; matches set it when created and clear it when over.
 */
namespace Fichas.Server.Grains;

public sealed class PlayerGrain(
    [PersistentState("player", StorageNames.Main)] IPersistentState<PlayerProfileState> stored) : Grain, IPlayerGrain
{
    public async Task<string?> SignIn(string name, int level, string flag)
    {
        var s = stored.State;
        // An unchanged profile costs no write.
        if (s.Name != name || s.Level != level || s.Flag != flag)
        {
            s.Name = name;
            s.Level = level;
            s.Flag = flag;
            await stored.WriteStateAsync();
        }
        return s.ActiveMatchId;
    }

    public Task<string?> ActiveMatch() => Task.FromResult(stored.State.ActiveMatchId);

    public async Task SetActiveMatch(string matchId)
    {
        stored.State.ActiveMatchId = matchId;
        await stored.WriteStateAsync();
    }

    public async Task ClearActiveMatch(string matchId)
    {
        // Clears only the match named: if A ends late, after B was set, B stays.
        if (stored.State.ActiveMatchId != matchId) return;
        stored.State.ActiveMatchId = null;
        await stored.WriteStateAsync();
    }
}
