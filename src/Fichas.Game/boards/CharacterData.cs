namespace Fichas.Game.Boards;

/// <summary>
/// One character of a board: the attribute words and flags that every question is answered from, plus the
/// look that only the portrait uses. The words are the rules' own ("marron", "largo", "blanco"...); a bald
/// character may have an empty hair colour, which then answers no to every hair-colour question.
/// </summary>
public sealed record CharacterData(
    string Name,
    string PeloColor,
    string PeloLongitud,
    string ColorOjos,
    string ColorPiel,
    bool TieneGafas,
    bool TienePendientes,
    bool TieneBarba,
    bool TieneBigote,
    bool TieneSombrero,
    bool TieneAccesorioPelo,
    Look Look);
