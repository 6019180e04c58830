using Fichas.Engine.Graphics;

namespace Fichas.Game.Art.MatchArt;

/// <summary>
/// Rock, paper and scissors as cartoon hands, 256 × 256 on transparency. Each hand is a set of rounded parts
/// drawn twice, first fat in the outline colour and then in the skin, so the outline hugs the whole hand.
/// </summary>
internal static class HandArt
{
    private static readonly Color Skin = Color.Hex("#FFCE8E");
    private static readonly Color Shade = Color.Hex("#F2AE6A");
    private static readonly Color Outline = Color.Hex("#7A3E12");
    private const float Edge = 9;

    private abstract record Part;
    private sealed record Round(float X, float Y, float W, float H, float R) : Part;
    private sealed record Finger(float X0, float Y0, float X1, float Y1, float T) : Part;

    public static Pixmap Draw(int choice)
    {
        var px = new Pixmap(256, 256);
        var p = new Painter(px);
        var parts = choice switch
        {
            1 => Rock(),
            2 => Paper(),
            _ => Scissors(),
        };
        foreach (var part in parts) Paint(p, part, Outline, Edge);
        foreach (var part in parts) Paint(p, part, Skin, 0);
        // Creases where the curled fingers meet the palm.
        if (choice != 2)
        {
            for (int i = 0; i < 3; i++)
            {
                float x = 110 + i * 26;
                p.StrokeLine(x, choice == 1 ? 86 : 110, x, choice == 1 ? 118 : 136, 4, Shade);
            }
        }
        // A cuff so the hand does not end in a stump.
        p.FillRoundedRect(84, 212, 96, 40, 10, Outline);
        p.FillRoundedRect(90, 216, 84, 32, 8, Color.Hex("#3FA7D6"));
        px.MarkChanged();
        return px;
    }

    private static void Paint(Painter p, Part part, Color c, float grow)
    {
        switch (part)
        {
            case Round r:
                p.FillRoundedRect(r.X - grow, r.Y - grow, r.W + 2 * grow, r.H + 2 * grow, r.R + grow, c);
                break;
            case Finger f:
                p.StrokeLine(f.X0, f.Y0, f.X1, f.Y1, f.T + 2 * grow, c);
                break;
        }
    }

    private static List<Part> Rock() =>
    [
        new Round(74, 104, 120, 112, 34),
        new Round(82, 66, 30, 58, 15),
        new Round(110, 62, 30, 62, 15),
        new Round(138, 64, 30, 60, 15),
        new Round(166, 72, 28, 54, 14),
        new Finger(70, 150, 140, 132, 32),
    ];

    private static List<Part> Paper() =>
    [
        new Round(76, 112, 116, 108, 36),
        new Finger(94, 130, 84, 42, 27),
        new Finger(122, 124, 120, 26, 28),
        new Finger(150, 126, 156, 34, 27),
        new Finger(176, 140, 190, 66, 24),
        new Finger(88, 176, 40, 124, 28),
    ];

    private static List<Part> Scissors() =>
    [
        new Round(74, 118, 120, 100, 34),
        new Finger(104, 136, 70, 32, 27),
        new Finger(134, 132, 160, 28, 27),
        new Round(140, 92, 30, 56, 15),
        new Round(166, 98, 28, 50, 14),
        new Finger(72, 162, 140, 146, 30),
    ];
}
