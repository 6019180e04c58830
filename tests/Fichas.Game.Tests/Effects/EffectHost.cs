using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.UI;
using Fichas.Testing;

namespace Fichas.Game.Tests.Effects;

/// <summary>A headless game on an in-memory store whose one scene the test builds.</summary>
internal static class EffectHost
{
    public static HeadlessHost Start(Action<Scene> build, int seed = 1)
    {
        var game = new TestGame(seed: seed);
        game.Register(0, "effects", build);
        var host = game.RequireHost;
        host.Start(0);
        return host;
    }

    /// <summary>An interface element under a canvas, ready for components.</summary>
    public static GameObject Element(Scene s, string name)
    {
        var canvas = s.Find("Canvas") ?? s.Create("Canvas");
        if (canvas.Get<UiCanvas>() is null) canvas.Add<UiCanvas>();
        var go = s.Create(name, canvas);
        go.Add<UiRect>();
        return go;
    }

    /// <summary>Runs frames for this long, calling <paramref name="sample"/> after each one.</summary>
    public static void Sample(this HeadlessHost host, double seconds, Action sample)
    {
        int frames = (int)Math.Round(seconds / HeadlessHost.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            host.Frame();
            sample();
        }
    }
}
