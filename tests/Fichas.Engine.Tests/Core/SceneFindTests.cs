using Fichas.Engine.Core;
using Fichas.Engine.Hosts;

namespace Fichas.Engine.Tests.Core;

/// <summary>Find answers what a walk of the tree would, whatever order the objects were made or renamed in.</summary>
public sealed class SceneFindTests
{
    // Roots a and b; the "dup" under b is made before the one deep under a; a also holds a child named "b".
    private static HeadlessHost Tree() => TestRuntime.Host(s =>
    {
        var a = s.Create("a");
        var b = s.Create("b");
        s.Create("dup", b).Tag = "under b";
        var x = s.Create("x", a);
        s.Create("dup", x).Tag = "under a";
        s.Create("leaf", s.Create("b", a)).Tag = "a/b/leaf";
        s.Create("leaf", b).Tag = "b/leaf";
    });

    [Fact]
    public void TheFirstInTreeOrderIsFoundAndAPathPrefersARootOfItsFirstName()
    {
        var h = Tree();
        Assert.Equal("under a", h.Scene.Find("dup")!.Tag);
        Assert.Equal("b/leaf", h.Scene.Find("b/leaf")!.Tag);
        Assert.Equal("under a", h.Scene.Find("x/dup")!.Tag);
        Assert.Null(h.Scene.Find("nothing"));
        Assert.Null(h.Scene.Find("x/nothing"));
    }

    [Fact]
    public void RenamesMovesAndDestructionsAreFollowed()
    {
        var h = Tree();
        var s = h.Scene;
        var underA = s.Find("x/dup")!;
        underA.Name = "renamed";
        Assert.Equal("under b", s.Find("dup")!.Tag);
        Assert.Same(underA, s.Find("renamed"));

        underA.Name = "dup";
        s.Find("b/dup")!.SetParent(s.Find("a"));
        // Moved under a after x, the first dup is still the one inside x.
        Assert.Equal("under a", s.Find("dup")!.Tag);

        s.Destroy(underA);
        Assert.Same(underA, s.Find("dup"));
        h.Frame();
        Assert.Equal("under b", s.Find("dup")!.Tag);
        Assert.Null(s.Find("x/dup"));
    }
}
