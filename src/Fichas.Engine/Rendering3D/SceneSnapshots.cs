using System.Numerics;
using System.Runtime.CompilerServices;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;

namespace Fichas.Engine.Rendering3D;

/// <summary>
/// Where a picture of a scene is taken from: the eye, the point it looks at, the vertical field of view, and
/// the colour behind everything (the scene's own camera's when not given).
/// </summary>
public sealed record SnapshotView(Vector3 Eye, Vector3 Target, float FieldOfView = 50f, Color? Background = null);

/// <summary>
/// Pictures of scenes that exist only for the picture (a room for the menu's placement cards). A host with a
/// GPU builds the scene, renders it offscreen from the view into the target picture and throws the scene
/// away; it does so between frames, at most one picture a frame, so asking costs the caller nothing and the
/// target keeps whatever it held (a painted stand-in) until then.
/// </summary>
public interface ISceneSnapshots
{
    /// <summary>Queues a picture: <paramref name="build"/> fills a fresh scene that is rendered into <paramref name="target"/>.</summary>
    /// <param name="ready">Work the build needs, under way on a worker (a room being baked): the build waits for it without stalling a frame.</param>
    void Request(Pixmap target, Action<Scene> build, SnapshotView view, Task? ready = null);
}

/// <summary>Which runtime has a host that can take scene pictures. The headless host has none: no GPU call is ever made there.</summary>
public static class SceneSnapshots
{
    private static readonly ConditionalWeakTable<Runtime, ISceneSnapshots> Hosts = new();

    public static void Attach(Runtime game, ISceneSnapshots snapshots) => Hosts.AddOrUpdate(game, snapshots);

    public static void Detach(Runtime game) => Hosts.Remove(game);

    /// <summary>The host's scene pictures for this game, or null where there is no GPU.</summary>
    public static ISceneSnapshots? For(Runtime game) => Hosts.TryGetValue(game, out var s) ? s : null;
}
