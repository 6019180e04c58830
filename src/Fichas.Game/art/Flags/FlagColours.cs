using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.Flags;

/// <summary>Colours that more than one flag uses.</summary>
internal static class FlagColours
{
    public static readonly Color UnionBlue = Color.Hex("#012169");
    public static readonly Color UnionRed = Color.Hex("#C8102E");
    public static readonly Color SunGold = Color.Hex("#F6B40E");
    public static readonly Color SunBrown = Color.Hex("#85340A");
    public static readonly Color Gold = Color.Hex("#FFCE00");
    public static readonly Color White = Color.Hex("#FFFFFF");
}
