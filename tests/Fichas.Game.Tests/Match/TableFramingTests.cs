using Fichas.Game.Match;

namespace Fichas.Game.Tests.Match;

public sealed class TableFramingTests
{
    [Theory]
    [InlineData(1280, 720, 50)]
    [InlineData(2560, 1080, 50)]
    [InlineData(1920, 1200, 50)]
    [InlineData(1024, 768, 58.5)]
    [InlineData(1280, 1024, 61.7)]
    [InlineData(600, 900, 64)]
    public void NarrowWindowsWidenTheViewToKeepTheTablesWidthWideOnesKeepIt(int width, int height, double expected)
    {
        var framing = new TableFraming { BaseFieldOfView = 50, MaxFieldOfView = 64 };
        Assert.Equal(expected, framing.FieldOfViewFor(width / (float)height), 1);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    [InlineData(-1f)]
    public void AnAspectThatIsNoNumberKeepsTheGivenView(float aspect) =>
        Assert.Equal(50f, new TableFraming().FieldOfViewFor(aspect));
}
