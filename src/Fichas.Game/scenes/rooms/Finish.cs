namespace Fichas.Game.Scenes.Rooms;

/// <summary>How a room's surface takes the light: the finishes share one palette and differ in shine.</summary>
public enum Finish
{
    /// <summary>Plaster, fabric, stone, soil.</summary>
    Matte,

    /// <summary>Waxed wood, painted metal.</summary>
    Satin,

    /// <summary>Glazed pots, polished brass, glass.</summary>
    Gloss,

    /// <summary>Lamps, embers, lit windows, the sky: ignores the light.</summary>
    Glow,
}
