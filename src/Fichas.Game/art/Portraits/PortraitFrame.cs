using Fichas.Engine.Graphics;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.Game.Art.Portraits;

/// <summary>
/// Where the parts of one portrait go and what colour they are, worked out once from the character so that
/// every layer agrees on the head's outline. Units are the portrait's pixels (256 × 320).
/// </summary>
internal sealed class PortraitFrame
{
    public const int Width = 256;
    public const int Height = 320;
    public const float CentreX = 128;

    public PortraitFrame(CharacterBoard board, Character c)
    {
        Board = board;
        Character = c;
        (HeadRx, HeadRy) = c.Look.Face switch
        {
            FaceShape.Round => (61f, 67f),
            FaceShape.Square => (59f, 69f),
            FaceShape.Long => (53f, 75f),
            _ => (56f, 71f),
        };
        HeadCy = 160;
        Skin = PortraitColours.Skin(ValueWords.Word(c.Skin), c.Look.SkinShade);
        HasHair = !c.IsBald;
        Hair = HasHair ? PortraitColours.Hair(ValueWords.Word(c.HairColour)) : PortraitColours.BaldFacialHair;
        Eye = PortraitColours.Eye(ValueWords.Word(c.EyeColour));
        Clothing = Color.Hex(c.Look.ClothingColour);
        Seed = Hash(board.Index, c.Name);
    }

    public CharacterBoard Board { get; }
    public Character Character { get; }
    public Look Look => Character.Look;
    public float HeadCy { get; }
    public float HeadRx { get; }
    public float HeadRy { get; }
    public float HeadTop => HeadCy - HeadRy;
    public float Chin => HeadCy + HeadRy;
    public float EyeY => HeadCy + 2;
    public float EyeDx => 24;
    public float EarY => HeadCy + 8;
    public float MouthY => HeadCy + HeadRy * 0.62f;
    public bool HasHair { get; }
    public bool IsLong => Character.HairLength == HairLength.Long;
    public Color Skin { get; }
    public Color Hair { get; }
    public Color Eye { get; }
    public Color Clothing { get; }

    /// <summary>A per-character number for choices that must stay the same from run to run.</summary>
    public int Seed { get; }

    public bool DarkSkin => Character.Skin == Fichas.Rules.Skin.Black;

    /// <summary>Half the width of the head at height <paramref name="y"/>; zero outside it.</summary>
    public float HalfWidthAt(float y)
    {
        float t = (y - HeadCy) / HeadRy;
        if (t is <= -1 or >= 1) return 0;
        float w = HeadRx * MathF.Sqrt(1 - t * t);
        // A square jaw keeps its width further down.
        if (Look.Face == FaceShape.Square && t > 0) w = MathF.Max(w, HeadRx * (1 - t * t * 0.55f) * 0.92f);
        return w;
    }

    /// <summary>The head's outline: an ellipse, with a wider jaw for square faces.</summary>
    public PathBuilder HeadPath()
    {
        var path = new PathBuilder();
        const int steps = 96;
        for (int i = 0; i <= steps; i++)
        {
            float a = MathF.PI * 2 * i / steps;
            float y = HeadCy + HeadRy * MathF.Sin(a);
            float half = HalfWidthAt(y);
            float x = CentreX + MathF.Sign(MathF.Cos(a)) * half;
            if (MathF.Abs(MathF.Cos(a)) < 1e-4f) x = CentreX;
            if (i == 0) path.MoveTo(x, y);
            else path.LineTo(x, y);
        }
        return path.Close();
    }

    private static int Hash(int board, string name)
    {
        unchecked
        {
            int h = 17 + board * 7919;
            foreach (char ch in name) h = h * 31 + ch;
            return h & 0x7fffffff;
        }
    }
}
