using Fichas.Engine.Graphics;
using Fichas.Game.Match;
using Fichas.Rules;

namespace Fichas.Game.Art.Portraits;

/// <summary>
/// The colours that answer questions. Each family sits far from the others so that a glance at grid size
/// tells brown from black, blond from ginger, light skin from dark, whatever the shade within the family.
/// </summary>
public static class PortraitColours
{
    public static readonly Color[] LightSkin = [Color.Hex("#FBDCC4"), Color.Hex("#F3C7A2"), Color.Hex("#EAB48A")];
    public static readonly Color[] DarkSkin = [Color.Hex("#8A5C43"), Color.Hex("#6B4533"), Color.Hex("#4F3226")];

    /// <summary>Beard, moustache and brows of a bald character: grey, so they never suggest a hair colour.</summary>
    public static readonly Color BaldFacialHair = Color.Hex("#A7A9AE");

    public static Color Skin(string word, int shade)
    {
        var set = word == ValueWords.Black ? DarkSkin : LightSkin;
        return set[Math.Clamp(shade, 0, set.Length - 1)];
    }

    public static Color Hair(string word) => word switch
    {
        ValueWords.Brown => Color.Hex("#8C4A17"),
        ValueWords.Black => Color.Hex("#1C1A20"),
        ValueWords.Blond => Color.Hex("#F6CC3E"),
        ValueWords.Ginger => Color.Hex("#E8611C"),
        _ => BaldFacialHair,
    };

    public static Color Eye(string word) => word switch
    {
        ValueWords.Green => Color.Hex("#2FA84F"),
        ValueWords.Blue => Color.Hex("#2F8DF0"),
        _ => Color.Hex("#7A4218"),
    };

    /// <summary>Lighter and darker versions of a colour for shading, keeping its hue.</summary>
    public static Color Lighter(Color c, float t) => Color.Lerp(c, Color.White, t) with { A = c.A };

    public static Color Darker(Color c, float t) => Color.Lerp(c, Color.Black, t) with { A = c.A };

    /// <summary>A bright colour for a hair accessory that stands off both the hair and the clothes.</summary>
    public static Color Accent(string hair, int pick)
    {
        Color[] choices = hair switch
        {
            ValueWords.Blond => [Color.Hex("#FF3D8B"), Color.Hex("#8E44FF"), Color.Hex("#12B5A8")],
            ValueWords.Ginger => [Color.Hex("#12B5A8"), Color.Hex("#8E44FF"), Color.Hex("#FF3D8B")],
            _ => [Color.Hex("#FF3D8B"), Color.Hex("#FFD23F"), Color.Hex("#12C8B8")],
        };
        return choices[Math.Abs(pick) % choices.Length];
    }

    /// <summary>Brightness (0–1) as the eye sees it.</summary>
    public static float Luma(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
}
