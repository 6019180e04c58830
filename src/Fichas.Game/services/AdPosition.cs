namespace Fichas.Game.Services;

/// <summary>The window edge a banner sits on; a banner always spans the full width.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}
