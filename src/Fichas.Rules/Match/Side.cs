namespace Fichas.Rules;

/// <summary>
/// A side of the table. <see cref="One"/> is the person (or the first person); <see cref="Two"/> is the
/// computer (or the second person). The numbers are the ones the profile stores under "WHOSTARTS".
/// </summary>
public enum Side : byte { None = 0, One = 1, Two = 2 }

public static class Sides
{
    /// <summary>One becomes Two; anything else becomes One.</summary>
    public static Side Other(this Side side) => side == Side.One ? Side.Two : Side.One;

    /// <summary>Whether the value is One or Two.</summary>
    public static bool IsPlayer(this Side side) => side is Side.One or Side.Two;
}
