/*
 * Supplies the main menu's Indonesian wording as a single get-only object; there is no logic here,
 * only the values set by the initializer.
 */
namespace Fichas.Game.Localization;

/// <summary>The main menu's texts in Indonesian.</summary>
internal static class IndonesianMenu
{
    /// <summary>
    /// NoInternetText uses the plural "Kalian" because it invites two players to share the
    /// computer, whereas the "-mu" ending in NamePlaceholder speaks to one.
    /// </summary>
    public static MenuTexts Texts { get; } = new()
    {
        Play = "Main",
        Shop = "Toko",
        Gifts = "Hadiah",
        Academy = "Akademi",
        Options = "Opsi",
        Language = "Bahasa",
        Achievements = "Pencapaian",
        Leaderboards = "Papan Peringkat",
        Music = "Musik",
        Sounds = "Efek suara",
        MoreGames = "Game lainnya",
        QuitGame = "Keluar dari game",
        NoInternetTitle = "Tidak ada koneksi",
        NoInternetText = "Game online memerlukan koneksi internet. Kalian tetap bisa bermain 2 pemain di komputer ini.",
        Ok = "OK",
        Loading = "Memuat...",
        NotNow = "Nanti saja",
        NameHint = "Enter untuk simpan · Esc untuk batal",
        NamePlaceholder = "Namamu",
    };
}
