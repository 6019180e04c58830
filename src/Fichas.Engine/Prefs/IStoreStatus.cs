namespace Fichas.Engine.Prefs;

/// <summary>Whether the profile is still being written to disk; the game tells the player when it is not.</summary>
public interface IStoreStatus
{
    /// <summary>False once the store plays on from memory because the file could not be opened or written.</summary>
    bool IsSaving { get; }
}
