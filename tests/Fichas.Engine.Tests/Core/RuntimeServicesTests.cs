using Fichas.Engine.Core;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.Engine.Tests.Core;

public sealed class RuntimeServicesTests
{
    private sealed class Counter
    {
        public int Value;
    }

    private static Runtime NewGame() => new(new MemoryPreferenceStore(), new TestPlatform(), seed: 1);

    [Fact]
    public void AServiceIsMadeOnceForEachGameAndNeverShared()
    {
        var a = NewGame();
        var b = NewGame();
        a.Services.Get<Counter>().Value = 5;
        Assert.Same(a.Services.Get<Counter>(), a.Services.Get<Counter>());
        Assert.Equal(0, b.Services.Get<Counter>().Value);

        int made = 0;
        var first = a.Services.Get(() => { made++; return "one"; });
        Assert.Equal("one", a.Services.Get(() => { made++; return "two"; }));
        Assert.Equal(1, made);
        Assert.Same(first, a.Services.Get<string>(() => "three"));

        a.Services.Set("replaced");
        Assert.True(a.Services.TryGet<string>(out var s));
        Assert.Equal("replaced", s);
        Assert.True(a.Services.Remove<string>());
        Assert.False(a.Services.TryGet<string>(out _));
    }

    // Resumes on a pool thread, as an await in game or test code may.
    private static async Task<Runtime?> CurrentAfterAThreadHop()
    {
        await Task.Delay(10, TestContext.Current.CancellationToken).ConfigureAwait(false);
        return Runtime.Current;
    }

    [Fact]
    public async Task TheCurrentGameFollowsItsOwnFlowAcrossAwaitsAndThreads()
    {
        var mine = NewGame();
        Runtime.Current = mine;
        // Another flow that runs meanwhile takes a game of its own without touching this one.
        var other = Task.Run(async () =>
        {
            var theirs = NewGame();
            Runtime.Current = theirs;
            return await CurrentAfterAThreadHop() == theirs;
        }, TestContext.Current.CancellationToken);
        Assert.Same(mine, await CurrentAfterAThreadHop());
        Assert.True(await other);
        Assert.Same(mine, Runtime.Current);
        Runtime.Current = null;
    }
}
