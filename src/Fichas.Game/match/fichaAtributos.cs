using Fichas.Engine.Core;

namespace Fichas.Game.Match;

/// <summary>
/// The character on one card of a board: its name, the attribute words and feature flags that every
/// question is answered from, and the two run-time discard flags.
/// </summary>
#pragma warning disable CS8981 // the scenes know this component by its lower-case name
public sealed class fichaAtributos : Component
#pragma warning restore CS8981
{
    public string nombre = "";
    public string peloColor = "";
    public string peloLongitud = "";
    public string colorOjos = "";
    public string colorPiel = "";
    public bool tieneGafas;
    public bool tienePendientes;
    public bool tieneBarba;
    public bool tieneBigote;
    public bool tieneSombrero;
    public bool tieneAccesorioPelo;

    /// <summary>The computer has ruled this character out as side 1's hidden one (kept on side 1's cards).</summary>
    public bool descartadaPorCPU;

    /// <summary>The owner of this board has crossed the card out.</summary>
    public bool descartadaPorPlayer;
}
