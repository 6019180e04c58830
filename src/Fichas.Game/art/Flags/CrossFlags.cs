using Fichas.Engine.Graphics;
using static Fichas.Game.Art.Flags.FlagKit;

namespace Fichas.Game.Art.Flags;

/// <summary>Flags built on crosses: England, the Union flag and the two that carry it, Sweden, Greece.</summary>
internal static class CrossFlags
{
    public static void AddTo(IDictionary<string, Action<Painter>> d)
    {
        d["EN"] = England;
        d["UK"] = p => UnionFlag(p, 0, 0, W, H);
        d["SE"] = Sweden;
        d["GR"] = Greece;
        d["AU"] = Australia;
        d["NZ"] = NewZealand;
    }

    private static void England(Painter p)
    {
        p.FillRect(0, 0, W, H, Color.White);
        Cross(p, 0, 0, W, H, W / 2, H / 2, H / 5, Color.Hex("#CE1124"));
    }

    // 5 : 2 : 9 across and 4 : 2 : 4 down, which fits 128 × 80 exactly.
    private static void Sweden(Painter p)
    {
        p.FillRect(0, 0, W, H, Color.Hex("#006AA7"));
        Cross(p, 0, 0, W, H, 48, 40, 16, Color.Hex("#FECC00"));
    }

    private static void Greece(Painter p)
    {
        var blue = Color.Hex("#0D5EAF");
        Stripes(p, 9, blue, Color.White);
        float s = H / 9, canton = 5 * s;
        p.FillRect(0, 0, canton, canton, blue);
        Cross(p, 0, 0, canton, canton, canton / 2, canton / 2, s, Color.White);
    }

    private static void Australia(Painter p)
    {
        p.FillRect(0, 0, W, H, FlagColours.UnionBlue);
        UnionFlag(p, 0, 0, W / 2, H / 2);
        var white = Color.White;
        SevenStar(p, W / 4, H * 0.75f, 9.5f, white);
        SevenStar(p, 96, 66, 4.8f, white);
        SevenStar(p, 96, 13, 4.8f, white);
        SevenStar(p, 81, 35, 4.8f, white);
        SevenStar(p, 111, 29, 4.8f, white);
        p.FillStar(102.5f, 44, 2.8f, 1.2f, 5, 0, white);
    }

    private static void NewZealand(Painter p)
    {
        p.FillRect(0, 0, W, H, FlagColours.UnionBlue);
        UnionFlag(p, 0, 0, W / 2, H / 2);
        var red = FlagColours.UnionRed;
        EdgedStar(p, 96, 64, 6.2f, red, Color.White, 1.1f);
        EdgedStar(p, 96, 15, 5.4f, red, Color.White, 1.1f);
        EdgedStar(p, 83, 36, 5.2f, red, Color.White, 1.1f);
        EdgedStar(p, 110, 31, 4.4f, red, Color.White, 1.1f);
    }
}
