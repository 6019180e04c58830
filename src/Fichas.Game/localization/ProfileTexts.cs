namespace Fichas.Game.Localization;

/// <summary>The notice shown when the profile cannot be written: a title and one line of detail per language.</summary>
internal static class ProfileTexts
{
    private static readonly Dictionary<string, (string Title, string Detail)> ByCode = new(StringComparer.Ordinal)
    {
        ["EN"] = ("Progress is not being saved", "The profile cannot be written on this computer. You can keep playing."),
        ["ES"] = ("El progreso no se está guardando", "No se puede escribir el perfil en este equipo. Puedes seguir jugando."),
        ["DE"] = ("Der Fortschritt wird nicht gespeichert", "Das Profil kann auf diesem Computer nicht geschrieben werden. Du kannst weiterspielen."),
        ["FR"] = ("La progression n'est pas enregistrée", "Le profil ne peut pas être écrit sur cet ordinateur. Vous pouvez continuer à jouer."),
        ["IT"] = ("I progressi non vengono salvati", "Il profilo non può essere scritto su questo computer. Puoi continuare a giocare."),
        ["PT"] = ("O progresso não está sendo salvo", "Não é possível gravar o perfil neste computador. Você pode continuar jogando."),
        ["NL"] = ("Je voortgang wordt niet opgeslagen", "Het profiel kan op deze computer niet worden opgeslagen. Je kunt verder spelen."),
        ["PL"] = ("Postęp nie jest zapisywany", "Nie można zapisać profilu na tym komputerze. Możesz grać dalej."),
        ["IN"] = ("Kemajuan tidak disimpan", "Profil tidak dapat ditulis di komputer ini. Kamu tetap bisa bermain."),
        ["TR"] = ("İlerleme kaydedilmiyor", "Profil bu bilgisayara yazılamıyor. Oynamaya devam edebilirsin."),
        ["RS"] = ("Прогресс не сохраняется", "Профиль нельзя записать на этом компьютере. Можно продолжать игру."),
        ["UC"] = ("Прогрес не зберігається", "Профіль не вдається записати на цьому комп'ютері. Можна грати далі."),
        ["HU"] = ("Az előrehaladás nem mentődik", "A profil nem írható ezen a számítógépen. Folytathatod a játékot."),
        ["BL"] = ("Прагрэс не захоўваецца", "Профіль немагчыма запісаць на гэтым камп'ютары. Можна гуляць далей."),
        ["GR"] = ("Η πρόοδος δεν αποθηκεύεται", "Το προφίλ δεν μπορεί να γραφτεί σε αυτόν τον υπολογιστή. Μπορείς να συνεχίσεις να παίζεις."),
    };

    public static (string Title, string Detail) For(Language language) =>
        ByCode.TryGetValue(language.Code, out var texts) ? texts : ByCode["EN"];

    /// <summary>Every language has its notice (tests check it against the language list).</summary>
    public static IReadOnlyCollection<string> Codes => ByCode.Keys;
}
