using System.Numerics;
using Fichas.Engine.Graphics;
using static Fichas.Game.Art.Flags.FlagKit;

namespace Fichas.Game.Art.Flags;

/// <summary>Flags made of bands: tricolours, bicolours, and the two with a band or wedge at the hoist.</summary>
internal static class StripedFlags
{
    public static void AddTo(IDictionary<string, Action<Painter>> d)
    {
        d["DE"] = p => HorizontalBands(p, Color.Hex("#000000"), Color.Hex("#DD0000"), Color.Hex("#FFCE00"));
        d["FR"] = p => VerticalBands(p, Color.Hex("#0055A4"), Color.Hex("#FFFFFF"), Color.Hex("#EF4135"));
        d["IT"] = p => VerticalBands(p, Color.Hex("#009246"), Color.Hex("#FFFFFF"), Color.Hex("#CE2B37"));
        d["IE"] = p => VerticalBands(p, Color.Hex("#169B62"), Color.Hex("#FFFFFF"), Color.Hex("#FF883E"));
        d["RO"] = p => VerticalBands(p, Color.Hex("#002B7F"), Color.Hex("#FCD116"), Color.Hex("#CE1126"));
        d["HU"] = p => HorizontalBands(p, Color.Hex("#CD2A3E"), Color.Hex("#FFFFFF"), Color.Hex("#436F4D"));
        d["NL"] = p => HorizontalBands(p, Color.Hex("#AE1C28"), Color.Hex("#FFFFFF"), Color.Hex("#21468B"));
        d["RS"] = p => HorizontalBands(p, Color.Hex("#FFFFFF"), Color.Hex("#0039A6"), Color.Hex("#D52B1E"));
        d["PL"] = p => HorizontalBands(p, Color.Hex("#FFFFFF"), Color.Hex("#DC143C"));
        d["UC"] = p => HorizontalBands(p, Color.Hex("#0057B7"), Color.Hex("#FFD700"));
        d["IN"] = p => HorizontalBands(p, Color.Hex("#E70011"), Color.Hex("#FFFFFF"));
        d["MC"] = p => HorizontalBands(p, Color.Hex("#CE1126"), Color.Hex("#FFFFFF"));
        d["CZ"] = Czechia;
        d["BL"] = Belarus;
    }

    private static void Czechia(Painter p)
    {
        HorizontalBands(p, Color.Hex("#FFFFFF"), Color.Hex("#D7141A"));
        p.FillPolygon(Color.Hex("#11457E"), 0, 0, W / 2, H / 2, 0, H);
    }

    // Red over green, with the white hoist band carrying a red lozenge ornament.
    private static void Belarus(Painter p)
    {
        var red = Color.Hex("#C8313E");
        var green = Color.Hex("#4AA657");
        var white = Color.Hex("#FFFFFF");
        p.FillRect(0, 0, W, H, red);
        p.FillRect(0, H * 2 / 3, W, H / 3, green);
        float band = W / 9;
        p.FillRect(0, 0, band, H, white);

        float cx = band / 2, period = H / 4;
        for (int i = 0; i < 4; i++)
        {
            float cy = period * (i + 0.5f);
            Lozenge(p, cx, cy, band * 0.40f, period * 0.42f, red);
            Lozenge(p, cx, cy, band * 0.22f, period * 0.23f, white);
            Lozenge(p, cx, cy, band * 0.09f, period * 0.09f, red);
            // Small lozenges where the big ones meet, and hooks at the band's edges.
            float cy2 = period * i;
            Lozenge(p, cx, cy2, band * 0.12f, period * 0.08f, red);
            Lozenge(p, band * 0.08f, cy, band * 0.07f, period * 0.12f, red);
            Lozenge(p, band * 0.92f, cy, band * 0.07f, period * 0.12f, red);
        }
    }

    private static void Lozenge(Painter p, float cx, float cy, float rx, float ry, Color c) =>
        p.FillPolygon([new Vector2(cx, cy - ry), new Vector2(cx + rx, cy), new Vector2(cx, cy + ry), new Vector2(cx - rx, cy)], c);
}
