using System.Text;
using Microsoft.AspNetCore.DataProtection;

namespace Vorl.Engine;

/// <summary>
/// The app's own files, by names such as "f789.id" or "/Normal/banner.png". Folders come into being as files are
/// written. No name leads out of the data folder; pass one from outside through <see cref="SafeFileName"/>.
/// </summary>
public abstract class DataFolder
{
    /// <summary>
    /// The mark of a write that failed for want of room: Windows's "disk full". Elsewhere the error is the system's
    /// own number, which <see cref="WantsRoom"/> knows too.
    /// </summary>
    public const int DiskFull = unchecked((int)0x80070070);

    /// <summary>Windows's "handle disk full", and the numbers of a full disk and of a spent quota on Linux and macOS.</summary>
    private static readonly int[] NoRoom = [DiskFull, unchecked((int)0x80070027), 28, 122, 69];

    public abstract bool Exists(string name);

    /// <summary>Null when there is no such file.</summary>
    public abstract byte[]? ReadBytes(string name);

    /// <summary>Replaces the file as a whole: a killed process leaves the old content or the new.</summary>
    public abstract void WriteBytes(string name, ReadOnlySpan<byte> content);

    /// <summary>Does nothing when there is no such file.</summary>
    public abstract void Delete(string name);

    /// <summary>
    /// The file's place on disk, its folder made, for a library or a program that opens it itself. Null when the
    /// folder is in memory.
    /// </summary>
    public abstract string? PathOf(string name);

    /// <summary>
    /// Whether a write failed for want of room, on a full disk or past a quota, and not because a folder stands in
    /// its way or it may not be written: room that the app frees can mend only the first.
    /// </summary>
    public static bool WantsRoom(Exception error) => error is IOException { HResult: var code } && NoRoom.Contains(code);

    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>The keys that protect secrets live and die with the folder.</summary>
    /// <param name="warn">Told of each key that was damaged and set aside.</param>
    internal abstract IDataProtector OpenKeys(string purpose, Action<string> warn);

    private protected static string Normalize(string name)
    {
        var segments = name.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        if (segments.Length == 0 || segments.Any(segment => segment is "." or ".." || segment.Contains(':')))
        {
            throw new ArgumentException($"\"{name}\" is no name inside the data folder.", nameof(name));
        }

        return string.Join('/', segments);
    }
}
