using Fichas.Engine.Graphics;
using Fichas.Engine.Resources;
using Fichas.Game.Art.Flags;
using Xunit;

namespace Fichas.Game.Tests.Art;

public class FlagArtTests
{
    /// <summary>The roster's codes; the language codes are among them.</summary>
    public static TheoryData<string> RosterCodes => new(
        "AR", "BL", "BR", "CA", "DE", "EN", "ES", "FR", "GR", "HU", "IE", "IN", "IT", "MC", "MX",
        "NL", "NZ", "PL", "PT", "RO", "RS", "SE", "TR", "UC", "UK", "UY", "VE", "AU", "CZ");

    [Theory]
    [MemberData(nameof(RosterCodes))]
    public void Every_roster_code_draws_a_full_opaque_picture(string code)
    {
        var flag = FlagArt.Draw(code);

        Assert.NotNull(flag);
        Assert.Equal((128, 80), (flag.Width, flag.Height));
        var colours = new HashSet<int>();
        for (int i = 0; i < flag.Pixels.Length; i += 4)
        {
            Assert.Equal(255, flag.Pixels[i + 3]);
            colours.Add(flag.Pixels[i] << 16 | flag.Pixels[i + 1] << 8 | flag.Pixels[i + 2]);
        }
        Assert.True(colours.Count > 20, $"{code} has only {colours.Count} colours");
    }

    [Theory]
    [InlineData("DE", 64, 12, "#000000")]
    [InlineData("DE", 64, 40, "#DD0000")]
    [InlineData("DE", 64, 68, "#FFCE00")]
    [InlineData("FR", 20, 40, "#0055A4")]
    [InlineData("FR", 64, 40, "#FFFFFF")]
    [InlineData("FR", 108, 40, "#EF4135")]
    [InlineData("IT", 20, 40, "#009246")]
    [InlineData("IT", 108, 40, "#CE2B37")]
    [InlineData("IE", 108, 40, "#FF883E")]
    [InlineData("RO", 64, 40, "#FCD116")]
    [InlineData("UC", 64, 20, "#0057B7")]
    [InlineData("UC", 64, 60, "#FFD700")]
    [InlineData("PL", 64, 20, "#FFFFFF")]
    [InlineData("PL", 64, 60, "#DC143C")]
    [InlineData("IN", 64, 20, "#E70011")]
    [InlineData("IN", 64, 60, "#FFFFFF")]
    [InlineData("RS", 64, 12, "#FFFFFF")]
    [InlineData("RS", 64, 40, "#0039A6")]
    [InlineData("NL", 64, 68, "#21468B")]
    [InlineData("HU", 64, 68, "#436F4D")]
    [InlineData("SE", 48, 40, "#FECC00")]
    [InlineData("SE", 20, 15, "#006AA7")]
    [InlineData("EN", 64, 40, "#CE1124")]
    [InlineData("EN", 20, 15, "#FFFFFF")]
    [InlineData("UK", 64, 40, "#C8102E")]
    [InlineData("UK", 44, 10, "#012169")]
    [InlineData("GR", 22, 22, "#FFFFFF")]
    [InlineData("GR", 100, 4, "#0D5EAF")]
    [InlineData("GR", 100, 13, "#FFFFFF")]
    [InlineData("CZ", 10, 40, "#11457E")]
    [InlineData("CZ", 100, 65, "#D7141A")]
    [InlineData("TR", 24, 40, "#FFFFFF")]   // the crescent
    [InlineData("TR", 40, 40, "#E30A17")]   // its hollow
    [InlineData("TR", 66, 40, "#FFFFFF")]   // the star
    [InlineData("CA", 64, 40, "#D80621")]   // the leaf
    [InlineData("CA", 45, 10, "#FFFFFF")]
    [InlineData("CA", 10, 40, "#D80621")]
    [InlineData("BR", 5, 5, "#009B3A")]
    [InlineData("BR", 25, 40, "#FEDF00")]
    [InlineData("BR", 58, 30, "#002776")]
    [InlineData("AR", 64, 10, "#74ACDF")]
    [InlineData("AR", 64, 40, "#F6B40E")]   // the sun
    [InlineData("UY", 100, 13, "#0038A8")]
    [InlineData("UY", 5, 5, "#FFFFFF")]
    [InlineData("VE", 20, 40, "#00247D")]
    [InlineData("VE", 64, 68, "#CF142B")]
    [InlineData("MX", 64, 10, "#FFFFFF")]
    [InlineData("AU", 32, 20, "#C8102E")]   // the Union canton's cross
    [InlineData("AU", 32, 60, "#FFFFFF")]   // the large star
    [InlineData("NZ", 96, 64, "#C8102E")]   // a red star
    [InlineData("NZ", 120, 75, "#012169")]
    [InlineData("PT", 20, 10, "#006600")]
    [InlineData("PT", 110, 10, "#FF0000")]
    [InlineData("ES", 100, 40, "#F1BF00")]
    [InlineData("ES", 100, 70, "#AA151B")]
    [InlineData("BL", 64, 20, "#C8313E")]
    [InlineData("BL", 64, 70, "#4AA657")]
    [InlineData("BL", 3, 20, "#FFFFFF")]    // the ornament band
    [InlineData("MC", 64, 20, "#CE1126")]
    public void Flags_show_their_colours_where_they_belong(string code, int x, int y, string hex)
    {
        var expected = Color.Hex(hex);
        var c = FlagArt.Draw(code)!.GetPixel(x, y);
        const int tolerance = 40; // the shading over the whole flag shifts colours a little
        Assert.InRange(c.R8, expected.R8 - tolerance, expected.R8 + tolerance);
        Assert.InRange(c.G8, expected.G8 - tolerance, expected.G8 + tolerance);
        Assert.InRange(c.B8, expected.B8 - tolerance, expected.B8 + tolerance);
    }

    [Fact]
    public void Flags_load_by_resource_path_once()
    {
        var cache = new ResourceCache();
        FlagArt.Register(cache);

        var first = cache.Load<Pixmap>("flags/AR");
        Assert.NotNull(first);
        Assert.Same(first, cache.Load<Pixmap>("flags/AR"));
        Assert.NotSame(first, cache.Load<Pixmap>("flags/UY"));
    }

    [Theory]
    [InlineData("XX")]
    [InlineData("de")]
    [InlineData("")]
    public void Unknown_codes_have_no_flag(string code)
    {
        var cache = new ResourceCache();
        FlagArt.Register(cache);

        Assert.Null(FlagArt.Draw(code));
        Assert.Null(cache.Load<Pixmap>("flags/" + code));
    }
}
