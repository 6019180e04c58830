using Fichas.Game.Localization;

namespace Fichas.Game.Match;

/// <summary>
/// The ten attributes a hint can reveal, in the order they are listed for the draw. A value category
/// shows the picture named by its prefix and the hidden character's word; a feature shows yes or no and
/// the feature's picture.
/// </summary>
public sealed record HintCategory(
    string Name,
    string Picture,
    Func<fichaAtributos, string>? Word,
    Func<fichaAtributos, bool>? Flag,
    Func<fichaAtributos, string> Title)
{
    /// <summary>Whether the cards show at least two different values of this attribute.</summary>
    public bool Splits(IEnumerable<fichaAtributos> cards)
    {
        if (Word is not null) return cards.Select(Word).Distinct(StringComparer.Ordinal).Skip(1).Any();
        return cards.Select(Flag!).Distinct().Skip(1).Any();
    }
}

public static class HintCategories
{
    public static readonly IReadOnlyList<HintCategory> All =
    [
        new("pelo", "pelo", c => c.peloColor, null, c => Diccionario.PistaResolver(c.peloColor)),
        new("peloLongitud", "pelostyle", c => c.peloLongitud, null, c => Diccionario.PistaResolver(c.peloLongitud)),
        new("ojos", "ojos", c => c.colorOjos, null, c => Diccionario.PistaResolver(c.colorOjos)),
        new("skin", "skin", c => c.colorPiel, null, _ => Diccionario.Skin()),
        new("gafas", "gafas", null, c => c.tieneGafas, _ => Diccionario.Glasses()),
        new("pendientes", "pendientes", null, c => c.tienePendientes, _ => Diccionario.Earrings()),
        new("barba", "barba", null, c => c.tieneBarba, _ => Diccionario.Beard()),
        new("bigote", "bigote", null, c => c.tieneBigote, _ => Diccionario.Moustache()),
        new("hat", "sombrero", null, c => c.tieneSombrero, _ => Diccionario.Hat()),
        new("accesorios", "accesoriopelo", null, c => c.tieneAccesorioPelo, _ => Diccionario.AccHair()),
    ];
}
