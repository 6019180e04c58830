using Fichas.Engine.Core;
using Fichas.Engine.Graphics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art.Rooms;
using Fichas.Game.Scenes;
using Fichas.Game.Scenes.Rooms;
using Fichas.Game.Tests.MatchFlow;
using Fichas.Testing;

namespace Fichas.Game.Tests.Scenes;

/// <summary>"placements/n": a painted card wherever no scene picture can be taken, the rendered room where it can.</summary>
public sealed class PlacementPictureTests
{
    private static Pixmap? Load(MatchFlowHost m, string path) => m.Game.Resources.Load<Pixmap>(path);

    [Fact]
    public void HeadlessEachPlacementGetsItsPaintedCardOnceForEveryScene()
    {
        var m = new MatchFlowHost();
        Assert.Null(SceneSnapshots.For(m.Game));

        var pictures = Enumerable.Range(0, MatchSceneBuilder.Placements).Select(n => Load(m, "placements/" + n)!).ToArray();
        for (int n = 0; n < pictures.Length; n++)
        {
            Assert.Equal((PlacementPictures.Width, PlacementPictures.Height), (pictures[n].Width, pictures[n].Height));
            Assert.Equal(PlacementCardArt.Paint(RoomList.Get(n).Colours, 480, 270).Pixels, pictures[n].Pixels);
        }
        Assert.Equal(pictures.Length, pictures.Select(p => Convert.ToHexString(p.Pixels)).Distinct().Count());

        m.Game.LoadScene(2);
        m.Host.Frame();
        for (int n = 0; n < pictures.Length; n++) Assert.Same(pictures[n], Load(m, "placements/" + n));
    }

    [Theory]
    [InlineData("placements/4")]
    [InlineData("placements/-1")]
    [InlineData("placements/x")]
    [InlineData("placements/")]
    public void APlacementThatDoesNotExistHasNoPicture(string path) => Assert.Null(Load(new MatchFlowHost(), path));

    [Fact]
    public void WhereScenePicturesCanBeTakenEachRoomIsAskedForOnceLaidForAGame()
    {
        var m = new MatchFlowHost();
        var host = new RecordingSnapshots();
        SceneSnapshots.Attach(m.Game, host);
        try
        {
            var pictures = Enumerable.Range(0, MatchSceneBuilder.Placements).Select(n => Load(m, "placements/" + n)).ToArray();
            Load(m, "placements/1");
            Assert.Equal(MatchSceneBuilder.Placements, host.Requests.Count);
            for (int n = 0; n < pictures.Length; n++)
            {
                var (target, _, view) = host.Requests[n];
                Assert.Same(pictures[n], target);
                Assert.Equal(RoomList.Get(n).PictureView, (view.Eye, view.Target));
                Assert.Equal(RoomList.Get(n).Background, view.Background);
            }

            // What the host would draw for the ship's cabin: the room, the coin and two boards of question-mark cards.
            m.Game.Scenes.Register(50, "picture", host.Requests[2].Build);
            var scene = m.Host.Start(50);
            Assert.NotNull(scene.Find("table/top"));
            Assert.Equal("coin", scene.Find("coin")?.Tag);
            var ask = m.Game.Resources.Load<Pixmap>("chars/ask");
            var faces = scene.FindAll<Fichas.Game.Match.CardCharacter>().Select(c => c.Get<MeshRenderer>()!.Material.Texture).ToList();
            Assert.Equal(48, faces.Count);
            Assert.All(faces, f => Assert.Same(ask, f));
        }
        finally
        {
            SceneSnapshots.Detach(m.Game);
        }
    }

    [Fact]
    public void ASettingForAPlacementThatDoesNotExistShowsTheFirstAndSaysSo()
    {
        var m = new MatchFlowHost();
        m.Game.Scenes.Register(51, "backdrop", s => MatchRoomBuilder.BuildSetting(s, 9));
        var scene = m.Host.Start(51);
        Assert.Equal(MatchRoomBuilder.TableTop - 0.025f, scene.Find("table/top")!.Transform.Position.Y, 3);
        Assert.Contains(m.Game.Log.Recent, l => l.Contains("no placement 9", StringComparison.Ordinal));
    }

    private sealed class RecordingSnapshots : ISceneSnapshots
    {
        public List<(Pixmap Target, Action<Scene> Build, SnapshotView View)> Requests { get; } = new();

        public void Request(Pixmap target, Action<Scene> build, SnapshotView view, Task? ready = null) => Requests.Add((target, build, view));
    }
}
