/*
 * Checks how the client's media are unpacked and read, and how its two blinkers behave. The
 * archive test works on two folders in memory, one for the installation and one for the app's
 * data, and these folders hold all that passes from one loader to the next. The texture tests
 * build tiny files with Dds and hand them to the static reader.
 */
using ICSharpCode.SharpZipLib.Zip;
using SkiaSharp;

namespace Vorl.Bingo.Tests;

public class MediaTests
{
    private readonly MemoryFolder data = new();
    private readonly MemoryFolder installation = new();

    /// <summary>
    /// A new loader at every use, so what one call leaves for the next has to be in the folders and
    /// not in the loader's memory.
    /// </summary>
    private assetLoaderC2 Store => new(data, installation);

    [Fact]
    public void TheArchiveOpensWithItsPasswordOnlyAndNoEntryLeavesItsFolder()
    {
        var png = SampleMedia.Png(new BeadArt(7), 12);
        // Entries are unpacked below /medias/C2/, so two steps up would reach the data folder
        // itself and overwrite f789.id. Both kinds of slash are tried.
        var archive = SampleMedia.Pack("key", ("balls/7.png", png), ("../../f789.id", [1]), ("..\\..\\other", [2]));
        installation.WriteBytes(assetLoaderC2.Archive, archive);
        data.WriteText("f789.id", "device");

        // A wrong password fails only after the archive has been copied from the installation to
        // the data folder, and the copy stays there.
        Assert.Throws<ZipException>(() => Store.decriptFile("wrong"));
        Assert.Equal(archive, data.ReadBytes("/mediaC2.vorl"));

        data.WriteText("/medias/C2/balls/7.png", "stale");
        Store.decriptFile("key");
        Assert.Equal(png, data.ReadBytes("/medias/C2/balls/7.png"));
        Assert.Equal(12, Store.spriteFromFile("balls/7.png").Image.Width);
        Assert.Equal(("device", false), (data.ReadText("f789.id"), data.Exists("other")));
        Assert.Throws<FileNotFoundException>(() => Store.spriteFromFile("missing.png"));

        Store.delete(assetLoaderC2.Archive);
        Assert.False(data.Exists("/mediaC2.vorl"));
    }

    /// <summary>
    /// The DXT1 cases show the same two colours, once with four opaque pixels and once with a fully
    /// clear third one. The DXT5 case varies only the alpha. A block covers 4 by 4 pixels, but the
    /// image is one row high, so only the first row may come out.
    /// </summary>
    [Theory]
    [InlineData(TextureFormat.DXT1, "00F81F00E4000000", "#ffff0000 #ff0000ff #ffaa0055 #ff5500aa")]
    [InlineData(TextureFormat.DXT1, "1F0000F834000000", "#ff0000ff #ffff0000 #00000000 #ff0000ff")]
    [InlineData(TextureFormat.DXT5, "FF00880E000000000000000000000000", "#ff000000 #00000000 #da000000 #24000000")]
    public void ABlockIsUnpacked(TextureFormat format, string block, string firstRow)
    {
        using var image = assetLoaderC2.LoadTextureDXT(Dds(block), format);
        using var bitmap = SKBitmap.FromImage(image);
        Assert.Equal((4, 1), (image.Width, image.Height));
        Assert.Equal(firstRow, string.Join(' ', bitmap.Pixels));
    }

    [Fact]
    public void AFileThatIsNoTextureIsRefused()
    {
        var good = Dds("0000000000000000");
        Assert.Throws<ArgumentException>(() => assetLoaderC2.LoadTextureDXT(good, TextureFormat.RGBA32));
        // In turn: an empty file, one that is a byte short, and one whose header gives its own
        // size as 123 where 124 is required.
        Assert.All((byte[][])[[], good[..^1], [.. good[..4], 123, .. good[5..]]], bytes =>
            Assert.Throws<InvalidDataException>(() => assetLoaderC2.LoadTextureDXT(bytes, TextureFormat.DXT1)));
    }

    [Fact]
    public void TheBlinkersKeepTheirPaceAndStopWhenDisabled()
    {
        using var app = VirtualApp.Playing("mediaC2");
        var (obj, spr) = (new Node(), new Picture());
        var holder = app.Find<MediaShowroom>().Add(new Node().With(obj, spr));
        Behaviour[] blinkers = [holder.Add(new piscaObjC2(obj)), spr.Add(new piscaSpriteC2(spr))];
        app.Wait(0.3f);
        Assert.Equal((false, 1), (obj.Visible, spr.Alpha));
        app.Wait(0.25f);
        Assert.Equal((true, 0), (obj.Visible, spr.Alpha));
        // Disabling must freeze each blinker as it stands, without bringing the picture back: its
        // alpha stays 0.
        Array.ForEach(blinkers, blinker => blinker.Enabled = false);
        app.Wait(0.5f);
        Assert.Equal((true, 0), (obj.Visible, spr.Alpha));
    }

    private static byte[] Dds(string block)
    {
        byte[] file = [.. new byte[128], .. Convert.FromHexString(block)];
        (file[4], file[12], file[16]) = (124, 1, 4);
        return file;
    }
}
