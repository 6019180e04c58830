using Fichas.Engine.Core;

namespace Fichas.Engine.Tests.Core;

/// <summary>Starts come in the order components were added, as one walk over the scene's components would give them.</summary>
public sealed class StartOrderTests
{
    private sealed class Starter : Component
    {
        public List<string> Log { get; set; } = null!;
        public string Id { get; set; } = "";
        public GameObject[] ShowOnStart { get; set; } = [];

        public override void Start()
        {
            Log.Add(Id + ".Start");
            foreach (var go in ShowOnStart) go.SetActive(true);
        }

        public override void Update() => Log.Add(Id + ".Update");
    }

    [Fact]
    public void OneShownByAStartStartsInThatPassWhenItComesLaterAndInTheNextWhenItCameBefore()
    {
        var log = new List<string>();
        var host = TestRuntime.Host(s =>
        {
            var before = s.Create("before");
            before.Add(new Starter { Log = log, Id = "before" });
            before.SetActive(false);
            var first = s.Create("first").Add(new Starter { Log = log, Id = "first" });
            var after = s.Create("after");
            after.Add(new Starter { Log = log, Id = "after" });
            after.SetActive(false);
            s.Create("last").Add(new Starter { Log = log, Id = "last" });
            first.ShowOnStart = [after, before];
        });
        host.Frame();
        // "after" is met later in the same walk; "before" was behind it and waits for the pass after the interface.
        Assert.Equal(["first.Start", "after.Start", "last.Start", "before.Start", "before.Update", "first.Update", "after.Update", "last.Update"], log);
    }
}
