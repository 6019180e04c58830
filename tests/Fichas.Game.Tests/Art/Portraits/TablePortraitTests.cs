using Fichas.Engine.Graphics;
using Fichas.Engine.Resources;
using Fichas.Game.Art;

namespace Fichas.Game.Tests.Art.Portraits;

/// <summary>The portraits as printed on the 3D cards.</summary>
public sealed class TablePortraitTests
{
    private static readonly ResourceCache Resources = Registered();

    private static ResourceCache Registered()
    {
        var cache = new ResourceCache();
        ArtResources.Register(cache);
        return cache;
    }

    [Theory]
    [InlineData("default", 1)]
    [InlineData("2", 13)]
    [InlineData("4", 24)]
    public void TheCardVersionIsMadeOnceAtThePortraitsSizeAndSampledSharper(string folder, int n)
    {
        var flat = Resources.Load<Pixmap>($"chars/{folder}/Materials/{n}")!;
        var card = Resources.Load<Pixmap>($"chars/{folder}/Table/{n}")!;
        Assert.Same(card, Resources.Load<Pixmap>($"chars/{folder}/Table/{n}"));
        Assert.Equal((flat.Width, flat.Height), (card.Width, card.Height));
        Assert.True(card.MipmapBias < 0);
        Assert.Equal(0f, flat.MipmapBias);
        Assert.NotSame(flat, card);
    }

    [Theory]
    [InlineData("chars/default/Table/25")]
    [InlineData("chars/9/Table/1")]
    [InlineData("chars/default/table/1")]
    [InlineData("chars/default/Table/")]
    public void AnUnknownCardPathGivesNothing(string path) => Assert.Null(Resources.Load<Pixmap>(path));
}
