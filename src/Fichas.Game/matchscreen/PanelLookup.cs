using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.UI;
using Fichas.Game.Art.Portraits;
using Fichas.Game.Match;

namespace Fichas.Game.MatchScreen;

/// <summary>Small lookups the match screen repeats: showing panels, children by name, pictures and the camera lock.</summary>
internal static class PanelLookup
{
    /// <summary>Whether a panel is shown; a missing one counts as hidden.</summary>
    public static bool IsShown(this GameObject? go) => go is not null && go.ActiveSelf;

    public static void Show(this GameObject? go, bool shown = true) => go?.SetActive(shown);

    public static void Hide(this GameObject? go) => go?.SetActive(false);

    /// <summary>The text at a path under a panel; a missing panel, child or text throws with the path.</summary>
    public static UiText TextAt(this GameObject? go, string path) => Panel(go, path).Child(path).Require<UiText>();

    /// <summary>The image at a path under a panel; a missing panel, child or image throws with the path.</summary>
    public static UiImage ImageAt(this GameObject? go, string path) => Panel(go, path).Child(path).Require<UiImage>();

    private static GameObject Panel(GameObject? go, string path) =>
        go ?? throw new InvalidOperationException($"No panel to look up '{path}' in: the scene did not set it.");

    public static void SetText(this UiText? text, string value)
    {
        if (text is not null) text.Text = value;
    }

    /// <summary>A character's picture: "chars/" + folder + "/Materials/" + card number; null when there is none.</summary>
    public static Pixmap? CharacterPicture(string folder, int number) =>
        Runtime.Current?.Resources.Load<Pixmap>("chars/" + folder + "/Materials/" + number);

    /// <summary>A character's picture as the 3D cards print it.</summary>
    public static Pixmap? TablePicture(string folder, int number) =>
        Runtime.Current?.Resources.Load<Pixmap>("chars/" + folder + "/" + PortraitArt.TableFolder + "/" + number);

    public static Pixmap? AskPicture() => Runtime.Current?.Resources.Load<Pixmap>("chars/ask");

    /// <summary>The picture on a card: the texture of the first renderer of the card (or of its faces) that has one.</summary>
    public static Pixmap? CardTexture(GameObject card) =>
        card.GetInChildren<MeshRenderer>().Select(r => r.Material.Texture).FirstOrDefault(t => t is not null);

    public static bool HasRenderer(GameObject card) => card.GetInChildren<MeshRenderer>().Any();

    /// <summary>Gives a table card a picture: on its picture faces, or on its own renderer when none has one yet.</summary>
    public static void SetCardPicture(GameObject? card, Pixmap? picture)
    {
        if (card is null) return;
        var faces = card.GetInChildren<MeshRenderer>().Where(r => r.Material.Texture is not null).ToList();
        if (faces.Count == 0 && card.Get<MeshRenderer>() is { } own) faces.Add(own);
        foreach (var r in faces)
        {
            // Materials may be shared between cards; this card's picture must stay its own.
            var m = r.Material.Clone();
            m.Texture = picture;
            r.Material = m;
        }
    }

    /// <summary>Card n ("ficha" + n under "fichas") of a board; none without a board, and a board always has its 24.</summary>
    public static GameObject? Card(GameObject? board, int n) => board?.Child("fichas/ficha" + n);

    public static TouchCamera? MatchCamera(Scene scene) =>
        Camera3D.Main(scene)?.Get<TouchCamera>() ?? scene.FindFirst<TouchCamera>();

    public static void LockCamera(Scene scene) => MatchCamera(scene)?.LockForGood();

    public static void UnlockCameraSoon(Scene scene) => MatchCamera(scene)?.UnlockShortly();

    public static Color WithAlpha255(this Color c, byte alpha) => c.WithAlpha(alpha / 255f);
}
