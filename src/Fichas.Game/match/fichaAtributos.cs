using Fichas.Engine.Core;
using Fichas.Game.Boards;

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

    /// <summary>A card holding a board's character, flags cleared.</summary>
    public static fichaAtributos From(CharacterData c) => new()
    {
        nombre = c.Name,
        peloColor = c.PeloColor,
        peloLongitud = c.PeloLongitud,
        colorOjos = c.ColorOjos,
        colorPiel = c.ColorPiel,
        tieneGafas = c.TieneGafas,
        tienePendientes = c.TienePendientes,
        tieneBarba = c.TieneBarba,
        tieneBigote = c.TieneBigote,
        tieneSombrero = c.TieneSombrero,
        tieneAccesorioPelo = c.TieneAccesorioPelo,
    };
}
