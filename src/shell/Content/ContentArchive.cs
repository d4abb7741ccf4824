using System.Formats.Tar;
using System.Security.Cryptography;

namespace Vorl.Shell;

/// <summary>
/// A game's content package as the one file that a content site serves. It holds the drawings; sounds are
/// synthesised and need no file. The same build always makes the same bytes, and so knows the digest to expect.
/// </summary>
public sealed class ContentArchive
{
    public ContentArchive(SceneEntry entry)
    {
        Bytes = Pack(entry.Content());
        Sha256 = DigestOf(Bytes);
        FileName = $"{entry.Key}-{Sha256}.tar";
    }

    public byte[] Bytes { get; }

    private string Sha256 { get; }

    /// <summary>It holds the digest, so that one site can serve several builds.</summary>
    public string FileName { get; }

    public bool Matches(byte[]? file) => file is not null && DigestOf(file) == Sha256;

    private static string DigestOf(byte[] file) => Convert.ToHexStringLower(SHA256.HashData(file));

    private static byte[] Pack(ContentPackage package)
    {
        using var archive = new MemoryStream();
        using (var writer = new TarWriter(archive, leaveOpen: true))
        {
            foreach (var folder in package.Folders)
            {
                foreach (var file in folder.Files)
                {
                    using var drawing = folder.Open(file);
                    writer.WriteEntry(new UstarTarEntry(TarEntryType.RegularFile, $"{folder.Path}/{file}.svg")
                    {
                        DataStream = drawing,
                        ModificationTime = DateTimeOffset.UnixEpoch,
                    });
                }
            }
        }

        return archive.ToArray();
    }
}
