using Fichas.Engine.Graphics;
using Fichas.Game.Art.Portraits;
using Fichas.Rules;

namespace Fichas.Game.Tests.Art.Portraits;

public class PortraitTests
{
    public static TheoryData<int> Boards() => new(Enumerable.Range(0, CharacterBoards.Highest + 1));

    public static TheoryData<int, int> Cards()
    {
        var data = new TheoryData<int, int>();
        foreach (var board in CharacterBoards.All)
            for (int n = 1; n <= CharacterBoard.CardCount; n++) data.Add(board.Index, n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void Every_portrait_of_a_board_has_the_card_size_and_a_face_of_its_own(int index)
    {
        var board = CharacterBoards.Get(index);
        var pictures = board.Characters.Select(c => PortraitArt.Draw(board, c)).ToArray();
        foreach (var px in pictures)
            Assert.Equal((256, 320), (px.Width, px.Height));
        for (int i = 0; i < pictures.Length; i++)
            for (int j = i + 1; j < pictures.Length; j++)
                Assert.False(pictures[i].Pixels.AsSpan().SequenceEqual(pictures[j].Pixels),
                    $"{board.Characters[i].Name} and {board.Characters[j].Name} look identical");
    }

    [Fact]
    public void A_portrait_is_drawn_once_and_the_same_when_painted_again()
    {
        var board = CharacterBoards.Get(2);
        var c = board.Card(5);
        Assert.Same(PortraitArt.Draw(board, c), PortraitArt.Draw(board, c));
        Assert.True(PortraitArt.Paint(board, c).Pixels.AsSpan().SequenceEqual(PortraitArt.Draw(board, c).Pixels));
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void The_attributes_can_be_read_back_off_the_picture(int index, int number)
    {
        var board = CharacterBoards.Get(index);
        var c = board.Card(number);
        var px = PortraitArt.Draw(board, c);
        var f = new PortraitFrame(board, c);
        float cx = PortraitFrame.CentreX;
        string hairWord = ValueWords.Word(c.HairColour), eyeWord = ValueWords.Word(c.EyeColour);
        var hair = PortraitColours.Hair(hairWord);
        string who = $"{board.Theme} {c.Name}";

        // Hair colour at the temple, below any hat; bald heads show skin on top.
        if (f.HasHair)
            Assert.True(Nearest(At(px, cx - f.HeadRx + 2, f.HeadCy - 20), HairWords, PortraitColours.Hair) == hairWord, who + ": hair colour");
        else
            Assert.True(Distance(At(px, cx, f.HeadTop + 8), f.Skin) < 0.12f, who + ": bare scalp");

        // Long hair falls beside the neck; elsewhere the backdrop shows there.
        var backdrop = new Pixmap(PortraitArt.Width, PortraitArt.Height);
        PortraitBackground.Draw(backdrop, f);
        var besideNeck = At(px, cx - 34, 242);
        if (f.IsLong)
            Assert.True(Nearest(besideNeck, HairWords, PortraitColours.Hair) == hairWord
                        && Distance(besideNeck, At(backdrop, cx - 34, 242)) > 0.15f, $"{who}: long hair beside the neck {besideNeck}");
        else
            Assert.True(Distance(besideNeck, At(backdrop, cx - 34, 242)) < 0.02f, $"{who}: nothing beside the neck {besideNeck}");

        // Iris colour beside the pupil, in both eyes.
        foreach (int side in new[] { -1, 1 })
            Assert.True(Nearest(At(px, cx + side * f.EyeDx - 7, f.EyeY + 1), EyeWords, PortraitColours.Eye) == eyeWord, who + ": eye colour");

        // Glasses bridge the eyes; without them the skin between the eyes is bare.
        var bridge = At(px, cx, f.EyeY - 5);
        if (c.Glasses) Assert.True(Distance(bridge, PortraitAccessories.FrameColour(f)) < 0.15f, who + ": glasses bridge");
        else Assert.True(Distance(bridge, f.Skin) < 0.15f, who + ": bare skin between the eyes");

        // Skin tone on the upper ear, which neither hair nor hats cover.
        var ear = At(px, cx - f.HalfWidthAt(f.EarY) - 5, f.EarY - 4);
        Assert.True(PortraitColours.Luma(ear) < 0.5f == (c.Skin == Skin.Black), $"{who}: skin tone {ear}");

        // A beard covers the chin; a moustache covers the upper lip, which a beard alone leaves bare.
        var shadowedSkin = PortraitColours.Darker(f.Skin, 0.16f);
        var beard = PortraitColours.Darker(f.Hair, 0.12f);
        var chin = At(px, cx + 6, f.Chin + 2);
        Assert.True(c.Beard == (Distance(chin, beard) < Distance(chin, shadowedSkin)), $"{who}: beard on the chin {chin}");
        var lip = At(px, cx - 14, f.MouthY - 8);
        Assert.True(c.Moustache == (Distance(lip, f.Hair) < Distance(lip, f.Skin)), $"{who}: moustache on the upper lip {lip}");
    }

    private static readonly string[] HairWords = ["marron", "negro", "amarillo", "naranja"];
    private static readonly string[] EyeWords = ["marron", "verde", "azul"];

    private static Color At(Pixmap px, float x, float y) => px.GetPixel((int)x, (int)y);

    private static Color Backdrop(CharacterBoard board, float y) =>
        Color.Lerp(Color.Hex(board.Style.BackgroundTop), Color.Hex(board.Style.BackgroundBottom), y / PortraitArt.Height);

    private static float Distance(Color a, Color b) =>
        MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    private static string Nearest(Color c, string[] words, Func<string, Color> colour) =>
        words.MinBy(w => Distance(c, colour(w)))!;
}
