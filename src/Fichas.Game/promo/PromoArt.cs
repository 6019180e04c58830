using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.UI;
using Fichas.Game.Ui;

namespace Fichas.Game.Promo;

/// <summary>
/// Lays a promo's pictures out in a slot: the composition is scaled to fit the slot's box and centred. Every
/// picture comes from the game's resources, so it is painted once, shared with the place it shows and let go
/// with the scene; <see cref="Clear"/> takes the pictures off the slot as soon as the promo is gone.
/// </summary>
public static class PromoArt
{
    public const string PictureName = "promoPicture";

    /// <summary>
    /// Fills <paramref name="slot"/> (a box of <paramref name="size"/>) with the target's pictures of
    /// <paramref name="subject"/>'s board or room, replacing what it showed; returns the size the pictures take.
    /// </summary>
    public static Vector2 Show(GameObject slot, Vector2 size, PromoTarget target, PromoSubject subject)
    {
        Clear(slot);
        var pieces = PromoCompositions.For(target, tall: size.Y > size.X, subject.Board, subject.Room);
        var resources = slot.Scene.Game.Resources;
        return Lay(slot, size, pieces, path => resources.Load<Pixmap>(path));
    }

    /// <summary>Takes the promo's pictures off the slot: nothing there holds them any more.</summary>
    public static void Clear(GameObject slot)
    {
        if (slot.ChildOrNull(PictureName) is not { } old) return;
        foreach (var image in old.GetInChildren<UiImage>()) image.Sprite = null;
        old.SetActive(false);
        old.Name = PictureName + "Gone";
        slot.Scene.Destroy(old);
    }

    private static Vector2 Lay(GameObject slot, Vector2 size, IReadOnlyList<PromoPiece> pieces, Func<string, Pixmap?> load)
    {
        var root = UiKit.Node(slot.Scene, slot, PictureName, Anchor.Stretch.Inset(0));
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in pieces)
        {
            minX = Math.Min(minX, p.X - p.W / 2);
            maxX = Math.Max(maxX, p.X + p.W / 2);
            minY = Math.Min(minY, p.Y - p.H / 2);
            maxY = Math.Max(maxY, p.Y + p.H / 2);
        }
        float scale = Math.Min(size.X / (maxX - minX), size.Y / (maxY - minY));
        var middle = new Vector2((minX + maxX) / 2, (minY + maxY) / 2);
        for (int i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            var at = (new Vector2(p.X, p.Y) - middle) * scale;
            var go = UiKit.Node(slot.Scene, root, "piece" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Center.At(at.X, at.Y, p.W * scale, p.H * scale));
            if (p.Tilt != 0) go.Transform.LocalEulerAngles = new Vector3(0, 0, p.Tilt);
            var image = go.Add<UiImage>();
            image.Sprite = load(p.Path);
            image.RaycastTarget = false;
            if (p.Tint is { } tint) image.Color = tint;
            if (p.Card) Frame(image, p.W * scale);
            else image.PreserveAspect = true;
        }
        return new Vector2(maxX - minX, maxY - minY) * scale;
    }

    // A card: a thin white border with rounded corners and a soft shadow, sized to the card.
    private static void Frame(UiImage image, float width)
    {
        image.CornerRadius = Math.Max(3f, width * 0.06f);
        image.OutlineColor = Color.White;
        image.OutlineWidth = Math.Max(1.5f, width * 0.03f);
        image.Shadow = true;
        image.ShadowBlur = Math.Max(4f, width * 0.08f);
        image.ShadowOffset = new Vector2(0, Math.Max(2f, width * 0.03f));
    }
}
