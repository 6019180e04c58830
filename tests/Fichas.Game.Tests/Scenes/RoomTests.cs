using Fichas.Engine.Rendering3D;
using Fichas.Game.Scenes;
using Fichas.Game.Tests.MatchFlow;
using Fichas.Testing;

namespace Fichas.Game.Tests.Scenes;

/// <summary>A room of hundreds of pieces stays a handful of draws: its pieces are merged, not drawn one by one.</summary>
public sealed class RoomTests
{
    public static TheoryData<int> Placements() => new(Enumerable.Range(0, MatchSceneBuilder.Placements));

    [Theory]
    [MemberData(nameof(Placements))]
    public void ARoomDrawsInAFewMergedMeshes(int placement)
    {
        var m = new MatchFlowHost();
        m.Game.Scenes.Register(52, "setting", s => MatchRoomBuilder.BuildSetting(s, placement));
        var scene = m.Host.Start(52);
        Assert.InRange(scene.FindAll<MeshRenderer>().Count(), 1, 16);
    }
}
