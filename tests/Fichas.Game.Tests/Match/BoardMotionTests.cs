using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Game.Match;

namespace Fichas.Game.Tests.Match;

public sealed class BoardMotionTests
{
    private static Vector3 WorldAxis(GameObject go, Vector3 local) =>
        Vector3.Normalize(Vector3.TransformNormal(local, go.Transform.WorldMatrix));

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 22)]
    [InlineData(2, 1)]
    [InlineData(2, 24)]
    public void A_card_lowers_flat_on_its_step_and_rises_back_upright(int side, int n)
    {
        var m = new MatchFixture();
        var card = (side == 1 ? m.Ctrl.SideOneBoard : m.Ctrl.SideTwoBoard)!.Child("fichas/ficha" + n)!;
        var mover = card.Require<CardMover>();
        var start = card.Transform.Position;
        float height = card.Transform.LocalScale.Y;

        mover.Lower();
        mover.Raise();
        m.Host.Step(1.2);
        Assert.True(mover.IsTipped);
        Assert.False(mover.Moving);
        Assert.True(MathF.Abs(WorldAxis(card, Vector3.UnitY).Y) < 1e-3f, "the card's height axis should lie horizontal");
        Assert.Equal(start.Y - height / 2, card.Transform.Position.Y, 3);
        // It tips towards its own side's seat, side 2's the opposite way along x.
        Assert.Equal(side == 1 ? height / 2 : -height / 2, card.Transform.Position.X - start.X, 3);

        mover.Raise();
        m.Host.Step(1.2);
        Assert.False(mover.IsTipped);
        Assert.True(WorldAxis(card, Vector3.UnitY).Y > 0.9999f);
        Assert.True(Vector3.Distance(start, card.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void Requests_on_a_card_at_rest_end_at_the_first_step()
    {
        var m = new MatchFixture();
        var mover = m.Ctrl.SideOneBoard!.Child("fichas/ficha5")!.Require<CardMover>();
        var start = mover.Transform.LocalRotation;
        mover.Raise();
        m.Host.Frame();
        Assert.False(mover.Moving);
        Assert.Equal(start, mover.Transform.LocalRotation);
    }
}
