using Fichas.Engine.Core;

namespace Fichas.Engine.Tests.Core;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public static readonly List<string> Log = new();
        public string Id { get; set; } = "";
        public Recorder? Peer { get; set; }
        public string SeenPeerAwake = "";
        private bool _awake;

        public override void Awake()
        {
            _awake = true;
            Log.Add(Id + ".Awake");
        }

        public override void OnEnable() => Log.Add(Id + ".OnEnable");

        public override void Start()
        {
            // A peer created later in the scene is already awake when any Start runs.
            SeenPeerAwake = Peer is null ? "none" : Peer._awake ? "awake" : "asleep";
            Log.Add(Id + ".Start");
        }

        public override void Update() => Log.Add(Id + ".Update");
        public override void FixedUpdate() => Log.Add(Id + ".Fixed");
        public override void OnDisable() => Log.Add(Id + ".OnDisable");
        public override void OnDestroy() => Log.Add(Id + ".OnDestroy");
    }

    [Fact]
    public void EveryObjectIsAwakeBeforeAnyStartAndMomentsRunInOrder()
    {
        Recorder.Log.Clear();
        Recorder? a = null;
        var host = TestRuntime.Host(s =>
        {
            a = s.Create("a").Add(new Recorder { Id = "a" });
            var b = s.Create("b").Add(new Recorder { Id = "b" });
            a.Peer = b;
            Assert.Empty(Recorder.Log); // nothing wakes while the scene is still being built
        });
        Assert.Equal(["a.Awake", "b.Awake", "a.OnEnable", "b.OnEnable"], Recorder.Log);
        host.Frame(0.021f);
        Assert.Equal("awake", a!.SeenPeerAwake);
        Assert.Equal(["a.Start", "b.Start", "a.Fixed", "b.Fixed", "a.Update", "b.Update"], Recorder.Log.Skip(4));
    }

    [Fact]
    public void HiddenObjectsNeitherUpdateNorWakeUntilShown()
    {
        Recorder.Log.Clear();
        GameObject? hidden = null;
        var host = TestRuntime.Host(s =>
        {
            var parent = s.Create("parent");
            hidden = s.Create("child", parent);
            hidden.Add(new Recorder { Id = "c" });
            parent.SetActive(false);
        });
        host.Step(0.1);
        Assert.Empty(Recorder.Log);
        hidden!.Parent!.SetActive(true);
        host.Frame();
        Assert.Equal(["c.Awake", "c.OnEnable", "c.Start", "c.Update"], Recorder.Log.Take(4));
        hidden.Parent.SetActive(false);
        Assert.Equal("c.OnDisable", Recorder.Log[^1]);
    }

    [Fact]
    public void FindsByTagNameAndPath()
    {
        var host = TestRuntime.Host(s =>
        {
            var root = s.Create("Canvas");
            var panel = s.Create("Panel", root);
            s.Create("titulo", panel).Tag = "title";
            var off = s.Create("off", root);
            off.Tag = "title";
            off.SetActive(false);
        });
        var scene = host.Scene;
        Assert.Equal("Canvas/Panel/titulo", scene.Find("Canvas/Panel/titulo")!.Path);
        Assert.Equal("titulo", scene.Find("Panel/titulo")!.Name);
        Assert.Equal("titulo", scene.Find("Canvas")!.Child("Panel/titulo").Name);
        Assert.Null(scene.Find("Canvas/Panel/missing"));
        Assert.Null(scene.Find("Canvas")!.ChildOrNull("Panel/missing"));
        Assert.Equal("titulo", scene.FindWithTag("title")!.Name);
        Assert.Single(scene.FindAllWithTag("title"));
        Assert.NotNull(scene.Find("off")); // found by name even when hidden
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-90f, 270f)]
    [InlineData(370f, 10f)]
    [InlineData(180f, 180f)]
    public void AnglesReadBackBetweenZeroAndThreeSixty(float set, float read)
    {
        var host = TestRuntime.Host(s => s.Create("o"));
        var t = host.Scene.Find("o")!.Transform;
        t.LocalEulerAngles = new System.Numerics.Vector3(0, set, 0);
        Assert.Equal(read, t.LocalEulerAngles.Y, 2);
        t.LocalEulerAngles = new System.Numerics.Vector3(set, 0, 0);
        float x = t.LocalEulerAngles.X;
        // Pitch beyond ±90 is expressed through yaw and roll; the angle itself stays in range.
        Assert.InRange(x, 0f, 360f);
    }

    [Fact]
    public void WorldPoseOfAChildAgreesWithItsWorldMatrix()
    {
        var host = TestRuntime.Host(s => s.Create("child", s.Create("parent")));
        var child = host.Scene.Find("child")!;
        child.Parent!.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, 63);
        child.Parent.Transform.LocalPosition = new System.Numerics.Vector3(1, 2, 3);
        child.Transform.LocalEulerAngles = new System.Numerics.Vector3(20, 40, 0);
        var v = new System.Numerics.Vector3(0.3f, -1, 2);
        var byMatrix = System.Numerics.Vector3.TransformNormal(v, child.Transform.WorldMatrix);
        var byRotation = System.Numerics.Vector3.Transform(v, child.Transform.Rotation);
        Assert.Equal(byMatrix.X, byRotation.X, 4);
        Assert.Equal(byMatrix.Y, byRotation.Y, 4);
        Assert.Equal(byMatrix.Z, byRotation.Z, 4);

        // Setting the world rotation and position back gives the same local pose.
        var (rot, pos) = (child.Transform.Rotation, child.Transform.Position);
        child.Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
        child.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        child.Transform.Rotation = rot;
        child.Transform.Position = pos;
        Assert.Equal(20f, child.Transform.LocalEulerAngles.X, 2);
        Assert.Equal(40f, child.Transform.LocalEulerAngles.Y, 2);
    }
}
