using ICSharpCode.SharpZipLib.Zip;

namespace Vorl.Bingo;

/// <summary>The media store: a ZIP archive under a password, unpacked into the data folder.</summary>
/// <param name="installation">The read-only files that came with the app.</param>
public sealed class assetLoaderC2(DataFolder outPath, DataFolder installation)
{
    public const string Archive = "/mediaC2.vorl";

    private const string Unpacked = "/medias/C2/";

    /// <exception cref="InvalidDataException">The bytes are no DDS file, or are cut short.</exception>
    public static SKImage LoadTextureDXT(byte[] bytes, TextureFormat format) =>
        format is TextureFormat.DXT1 or TextureFormat.DXT5
            ? DdsImage.Decode(bytes, hasAlphaBlocks: format == TextureFormat.DXT5)
            : throw new ArgumentException(
                "Invalid TextureFormat. Only DXT1 and DXT5 formats are supported by this method.");

    /// <exception cref="ZipException">The password is wrong, or the archive is damaged.</exception>
    public void decriptFile(string password)
    {
        if (!outPath.Exists(Archive))
        {
            outPath.WriteBytes(Archive, Read(installation, Archive));
        }

        using var zip = new ZipFile(new MemoryStream(Read(outPath, Archive))) { Password = password };
        foreach (var entry in zip.Cast<ZipEntry>().Where(entry => entry.IsFile))
        {
            using var packed = zip.GetInputStream(entry);
            using var content = new MemoryStream();
            packed.CopyTo(content);
            outPath.WriteBytes(Unpacked + Confined(entry.Name), content.ToArray());
        }
    }

    public ImageArt spriteFromFile(string fileName)
    {
        var bytes = Read(outPath, Unpacked + Confined(fileName));
        return fileName.Contains(".png")
            ? ImageArt.Decode(bytes) ?? throw new InvalidDataException($"{fileName} is no picture.")
            : new ImageArt(LoadTextureDXT(bytes, TextureFormat.DXT1));
    }

    public void delete(string what) => outPath.Delete(Confined(what));

    private static byte[] Read(DataFolder folder, string name) =>
        folder.ReadBytes(name) ?? throw new FileNotFoundException($"There is no file {name}.", name);

    /// <summary>The name with its folders, none of which can lead upwards.</summary>
    private static string Confined(string name) =>
        string.Join('/', name.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries).Select(SafeFileName.From));
}
