namespace Fichas.Game.MatchScreen;

/// <summary>A virtual opponent: the nickname shown for side 2 and its flag code.</summary>
public sealed class Person
{
    public string Name { get; set; } = "";

    /// <summary>Two-letter flag code; the flag sprite is "flags/" + code.</summary>
    public string Country { get; set; } = "";
}
