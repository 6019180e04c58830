namespace Fichas.Game.Localization;

/// <summary>The how-to panel's keyboard line in one language: what each group of keys does.</summary>
public sealed record KeyTexts(string Choose, string Press, string Back, string Camera, string Zoom)
{
    private static readonly Dictionary<string, KeyTexts> ByCode = new(StringComparer.Ordinal)
    {
        ["EN"] = new("Choose", "Press", "Back", "Move the view", "Zoom"),
        ["ES"] = new("Elegir", "Pulsar", "Volver", "Mover la vista", "Zoom"),
        ["DE"] = new("Wählen", "Drücken", "Zurück", "Ansicht bewegen", "Zoomen"),
        ["FR"] = new("Choisir", "Appuyer", "Retour", "Déplacer la vue", "Zoom"),
        ["IT"] = new("Scegli", "Premi", "Indietro", "Sposta la vista", "Zoom"),
        ["PT"] = new("Escolher", "Premir", "Voltar", "Mover a vista", "Zoom"),
        ["NL"] = new("Kiezen", "Drukken", "Terug", "Beeld verschuiven", "Zoomen"),
        ["PL"] = new("Wybierz", "Naciśnij", "Wstecz", "Przesuń widok", "Przybliż"),
        ["IN"] = new("Pilih", "Tekan", "Kembali", "Geser tampilan", "Perbesar"),
        ["TR"] = new("Seç", "Bas", "Geri", "Görünümü kaydır", "Yakınlaştır"),
        ["RS"] = new("Выбор", "Нажать", "Назад", "Сдвинуть вид", "Масштаб"),
        ["UC"] = new("Вибір", "Натиснути", "Назад", "Зсунути вигляд", "Масштаб"),
        ["HU"] = new("Választás", "Lenyomás", "Vissza", "Nézet mozgatása", "Nagyítás"),
        ["BL"] = new("Выбар", "Націснуць", "Назад", "Зрушыць выгляд", "Маштаб"),
        ["GR"] = new("Επιλογή", "Πάτημα", "Πίσω", "Μετακίνηση θέας", "Ζουμ"),
    };

    /// <summary>The texts of a language; one without its own reads English.</summary>
    public static KeyTexts For(Language language) => ByCode.TryGetValue(language.Code, out var t) ? t : ByCode["EN"];

    /// <summary>Every language code with its own texts, for the tests.</summary>
    public static IEnumerable<string> Codes => ByCode.Keys;
}
