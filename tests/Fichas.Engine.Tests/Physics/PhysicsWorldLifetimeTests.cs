using Fichas.Engine.Physics;

namespace Fichas.Engine.Tests.Physics;

public class PhysicsWorldLifetimeTests
{
    public enum Removal { HideObject, HideParent, DisableComponent, DestroyObject }

    [Theory]
    [InlineData(Removal.HideObject)]
    [InlineData(Removal.HideParent)]
    [InlineData(Removal.DisableComponent)]
    [InlineData(Removal.DestroyObject)]
    public void BodyLeavesTheWorldWhenItsComponentStopsAndReturnsWhenShown(Removal how)
    {
        var t = new CoinTable();
        var world = t.World;
        var coin = t.Coin;
        var coinObject = t.CoinObject;
        int before = world.NativeBodyCount;
        Assert.Contains(coin, world.Bodies);

        switch (how)
        {
            case Removal.HideObject: coinObject.SetActive(false); break;
            case Removal.HideParent: coinObject.Parent!.SetActive(false); break;
            case Removal.DisableComponent: coin.Enabled = false; break;
            case Removal.DestroyObject: t.Host.Scene.Destroy(coinObject); break;
        }
        t.Host.Frame();
        var heldAt = coinObject.Transform.Position;
        t.Host.Step(0.5);

        Assert.DoesNotContain(coin, world.Bodies);
        Assert.False(coin.IsSimulated);
        Assert.Equal(before - 1, world.NativeBodyCount);
        Assert.Equal(heldAt, coinObject.Transform.Position);
        if (how == Removal.DestroyObject) return;

        switch (how)
        {
            case Removal.HideObject: coinObject.SetActive(true); break;
            case Removal.HideParent: coinObject.Parent!.SetActive(true); break;
            case Removal.DisableComponent: coin.Enabled = true; break;
        }

        Assert.Contains(coin, world.Bodies);
        Assert.Equal(before, world.NativeBodyCount);
        Assert.NotNull(t.SettleWithin(5));
        Assert.Equal(CoinTable.RestingCentre, coinObject.Transform.Position.Y, 0.003f);
    }

    [Fact]
    public void UnloadingTheSceneDisposesItsWorld()
    {
        var t = new CoinTable();
        t.Host.Step(0.1);
        var world = t.World;
        var coin = t.Coin;

        t.Game.LoadScene(1);
        t.Host.Frame();
        t.Host.Step(0.1);

        Assert.True(world.IsDisposed);
        Assert.Empty(world.Bodies);
        Assert.Empty(world.Colliders);
        Assert.False(coin.IsSimulated);
        Assert.Throws<ObjectDisposedException>(() => world.Step(0.02f));
        Assert.NotSame(world, t.World);
        Assert.False(t.World.IsDisposed);
    }

    [Fact]
    public void AWorldHandedOnToTheNextSceneMovesBodiesAsAFreshOneAndTheOldOwnerCannotReachIt()
    {
        var tilt = System.Numerics.Quaternion.CreateFromYawPitchRoll(0.3f, 0.6f, 0.2f);
        static List<System.Numerics.Vector3> Fall(CoinTable t)
        {
            var path = new List<System.Numerics.Vector3>();
            for (int i = 0; i < 60; i++)
            {
                t.Host.Frame();
                path.Add(t.CoinObject.Transform.Position);
            }
            return path;
        }

        // A fresh world: on a thread of its own, which has no spare world to hand out.
        List<System.Numerics.Vector3>? fresh = null;
        int freshBodies = -1;
        var alone = new Thread(() =>
        {
            var first = new CoinTable(tilt);
            fresh = Fall(first);
            freshBodies = first.World.NativeBodyCount;
        });
        alone.Start();
        alone.Join();

        // Here the first scene's world, emptied, is what the reloaded scene gets.
        var t = new CoinTable(tilt);
        Fall(t);
        var old = t.World;
        t.Game.LoadScene(0);
        t.Host.Frame();
        Assert.True(old.IsDisposed);
        var again = Fall(t);

        Assert.Equal(fresh, again);
        Assert.Equal(freshBodies, t.World.NativeBodyCount);
        Assert.Throws<ObjectDisposedException>(() => old.Step(0.02f));
        Assert.Equal(0, old.NativeBodyCount);
    }
}
