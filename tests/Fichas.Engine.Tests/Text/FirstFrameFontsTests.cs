using Fichas.Engine.Graphics;
using Fichas.Engine.Text;

namespace Fichas.Engine.Tests.Text;

/// <summary>The fonts a first frame made for itself are kept for the next start, and only what is new is written.</summary>
public sealed class FirstFrameFontsTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("fichas-fonts-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    // The one file the store keeps them in.
    private string File => Assert.Single(Directory.GetFiles(_root, "*.txt"));

    [Fact]
    public void WhatOneStartAskedForComesBackToTheNextAlongsideWhatEarlierStartsAsked()
    {
        var store = new PictureStore(_root);
        Assert.Empty(FirstFrameFonts.Read(store));

        FirstFrameFonts.Remember(store, [new("scene", true, 46f), new("scene", true, 15.5f)]);
        FirstFrameFonts.Remember(new PictureStore(_root), [new("Arial.ttf", false, 22f), new("scene", true, 46f)]);

        Assert.Equal(
            [new("scene", true, 46f), new("scene", true, 15.5f), new FirstFrameFonts.Entry("Arial.ttf", false, 22f)],
            FirstFrameFonts.Read(new PictureStore(_root)));
    }

    [Fact]
    public void NothingNewWritesNothing()
    {
        var store = new PictureStore(_root);
        FirstFrameFonts.Remember(store, [new("scene", true, 30f)]);
        var written = System.IO.File.GetLastWriteTimeUtc(File);
        System.IO.File.SetLastWriteTimeUtc(File, written.AddHours(-1));

        FirstFrameFonts.Remember(store, [new("scene", true, 30f)]);
        FirstFrameFonts.Remember(store, []);
        Assert.Equal(written.AddHours(-1), System.IO.File.GetLastWriteTimeUtc(File));
    }

    [Theory]
    [InlineData("fonts 1\nscene|2|30\n")]
    [InlineData("fonts 1\nscene|1|-4\n")]
    [InlineData("fonts 1\nscene|1\n")]
    [InlineData("something else\n")]
    public void AFileThatDoesNotReadIsRemovedAndCountsAsNone(string content)
    {
        FirstFrameFonts.Remember(new PictureStore(_root), [new("scene", true, 30f)]);
        string file = File;
        System.IO.File.WriteAllText(file, content);
        Assert.Empty(FirstFrameFonts.Read(new PictureStore(_root)));
        Assert.False(System.IO.File.Exists(file));
    }
}
