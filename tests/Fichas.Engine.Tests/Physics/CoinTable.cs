using System.Numerics;
using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Engine.Physics;
using Fichas.Engine.Platform;
using Fichas.Engine.Prefs;

namespace Fichas.Engine.Tests.Physics;

/// <summary>A table top and a coin (mass 1) above it, run headless; scene 1 is an empty scene to unload into.</summary>
internal sealed class CoinTable
{
    public const float CoinRadius = 0.12f;
    public const float CoinHeight = 0.02f;
    public const float TableTop = 0.75f;
    public const float TableThickness = 0.05f;

    public CoinTable(Quaternion? coinRotation = null, bool scaledTable = false, float dropHeight = 0.5f)
    {
        Game = new Runtime(new MemoryPreferenceStore(), new TestPlatform(), seed: 1);
        Game.Scenes.Register(0, "mesa", scene =>
        {
            var table = scene.Create("mesa");
            var top = table.Add<StaticCollider>();
            if (scaledTable)
            {
                // A unit box stretched and lifted by its object.
                table.Transform.LocalPosition = new Vector3(0, TableTop - TableThickness / 2, 0);
                table.Transform.LocalScale = new Vector3(1.2f, TableThickness, 0.8f);
            }
            else
            {
                top.Center = new Vector3(0, TableTop - TableThickness / 2, 0);
                top.Size = new Vector3(1.2f, TableThickness, 0.8f);
            }

            // The coin hangs under a holder so that hiding a parent can be tried.
            var holder = scene.Create("juego");
            var coin = scene.Create("moneda", holder);
            coin.Tag = "coin";
            coin.Transform.LocalPosition = new Vector3(0, TableTop + CoinHeight / 2 + dropHeight, 0);
            coin.Transform.LocalRotation = coinRotation ?? Quaternion.Identity;
            var body = coin.Add<RigidBody>();
            body.Shape = RigidShape.Cylinder(CoinRadius, CoinHeight);
            body.Mass = 1f;
        });
        Game.Scenes.Register(1, "vacia", _ => { });
        Host = new HeadlessHost(Game);
        Host.Start(0);
    }

    public Runtime Game { get; }
    public HeadlessHost Host { get; }
    public GameObject CoinObject => Host.Find("juego/moneda");
    public RigidBody Coin => CoinObject.Require<RigidBody>();
    public PhysicsWorld World => Host.Scene.Service<PhysicsWorld>();

    /// <summary>Height of the coin's centre above the table top when it lies flat.</summary>
    public static float RestingCentre => TableTop + CoinHeight / 2;

    /// <summary>Runs until the coin reports settled; the physics time it took, or null if it never did.</summary>
    public double? SettleWithin(double seconds)
    {
        double start = Game.Clock.PhysicsTime;
        return Host.RunUntil(() => Coin.IsSettled, seconds) ? Game.Clock.PhysicsTime - start : null;
    }

    /// <summary>Degrees between the coin's axis and the nearer of up and down.</summary>
    public float TiltFromFlat()
    {
        float cos = Math.Clamp(MathF.Abs(CoinObject.Transform.Up.Y), 0f, 1f);
        return MathF.Acos(cos) * 180f / MathF.PI;
    }
}
