using Fichas.Engine.Graphics;
using Fichas.Engine.Resources;
using Fichas.Game.Art;
using Fichas.Game.Art.Portraits;
using Fichas.Rules;

namespace Fichas.Game.Tests.Art.Portraits;

public class PictureResourceTests
{
    private static readonly ResourceCache Resources = Registered();

    private static ResourceCache Registered()
    {
        var cache = new ResourceCache();
        ArtResources.Register(cache);
        return cache;
    }

    public static TheoryData<string, int, int> Pictures()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var folder in new[] { "default", "1", "2", "3", "4" })
            for (int n = 1; n <= 24; n++) data.Add($"chars/{folder}/Materials/{n}", 256, 320);
        data.Add("chars/ask", 256, 320);
        data.Add("match/versus", 256, 320);
        foreach (var n in new[] { "ppt1", "ppt2", "ppt3" }) data.Add("match/" + n, 256, 256);
        data.Add("match/win", 512, 256);
        data.Add("match/lose", 512, 256);
        data.Add("match/star", 128, 128);
        data.Add("match/starEmpty", 128, 128);
        data.Add("match/confetti", 512, 512);
        string[] hints =
        [
            "si", "no", "gafas", "pendientes", "barba", "bigote", "sombrero", "accesoriopelo",
            "pelomarron", "pelonegro", "peloamarillo", "pelonaranja", "pelostylelargo", "pelostylecorto", "pelostylecalvo",
            "ojosmarron", "ojosverde", "ojosazul", "skinblanco", "skinnegro",
        ];
        foreach (var h in hints) data.Add("match/hint/" + h, 128, 128);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_path_resolves_to_a_picture_with_something_on_it(string path, int width, int height)
    {
        var px = Resources.Load<Pixmap>(path);

        Assert.NotNull(px);
        Assert.Equal((width, height), (px.Width, px.Height));
        Assert.Contains(Enumerable.Range(0, px.Width * px.Height), i => px.Pixels[i * 4 + 3] > 0);
    }

    [Fact]
    public void The_portrait_paths_follow_card_numbers_and_folders()
    {
        var board = CharacterBoards.Get(3);
        var expected = PortraitArt.Draw(board, board.Card(7));
        // The path hands out a picture painted on first use: that card's portrait, and no other board's.
        Assert.Equal(expected.Pixels, Resources.Load<Pixmap>("chars/3/Materials/7")!.Pixels);
        Assert.NotEqual(expected.Pixels, Resources.Load<Pixmap>("chars/default/Materials/7")!.Pixels);
    }

    [Theory]
    [InlineData("chars/5/Materials/1")]
    [InlineData("chars/0/Materials/1")]
    [InlineData("chars/default/Materials/0")]
    [InlineData("chars/default/Materials/25")]
    [InlineData("chars/default/Materials/01")]
    [InlineData("chars/default/Materials/")]
    [InlineData("chars/default/Textures/1")]
    [InlineData("chars/asks")]
    [InlineData("match/")]
    [InlineData("match/ppt4")]
    [InlineData("match/hint/pelogris")]
    [InlineData("match/hint/")]
    [InlineData("match/Win")]
    public void An_unknown_path_gives_nothing(string path) => Assert.Null(Resources.Load<Pixmap>(path));
}
