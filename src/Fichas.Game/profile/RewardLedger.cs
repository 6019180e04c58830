using Fichas.Engine.Prefs;

namespace Fichas.Game.Profile;

/// <summary>
/// The one way the game pays. Each prize, claim and result is taken as one transaction of the store: the
/// reward makes its own "is it due" check inside it, then writes its stamps and counters and pays, so a
/// crash leaves all of it or none, and a second game on the same profile waits for the first and then
/// finds it taken.
/// </summary>
public sealed class RewardLedger
{
    private readonly IPreferenceStore _store;

    public RewardLedger(IPreferenceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        _store = store;
    }

    /// <summary>
    /// Runs <paramref name="reward"/> as one transaction and returns what it decided. A write the disk refuses
    /// makes the store run it again (on the file, or in memory), so it must touch the profile only through the
    /// transaction it is given and draw any random prize once, keeping it for a second run.
    /// </summary>
    public T Take<T>(Func<ProfileTransaction, T> reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        T result = default!;
        _store.Batch(() => result = reward(new ProfileTransaction(_store)));
        return result;
    }

    /// <summary>As <see cref="Take{T}"/>, for a reward that has nothing to report.</summary>
    public void Take(Action<ProfileTransaction> reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        _store.Batch(() => reward(new ProfileTransaction(_store)));
    }
}
