/*
 * Serves the keyboard hints by asking KeyTexts for the current language's set on each call, so no
 * hint is stored here.
 */
namespace Fichas.Game.Localization;

// The how-to panel's keyboard line.
public static partial class CurrentTexts
{
    private static KeyTexts Keys => KeyTexts.For(Language.Current);

    public static string KeysChoose() => Keys.Choose;
    public static string KeysPress() => Keys.Press;
    public static string KeysBack() => Keys.Back;
    public static string KeysCamera() => Keys.Camera;
    public static string KeysZoom() => Keys.Zoom;
}
