namespace Fichas.Game.Tests.Rewards;

[Collection(Fichas.Game.Tests.Profile.RuntimeCollection.Name)]
public sealed class SmokeTests
{
    [Fact]
    public void Opens()
    {
        using var r = new RewardScene();
        r.ShowGifts();
        r.Host.Step(1);
        r.ShowAcademy();
        r.Host.Step(1);
        r.Academy.ShowMemoryGame();
        r.Host.Step(5);
        Assert.True(r.Memory.gameRunning);
    }
}
