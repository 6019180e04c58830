using Fichas.Engine.Core;
using Fichas.Engine.Hosts;
using Fichas.Game.Scenes;
using Fichas.Game.Services;
using Fichas.Testing;

namespace Fichas.Game.Tests.Scenes;

/// <summary>Every scene the game registers sets every reference its components expect.</summary>
public sealed class SceneWiringTests
{
    [Theory]
    [InlineData(Bootstrap.StartAt.OnePlayerMatch)]
    [InlineData(Bootstrap.StartAt.TwoPlayerMatch)]
    public void TheMatchSceneOfTheFirstPlacementLeavesNoReferenceEmpty(Bootstrap.StartAt mode)
    {
        var host = Started(mode, out int first);
        Assert.Equal(MatchSceneBuilder.Placements > 0 ? 1 : 0, first);
        AssertComplete(host.Scene);
    }

    [Fact]
    public void TheMenuSceneLeavesNoReferenceEmpty()
    {
        var host = Started(Bootstrap.StartAt.Menu, out int first);
        Assert.Equal(0, first);
        AssertComplete(host.Scene);
    }

    private static void AssertComplete(Scene scene)
    {
        var missing = SceneWiring.MissingReferences(scene);
        Assert.True(missing.Count == 0, "Empty references:\n" + string.Join("\n", missing));
    }

    /// <summary>The scene the executable opens first, built headless and run for one frame, as the player sees it.</summary>
    private static HeadlessHost Started(Bootstrap.StartAt mode, out int first)
    {
        var game = new TestGame(development: true, seed: 1);
        GameServices.Current = new SignedOutGameServices();
        first = game.Configure(mode);
        var host = game.Start(first);
        return host;
    }
}
