using Fichas.Game.Profile;

namespace Fichas.Game.Tests.Profile;

public sealed class TimeStampTests
{
    [Fact]
    public void AStampReadsBackToTheSameSecondInUtc()
    {
        var moment = new DateTime(2031, 12, 31, 23, 59, 58, 750, DateTimeKind.Utc);
        Assert.Equal("2031-12-31T23:59:58Z", TimeStamp.Write(moment));
        Assert.True(TimeStamp.TryRead(TimeStamp.Write(moment), out var back));
        Assert.Equal(DateTimeKind.Utc, back.Kind);
        Assert.Equal(moment.AddMilliseconds(-750), back);

        var local = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Local);
        Assert.True(TimeStamp.TryRead(TimeStamp.Write(local), out var fromLocal));
        Assert.Equal(local.ToUniversalTime(), fromLocal);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("2024-02-30T10:00:00Z")]
    [InlineData("2024-01-01 10:00:00")]
    [InlineData("01/02/2024 10:00:00")]
    public void AnUnreadableTextIsDetected(string? text)
    {
        Assert.False(TimeStamp.TryRead(text, out var value));
        Assert.Equal(default, value);
    }
}
