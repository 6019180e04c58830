using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Hosts;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;
using Fichas.Engine.Rendering3D;
using Fichas.Engine.UI;

namespace Fichas.Engine.Tests.Core;

public sealed class SceneResourcesTests
{
    private static readonly Mesh SharedMesh = SharedBox();
    private static readonly Pixmap Common = new(2, 2);

    // Scene 0 and 1 both use the common picture and "both/" entries; each makes a mesh and a picture of its own.
    private static void Build(Scene s, string own)
    {
        var go = s.Create("thing");
        go.Add(new MeshRenderer { Mesh = Mesh.Box(1, 1, 1), Material = new Material { Texture = s.Game.Resources.Load<Pixmap>(own + "/face") } });
        go.Add(new MeshRenderer { Mesh = SharedMesh, Material = new Material { Texture = Common } });
        var ui = s.Create("ui");
        ui.Add(new UiImage { Sprite = s.Game.Resources.Load<Pixmap>("both/icon") });
        s.Game.Resources.Load<Pixmap>("kept/logo");
    }

    private static (HeadlessHost Host, List<object> Released) Game()
    {
        var game = new Runtime(new MemoryPreferenceStore(), new TestPlatform(), seed: 1);
        var made = new Dictionary<string, Pixmap>();
        Pixmap Make(string path)
        {
            if (!made.TryGetValue(path, out var p)) made[path] = p = new Pixmap(2, 2);
            return p;
        }
        game.Resources.Register("", Make);
        game.Resources.Register("kept/", Make, shared: true);
        game.Scenes.Register(0, "a", s => Build(s, "a"));
        game.Scenes.Register(1, "b", s => Build(s, "b"));
        var released = new List<object>();
        game.Uploads.Released += released.Add;
        var host = new HeadlessHost(game);
        host.Start(0);
        host.Frame();
        return (host, released);
    }

    private static Mesh SharedBox()
    {
        var m = Mesh.Box(1, 1, 1);
        m.Shared = true;
        return m;
    }

    private static Mesh OwnMesh(Scene s) => s.Find("thing")!.GetAll<MeshRenderer>().First().Mesh!;

    [Fact]
    public void WhatOnlyTheOldSceneUsedGoesAfterTheNextScenesFirstFrameAndTheRestStays()
    {
        var (host, released) = Game();
        var game = host.Game;
        var a = host.Scene;
        var aMesh = OwnMesh(a);
        var aFace = game.Resources.Load<Pixmap>("a/face")!;
        var logo = game.Resources.Load<Pixmap>("kept/logo")!;
        Assert.Equal((2, 3), (game.Uploads.Meshes, game.Uploads.Pictures));
        Assert.Equal(3, game.Resources.Count);

        game.LoadScene(1);
        host.Frame();
        // The load happened at the end of that frame: nothing has gone yet.
        Assert.Empty(released);
        host.Frame();
        Assert.Equal([aMesh, aFace], released.OrderBy(x => x is Mesh ? 0 : 1));
        Assert.False(game.Uploads.Holds(aMesh));
        Assert.True(game.Uploads.Holds(SharedMesh));
        Assert.True(game.Uploads.Holds(Common));
        Assert.Equal(0, game.Uploads.OwnedBy(a));
        Assert.Equal((2, 3), (game.Uploads.Meshes, game.Uploads.Pictures));
        Assert.False(game.Resources.IsCached("a/face"));
        Assert.True(game.Resources.IsCached("both/icon"));
        Assert.True(logo.Shared);

        // The same scene again: its own mesh is new, the pictures it shares with the last one stay put.
        released.Clear();
        game.LoadScene(1);
        host.Step(0.1);
        Assert.Single(released);
        Assert.IsType<Mesh>(released[0]);
        Assert.True(game.Resources.IsCached("b/face"));
        Assert.True(game.Resources.IsCached("kept/logo"));
        Assert.Equal((2, 3), (game.Uploads.Meshes, game.Uploads.Pictures));
    }

    [Fact]
    public void WhatIsTakenUpWithNoSceneLoadedStaysForTheGamesLife()
    {
        var game = new Runtime(new MemoryPreferenceStore(), new TestPlatform(), seed: 1);
        Runtime.Current = game;
        var early = new Pixmap(1, 1);
        _ = new UiImage { Sprite = early };
        game.Scenes.Register(0, "a", s => s.Create("empty"));
        var host = new HeadlessHost(game);
        host.Start(0);
        game.LoadScene(0);
        host.Step(0.1);
        Assert.True(game.Uploads.Holds(early));
        Runtime.Current = null;
    }

    [Fact]
    public void ABorrowingSceneOwnsWhatItAloneTookUpAndReleasesItAtOnceLeavingTheRunningScenesOwn()
    {
        var (host, released) = Game();
        var game = host.Game;
        var a = host.Scene;
        var aFace = game.Resources.Load<Pixmap>("a/face")!;
        // A scene picture built beside the running scene, as the window's snapshots do.
        var picture = new Scene(game, -1, "snapshot");
        game.Resources.Borrower = picture;
        game.Uploads.Borrower = picture;
        Build(picture, "p");
        var pMesh = OwnMesh(picture);
        var pFace = game.Resources.Load<Pixmap>("p/face")!;
        Assert.Same(aFace, game.Resources.Load<Pixmap>("a/face"));
        game.Uploads.Hold(aFace);
        picture.Unload();
        game.Resources.Borrower = null;
        game.Uploads.Borrower = null;

        Assert.Equal(2, game.Uploads.Release(picture));
        Assert.Equal(1, game.Resources.Release(picture));
        Assert.Equal([pMesh, pFace], released.OrderBy(x => x is Mesh ? 0 : 1));
        Assert.False(game.Resources.IsCached("p/face"));
        // What the running scene used before stays its own, the shared entries stay for good.
        Assert.True(game.Uploads.Holds(aFace));
        Assert.True(game.Uploads.OwnedBy(a) > 0);
        Assert.True(game.Resources.IsCached("a/face"));
        Assert.True(game.Resources.IsCached("both/icon"));
        Assert.True(game.Resources.IsCached("kept/logo"));
        Assert.True(game.Uploads.Holds(SharedMesh));
    }
}
