using System.Numerics;
using Fichas.Engine.Graphics;
using Fichas.Game.Art.Portraits;
using Fichas.Rules;

namespace Fichas.Game.Art;

/// <summary>
/// The application icon: a character card from the first board leaning in front of a blue card back, on the
/// menu's navy plate with its orange edge. Painted at <see cref="Size"/> and shrunk by whole factors for the
/// smaller sizes, so every size has the same soft edges.
/// </summary>
public static class AppIconArt
{
    public const int Size = 512;

    /// <summary>The sizes the icon files carry (the window takes the 256 one).</summary>
    public static IReadOnlyList<int> Sizes { get; } = [16, 32, 48, 64, 128, 256, 512];

    /// <summary>The icon at <paramref name="size"/> pixels square; the size must divide <see cref="Size"/> or be 48.</summary>
    public static Pixmap Paint(int size)
    {
        if (size == 48) return Painter.Downscale(PaintAt(384), 8);
        if (size <= 0 || Size % size != 0) throw new ArgumentOutOfRangeException(nameof(size), size, "The icon is shrunk by whole factors of " + Size + ".");
        var full = PaintAt(Size);
        return size == Size ? full : Painter.Downscale(full, Size / size);
    }

    private static Pixmap PaintAt(int side)
    {
        var px = new Pixmap(side, side);
        var p = new Painter(px) { Transform = Matrix3x2.CreateScale(side / (float)Size) };
        // The plate.
        p.FillRoundedRect(16, 24, 480, 480, 96, Color.Black.WithAlpha(0.3f));
        p.FillRoundedRect(16, 12, 480, 480, 96, Brush.VerticalGradient(Color.Hex("#FFB347"), Color.Hex("#E0700A")));
        p.FillRoundedRect(36, 32, 440, 440, 80, Brush.VerticalGradient(Color.Hex("#2E3A63"), Color.Hex("#1B2340")));
        // The card back, tipped to the left.
        Card(p, 200, 250, -14, (q, x, y, w, h) =>
        {
            var blue = Color.Hex("#1F3FC4");
            q.FillRoundedRect(x, y, w, h, 18, Brush.VerticalGradient(blue.Scale(1.25f), blue));
            q.StrokeCircle(x + w / 2, y + h / 2, 52, 9, Color.White.WithAlpha(0.35f));
        });
        // The character card, tipped to the right.
        var board = CharacterBoards.Get(0);
        var portrait = PortraitArt.Paint(board, board.Card(5));
        Card(p, 300, 262, 10, (q, x, y, w, h) => q.DrawPixmap(portrait, x, y, w, h));
        p.Transform = Matrix3x2.Identity;
        px.MarkChanged();
        return px;
    }

    // A white-edged card of 200 × 250 centred on (cx, cy), turned by angle degrees, its face drawn by face.
    private static void Card(Painter p, float cx, float cy, float angle, Action<Painter, float, float, float, float> face)
    {
        var scale = p.Transform;
        p.Transform = Matrix3x2.CreateTranslation(-cx, -cy) * Matrix3x2.CreateRotation(angle * MathF.PI / 180) * Matrix3x2.CreateTranslation(cx, cy) * scale;
        const float w = 200, h = 250;
        p.FillRoundedRect(cx - w / 2 + 6, cy - h / 2 + 10, w, h, 22, Color.Black.WithAlpha(0.35f));
        p.FillRoundedRect(cx - w / 2, cy - h / 2, w, h, 22, Color.Hex("#FBF7EE"));
        face(p, cx - w / 2 + 12, cy - h / 2 + 12, w - 24, h - 24);
        p.Transform = scale;
    }
}
