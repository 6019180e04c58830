using Fichas.Engine.Core;

namespace Fichas.Engine.Tests.Core;

public sealed class ChildLookupTests
{
    private static Scene Panel() => TestRuntime.Host(s =>
    {
        var canvas = s.Create("Canvas");
        var panel = s.Create("Panel", canvas);
        s.Create("titulo", panel);
    }).Scene;

    [Theory]
    [InlineData("Panel/missing", "'Canvas/Panel' has no 'missing'")]
    [InlineData("Gone/titulo", "'Canvas' has no 'Gone'")]
    [InlineData("Panel/titulo/deeper", "'Canvas/Panel/titulo' has no 'deeper'")]
    public void AMissingRequiredChildThrowsNamingWhereTheWalkStopped(string path, string where)
    {
        var canvas = Panel().Require("Canvas");
        var e = Assert.Throws<InvalidOperationException>(() => canvas.Child(path));
        Assert.Contains("'Canvas' has no child '" + path + "'", e.Message);
        Assert.Contains(where, e.Message);
        Assert.Null(canvas.ChildOrNull(path));
    }

    [Fact]
    public void ASceneLookupThatMustSucceedNamesTheSceneAndThePath()
    {
        var scene = Panel();
        Assert.Equal("Canvas/Panel/titulo", scene.Require("Panel/titulo").Path);
        var e = Assert.Throws<InvalidOperationException>(() => scene.Require("Panel/nothing"));
        Assert.Contains("'first'", e.Message);
        Assert.Contains("'Panel/nothing'", e.Message);
    }
}
