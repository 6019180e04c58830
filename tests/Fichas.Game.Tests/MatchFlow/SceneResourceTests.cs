using Fichas.Engine.Rendering3D;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>What a match scene makes for itself goes with it; what every scene shares stays.</summary>
/// <remarks>
/// Painted pictures are cached for the whole process and marked shared by whichever game first loads them, so
/// the counts here hold only while no other test's game is loading the same pictures beside this one.
/// </remarks>
[Collection(nameof(SceneResourceTests))]
public sealed class SceneResourceTests
{
    private static (int Meshes, int Pictures, int Entries) Held(MatchFlowHost m) =>
        (m.Game.Uploads.Meshes, m.Game.Uploads.Pictures, m.Game.Resources.Count);

    [Fact]
    public void TenReplaysHoldWhatTheFirstMatchHeldAndTheMenuLetsTheLastOneGo()
    {
        var m = new MatchFlowHost(seed: 3);
        var firstScene = m.Host.Scene;
        var sharedBox = firstScene.Find("board0_p1/step0")!.Require<MeshRenderer>().Mesh!;
        var held = new List<(int Meshes, int Pictures, int Entries)>();
        for (int match = 0; match <= 10; match++)
        {
            m.PlayToStart();
            new ScriptedPlayer(m).PlayToResult();
            held.Add(Held(m));
            m.Host.Tap("panelGameResult/repeat");
            m.Host.Frame();
        }
        Assert.All(held, h => Assert.Equal(held[0], h));
        Assert.True(held[0].Meshes > 0 && held[0].Pictures > 0 && held[0].Entries > 0, $"nothing held: {held[0]}");

        // The first scene owns nothing any more (a room is baked once and taken up again by every replay);
        // the shared box meshes are the same ones and still held.
        Assert.True(firstScene.Unloaded);
        Assert.Equal(0, m.Game.Uploads.OwnedBy(firstScene));
        var lastMatch = m.Host.Scene;
        Assert.Same(sharedBox, lastMatch.Find("board0_p1/step0")!.Require<MeshRenderer>().Mesh);
        Assert.True(m.Game.Uploads.Holds(sharedBox));

        m.PlayToStart();
        new ScriptedPlayer(m).PlayToResult();
        m.Host.Tap("panelGameResult/exit");
        m.Host.Frame();
        Assert.Equal(0, m.Game.Uploads.OwnedBy(lastMatch));
        Assert.True(m.Game.Uploads.OwnedBy(m.Host.Scene) > 0);
        Assert.True(m.Game.Uploads.Holds(sharedBox));
        Assert.True(Held(m).Meshes < held[0].Meshes, $"the menu holds {Held(m)}, a match {held[0]}");
    }
}

[CollectionDefinition(nameof(SceneResourceTests), DisableParallelization = true)]
public sealed class SceneResourceCollection;
