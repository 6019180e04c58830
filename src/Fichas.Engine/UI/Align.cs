namespace Fichas.Engine.UI;

/// <summary>Where a container puts its children along an axis when they do not fill it.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column: every child takes the whole width (or height). Along an axis it means Start.</summary>
    Stretch,
}
