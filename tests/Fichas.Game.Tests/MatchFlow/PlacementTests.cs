using Fichas.Engine.Physics;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Match;
using Fichas.Game.Scenes;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchFlow;

/// <summary>Every placement's scene carries a whole match: the same seed plays the same match in every room.</summary>
public sealed class PlacementTests
{
    // placement, players, seed, and the coins the seeded match pays (as on placement 0).
    public static TheoryData<int, int, int, int> Matches()
    {
        var data = new TheoryData<int, int, int, int>();
        for (int p = 0; p < MatchSceneBuilder.Placements; p++)
        {
            data.Add(p, 1, 5, 4);
            data.Add(p, 2, 3, 2);
        }
        return data;
    }

    public static TheoryData<int> Placements() => new(Enumerable.Range(0, MatchSceneBuilder.Placements));

    [Theory]
    [MemberData(nameof(Matches))]
    public void AWholeMatchPlaysOnEveryPlacement(int placement, int players, int seed, int coins)
    {
        var m = new MatchFlowHost(players, seed: seed, placement: placement);
        Assert.Equal(placement + 1, m.Host.Scene.BuildIndex);
        Assert.Equal(placement, m.Prefs.GetInt("PLACEMENT"));
        int before = m.Prefs.GetInt("COINS");

        m.PlayToStart();
        new ScriptedPlayer(m, Style.Solver).PlayToResult();
        m.Host.Step(4.5);

        Assert.True(m.Shown("panelGameResult"));
        Assert.Equal(coins, m.Prefs.GetInt("COINS") - before);
        Assert.Equal(1, m.Prefs.GetInt("GAMES_DONE"));
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void EveryPlacementHasWhatTheMatchLooksFor(int placement)
    {
        var m = new MatchFlowHost(seed: 2, placement: placement);
        var scene = m.Host.Scene;
        // The coin waits hidden for its toss; the controller found it by its tag at set-up.
        Assert.Equal("coin", m.Ctrl.Coin?.Tag);
        foreach (var tag in new[] { "GameController", "UIController", "spot1", "spot2", "mensaje", "player1Colorify", "player2Colorify" })
            Assert.True(scene.FindWithTag(tag) is not null, $"placement {placement} has nothing tagged '{tag}'");
        Assert.NotNull(scene.Find("lookAt1"));
        Assert.NotNull(scene.Find("lookAt2"));
        Assert.NotNull(Camera3D.Main(scene)?.Get<TouchCamera>());
        Assert.Single(scene.FindAll<DirectionalLight>());

        var top = scene.Find("table/top")!;
        Assert.NotNull(top.Get<StaticCollider>());
        Assert.Equal(MatchRoomBuilder.TableTop - 0.025f, top.Transform.Position.Y, 3);
        Assert.Equal(24, m.Ctrl.SideOneBoard!.Child("fichas")!.Children.Count);
        Assert.NotNull(m.Ctrl.SideTwoBoard!.Child("fichaPropia"));
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void TheTossedCoinComesToRestOnTheTable(int placement)
    {
        var m = new MatchFlowHost(seed: 6, placement: placement);
        m.WaitFor("panelElegirFicha");
        m.Ctrl.ChosenFace = "cara";
        m.Ctrl.TossCoin();
        m.Host.Step(1.4);

        var coin = m.Ctrl.Coin!.Transform.Position;
        Assert.InRange(coin.Y, MatchRoomBuilder.TableTop, MatchRoomBuilder.TableTop + 0.07f);
        Assert.InRange(MathF.Abs(coin.X), 0, 0.95f);
        Assert.InRange(MathF.Abs(coin.Z), 0, 0.6f);
    }
}
