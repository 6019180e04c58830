using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.Engine.Tests;

/// <summary>A runtime on an in-memory store with one scene built by the test.</summary>
internal static class TestRuntime
{
    public static HeadlessHost Host(Action<Scene> build, params (int Index, string Name, Action<Scene> Build)[] more)
    {
        var game = new Runtime(new MemoryPreferenceStore(), new TestPlatform(), seed: 1);
        game.Scenes.Register(0, "first", build);
        foreach (var (i, n, b) in more) game.Scenes.Register(i, n, b);
        var host = new HeadlessHost(game);
        host.Start(0);
        return host;
    }
}
