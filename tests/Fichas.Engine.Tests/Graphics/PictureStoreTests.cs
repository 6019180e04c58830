using Fichas.Engine.Graphics;

namespace Fichas.Engine.Tests.Graphics;

/// <summary>Pictures kept between runs come back exactly as painted; anything damaged is painted again.</summary>
[Collection(nameof(PictureStoreTests))]
[CollectionDefinition(nameof(PictureStoreTests), DisableParallelization = true)]
public sealed class PictureStoreTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("fichas-pictures-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private static Pixmap Sample()
    {
        var px = new Pixmap(5, 3) { Smooth = false, MipmapBias = -0.7f };
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 5; x++)
                px.SetPixel(x, y, Color.FromBytes((byte)(x * 40), (byte)(y * 70), 9, (byte)(255 - x)));
        return px;
    }

    [Fact]
    public void APictureComesBackWithItsPixelsSizeAndSampling()
    {
        var painted = Sample();
        new PictureStore(_root).Save("chars/0/Materials/5", painted);
        var read = new PictureStore(_root).TryLoad("chars/0/Materials/5");
        Assert.NotNull(read);
        Assert.Equal((5, 3, false, -0.7f), (read.Width, read.Height, read.Smooth, read.MipmapBias));
        Assert.Equal(painted.Pixels, read.Pixels);
        // Keys that differ only where the file name cannot tell them apart stay apart.
        Assert.Null(new PictureStore(_root).TryLoad("chars/0/Materials_5"));
    }

    public static TheoryData<string> Damages => ["cut short", "a pixel changed", "not a picture", "empty"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsRemovedAndReadAsMissing(string damage)
    {
        var store = new PictureStore(_root);
        store.Save("icons/coin", Sample());
        string file = Directory.GetFiles(_root).Single();
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, damage switch
        {
            "cut short" => bytes[..^4],
            "a pixel changed" => [.. bytes[..^1], (byte)(bytes[^1] ^ 1)],
            "not a picture" => [.. "PNG!"u8.ToArray(), .. bytes[4..]],
            _ => [],
        });
        Assert.Null(store.TryLoad("icons/coin"));
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void AKeyedDeferredPictureIsReadFromTheStoreInsteadOfPaintedAndPaintedAgainWhenItsFileIsDamaged()
    {
        int paints = 0;
        Pixmap Painter()
        {
            paints++;
            return Sample();
        }
        var before = Pixmap.Store;
        Pixmap.Store = new PictureStore(_root);
        try
        {
            Assert.Equal(Sample().Pixels, Pixmap.Deferred("flags/AR", Painter).Pixels);
            Assert.Equal(1, paints);
            // Another run of the same build: read, not painted.
            var again = Pixmap.Deferred("flags/AR", Painter);
            Assert.Equal(Sample().Pixels, again.Pixels);
            Assert.False(again.Smooth);
            Assert.Equal(1, paints);

            File.WriteAllBytes(Directory.GetFiles(_root).Single(), [1, 2, 3]);
            Assert.Equal(Sample().Pixels, Pixmap.Deferred("flags/AR", Painter).Pixels);
            Assert.Equal(2, paints);
            // Pictures without a key never touch the store.
            _ = Pixmap.Deferred(Painter).Pixels;
            Assert.Single(Directory.GetFiles(_root));
        }
        finally
        {
            Pixmap.Store = before;
        }
    }

    [Fact]
    public void AStoreThatCannotBeWrittenOnlyMeansPaintingEveryTime()
    {
        string notAFolder = Path.Combine(_root, "file");
        File.WriteAllText(notAFolder, "");
        var store = new PictureStore(notAFolder);
        store.Save("icons/coin", Sample());
        Assert.Null(store.TryLoad("icons/coin"));
    }

    [Fact]
    public void TheStoreOfThisBuildRemovesTheFoldersOfOtherBuilds()
    {
        var old = Directory.CreateDirectory(Path.Combine(_root, "an-older-build"));
        File.WriteAllText(Path.Combine(old.FullName, "x.px"), "");
        var store = PictureStore.ForBuild(_root);
        store.Save("icons/coin", Sample());
        Assert.False(old.Exists && Directory.Exists(old.FullName));
        Assert.NotNull(PictureStore.ForBuild(_root).TryLoad("icons/coin"));
    }

    [Fact]
    public void TheChecksumSeesEveryByteAndTheLength()
    {
        var data = Enumerable.Range(0, 37).Select(i => (byte)i).ToArray();
        ulong sum = PictureStore.Checksum(data);
        for (int i = 0; i < data.Length; i++)
        {
            var changed = data.ToArray();
            changed[i] ^= 0x10;
            Assert.NotEqual(sum, PictureStore.Checksum(changed));
        }
        Assert.NotEqual(PictureStore.Checksum(new byte[8]), PictureStore.Checksum(new byte[16]));
    }
}
