using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Match;
using Fichas.Game.MatchScreen;
using Fichas.Testing;

namespace Fichas.Game.Tests.MatchScreen;

/// <summary>A click on the 3D table goes to the standing card on the pointer's ray before a flat one.</summary>
public sealed class TablePickTests
{
    // Cards the size of the table's, a flat one in front of and below two standing ones in a column.
    private static Scene Table(out GameObject flat, out GameObject standing, out GameObject behind)
    {
        var game = new TestGame(seed: 1);
        game.Register(0, "table", _ => { });
        var scene = game.RequireHost.Start(0);
        GameObject Card(string name, Vector3 at, bool tipped)
        {
            var go = scene.Create(name);
            go.Transform.LocalPosition = at;
            go.Transform.LocalScale = new Vector3(0.006f, 0.115f, 0.085f);
            if (tipped) go.Transform.LocalEulerAngles = new Vector3(0, 0, 270);
            go.Add(new BoxCollider { Size = Vector3.One });
            go.Add<TableCardClick>();
            go.Add(new CardMover { IsTipped = tipped });
            return go;
        }
        flat = Card("flat", new Vector3(0.065f, 0.03f, 0), tipped: true);
        standing = Card("standing", new Vector3(0, 0.06f, 0), tipped: false);
        behind = Card("behind", new Vector3(-0.1f, 0.08f, 0), tipped: false);
        return scene;
    }

    private static GameObject? Pick(Scene scene, Vector3 from, Vector3 towards) =>
        TableCardPick.Choose(Picking.RaycastAll(scene, new Ray(from, Vector3.Normalize(towards - from))).Select(h => h.Hit!.GameObject));

    [Fact]
    public void AStandingCardOnTheRayIsPickedThroughAFlatOneBeforeIt()
    {
        var scene = Table(out var flat, out var standing, out _);
        // From above the seat, down across the flat card's end to the standing card's lower face.
        var from = new Vector3(0.5f, 0.3f, 0);
        var foot = new Vector3(0.003f, 0.028f, 0);
        var hits = Picking.RaycastAll(scene, new Ray(from, Vector3.Normalize(foot - from)));
        Assert.Same(flat, hits[0].Hit!.GameObject);
        Assert.Same(standing, Pick(scene, from, foot));
    }

    [Fact]
    public void AFlatCardAloneOnTheRayIsPickedAndTheNearestStandingCardWinsOverOnesBehind()
    {
        var scene = Table(out var flat, out var standing, out _);
        // Straight down onto the flat card's near end: nothing stands on that ray.
        Assert.Same(flat, Pick(scene, new Vector3(0.11f, 0.5f, 0), new Vector3(0.11f, 0, 0)));
        // Level through the standing card and the one behind it: the nearer.
        Assert.Same(standing, Pick(scene, new Vector3(0.5f, 0.09f, 0), new Vector3(-0.2f, 0.09f, 0)));
        Assert.Null(Pick(scene, new Vector3(0.5f, 0.5f, 0.5f), new Vector3(0.5f, 0, 0.5f)));
    }
}
