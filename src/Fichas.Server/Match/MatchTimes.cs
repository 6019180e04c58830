namespace Fichas.Server.Match;

/// <summary>The time limits of a match, from the server's settings.</summary>
public sealed record MatchTimes(TimeSpan Turn, TimeSpan Choose, TimeSpan Reconnect)
{
    /// <summary>A player who asked late in the turn still gets this long to cross out.</summary>
    public TimeSpan CrossOutAtLeast => TimeSpan.FromSeconds(Math.Min(15, Turn.TotalSeconds));
}
