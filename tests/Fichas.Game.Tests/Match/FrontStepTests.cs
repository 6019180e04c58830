using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Rendering3D;
using Fichas.Game.Art.MatchArt;
using Fichas.Game.Match;

namespace Fichas.Game.Tests.Match;

public sealed class FrontStepTests
{
    private static IEnumerable<Vector3> Corners(GameObject go, Vector3 half)
    {
        for (int i = 0; i < 8; i++)
        {
            var local = new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            yield return Vector3.Transform(local, go.Transform.WorldMatrix);
        }
    }

    public static TheoryData<int, int> Boards()
    {
        var data = new TheoryData<int, int>();
        foreach (int board in new[] { 0, 4 })
            foreach (int side in new[] { 1, 2 }) data.Add(board, side);
        return data;
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_front_rows_fallen_cards_lie_on_the_front_step_inside_its_rail(int boardIndex, int side)
    {
        var m = new MatchFixture(board: boardIndex);
        var board = (side == 1 ? m.Ctrl.SideOneBoard : m.Ctrl.SideTwoBoard)!;
        var step = board.Child("step0");
        var stepCorners = Corners(step, step.Require<MeshRenderer>().Mesh!.Size / 2).ToList();
        float top = stepCorners.Max(c => c.Y);
        // The rail is the trim's raised part; its inner face is the limit towards the seat.
        var trim = board.Child("frontTrim");
        var rail = trim.Require<MeshRenderer>().Mesh!.Positions.Where(p => p.Y > 0.005f)
            .Select(p => Vector3.Transform(p, trim.Transform.WorldMatrix)).ToList();
        float railInner = side == 1 ? rail.Min(p => p.X) : rail.Max(p => p.X);

        var front = Enumerable.Range(19, 6).Select(n => board.Child("fichas/ficha" + n)).ToList();
        foreach (var card in front) card.Require<CardMover>().Lower();
        m.Host.Step(1.5);

        foreach (var card in front)
        {
            Assert.True(card.Require<CardMover>().IsTipped);
            // The card's whole box, its border and back included, is the unit cube scaled to the card.
            var corners = Corners(card, new Vector3(0.5f)).ToList();
            Assert.InRange(corners.Min(c => c.Y), top - card.Transform.LocalScale.X, top + 0.001f);
            Assert.InRange(corners.Max(c => c.Y), top, top + card.Transform.LocalScale.X + 0.001f);
            foreach (var c in corners)
            {
                Assert.InRange(c.X, stepCorners.Min(s => s.X), stepCorners.Max(s => s.X));
                Assert.InRange(c.Z, stepCorners.Min(s => s.Z), stepCorners.Max(s => s.Z));
                Assert.True(side == 1 ? c.X < railInner : c.X > railInner, $"{card.Name} reaches into the rail");
            }
        }
    }

    [Fact]
    public void Only_a_tipped_cards_back_shows_the_crossed_seal()
    {
        var m = new MatchFixture();
        var card = m.Ctrl.SideTwoBoard!.Child("fichas/ficha7");
        var back = card.Child("body").Require<MeshRenderer>().Material;
        m.Host.Frame();
        Assert.Same(CardBackArt.Draw(), back.Texture);
        Assert.NotSame(CardBackArt.Draw(), CardBackArt.DrawTipped());

        card.Require<CardMover>().Lower();
        m.Host.Step(1.5);
        Assert.Same(CardBackArt.DrawTipped(), back.Texture);

        card.Require<CardMover>().Raise();
        m.Host.Step(1.5);
        Assert.Same(CardBackArt.Draw(), back.Texture);
    }
}
