namespace Fichas.Server.Match;

public enum OnlinePhase
{
    /// <summary>No match was ever made under this id.</summary>
    None = 0,
    Choosing = 1,
    Playing = 2,
    Ended = 3,
}
