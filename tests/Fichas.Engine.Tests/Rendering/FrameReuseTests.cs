using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Hosts.Window;
using Fichas.Engine.Rendering3D;

namespace Fichas.Engine.Tests.Rendering;

/// <summary>A still 3D frame is reused only while nothing that shows in it has changed.</summary>
public sealed class FrameReuseTests
{
    private static void Build(Scene s)
    {
        var eye = s.Create("Camera");
        eye.Transform.Position = new Vector3(0, 2, 6);
        eye.Add(new Camera3D { LookAtPoint = Vector3.Zero });
        s.Create("Light").Add(new DirectionalLight());
        var card = s.Create("Card");
        card.Add(new MeshRenderer { Mesh = Mesh.Box(1, 1.4f, 0.05f), Material = new Material { Texture = new Pixmap(4, 4) } });
        var far = s.Create("Behind");
        far.Transform.Position = new Vector3(0, 0, 50);
        far.Add(new MeshRenderer { Mesh = Mesh.Box(1, 1, 1) });
    }

    public static TheoryData<string> Changes() => new()
    {
        "card moved", "card turned", "card parent moved", "card hidden", "colour", "picture redrawn", "picture swapped",
        "gloss", "two-sided", "camera moved", "camera look", "field of view", "light", "ambient", "window size",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyVisibleChangeTellsTheFramesApart(string change)
    {
        var host = TestRuntime.Host(Build);
        var scene = host.Scene;
        var renderer = new Renderer3D(null!, host.Game.Uploads);
        var before = new DrawList3D();
        var after = new DrawList3D();
        Assert.True(renderer.Prepare(scene, 1280, 720, before));
        int w = 1280;
        var card = scene.Require("Card");
        var r = card.Get<MeshRenderer>()!;
        var cam = scene.Require("Camera");
        var light = scene.Require("Light").Get<DirectionalLight>()!;
        switch (change)
        {
            case "card moved": card.Transform.Position += new Vector3(0.01f, 0, 0); break;
            case "card turned": card.Transform.Rotate(new Vector3(5, 0, 0)); break;
            case "card parent moved":
                var holder = scene.Create("Holder");
                card.SetParent(holder);
                Assert.True(renderer.Prepare(scene, 1280, 720, before));
                holder.Transform.Position = new Vector3(0, 0.2f, 0);
                break;
            case "card hidden": card.SetActive(false); break;
            case "colour": r.Material.Color = new Color(1, 0.5f, 0.5f); break;
            case "picture redrawn": r.Material.Texture!.MarkChanged(); break;
            case "picture swapped": r.Material.Texture = new Pixmap(4, 4); break;
            case "gloss": r.Material.Gloss = 0.8f; break;
            case "two-sided": r.Material.TwoSided = true; break;
            case "camera moved": cam.Transform.Position += new Vector3(0, 0.1f, 0); break;
            case "camera look": cam.Get<Camera3D>()!.LookAtPoint = new Vector3(0, 0.5f, 0); break;
            case "field of view": cam.Get<Camera3D>()!.FieldOfView = 40; break;
            case "light": light.Direction = Vector3.Normalize(new Vector3(0.3f, -1, 0)); break;
            case "ambient": light.Ambient = new Color(0.2f, 0.2f, 0.2f); break;
            case "window size": w = 1920; break;
        }
        Assert.True(renderer.Prepare(scene, w, w == 1280 ? 720 : 1080, after));
        Assert.False(after.SameAs(before), change);
    }

    [Fact]
    public void AnUnchangedSceneGivesTheSameFrameAndHiddenMeshesDoNotCount()
    {
        var host = TestRuntime.Host(Build);
        var renderer = new Renderer3D(null!, host.Game.Uploads);
        var a = new DrawList3D();
        var b = new DrawList3D();
        Assert.True(renderer.Prepare(host.Scene, 1280, 720, a));
        host.Frame();
        // The box behind the camera is outside the view: moving it changes nothing on screen.
        host.Scene.Require("Behind").Transform.Position += new Vector3(1, 0, 0);
        Assert.True(renderer.Prepare(host.Scene, 1280, 720, b));
        Assert.True(b.SameAs(a));
        Assert.Single(b.Opaque);
    }

    [Fact]
    public void WithoutACameraThereIsNoFrame()
    {
        var host = TestRuntime.Host(s => s.Create("Card").Add(new MeshRenderer { Mesh = Mesh.Box(1, 1, 1) }));
        Assert.False(new Renderer3D(null!, host.Game.Uploads).Prepare(host.Scene, 1280, 720, new DrawList3D()));
    }
}

/// <summary>When the kept 3D frame is drawn again and when a fresh one is kept.</summary>
public sealed class FrameKeepingTests
{
    // Same list as last frame, a copy kept at this size, last frame drawn from the copy -> hit, keep.
    public static TheoryData<string, bool, bool, bool, bool, bool> Cases => new()
    {
        { "still and kept: the copy is drawn", true, true, false, true, false },
        { "still and kept after a hit", true, true, true, true, false },
        { "still a second time, nothing kept yet: drawn and kept", true, false, false, false, true },
        { "a step after a reused frame: drawn and kept at once", false, true, true, false, true },
        { "steady motion: drawn, not copied", false, false, false, false, false },
        { "moved again after a fresh frame: not copied", false, true, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Decides_between_the_copy_and_a_fresh_frame(string when, bool same, bool kept, bool lastHit, bool hit, bool keep)
    {
        Assert.True(KeptPicture.Decide(same, kept, lastHit) == (hit, keep), when);
    }
}
