using System.Runtime.InteropServices;
using System.Text;
using Microsoft.AspNetCore.DataProtection;

namespace Vorl.Engine;

/// <summary>
/// A data folder on disk. Trouble with the disk surfaces as the usual I/O exceptions. On Unix the folder is its
/// owner's alone, and so is each file that it writes: the settings hold the player's login and balance.
/// </summary>
public sealed class DiskFolder : DataFolder
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const string DraftSuffix = ".new";

    /// <summary>The folder of the keys that lock the saved password, which hold what unlocks it.</summary>
    private const string KeysFolder = "keys";

    public DiskFolder(string path)
    {
        // What an earlier version left open to others: the files at the top, and the keys.
        Root = OwnersOnly.MakeOwnFolder(path).FullName;
        if (Directory.Exists(Locate(KeysFolder)))
        {
            OwnersOnly.MakeOwnFolder(Locate(KeysFolder));
        }
    }

    public string Root { get; }

    public override bool Exists(string name) => File.Exists(Locate(name));

    public override byte[]? ReadBytes(string name) => Exists(name) ? File.ReadAllBytes(Locate(name)) : null;

    /// <summary>
    /// The new content reaches the disk before it takes the old one's name, and the name after, so that a power cut
    /// leaves the old file or the new one, never one that is empty or torn.
    /// </summary>
    public override void WriteBytes(string name, ReadOnlySpan<byte> content)
    {
        var path = PathOf(name);
        var draft = path + DraftSuffix;
        try
        {
            using (var file = new FileStream(draft, OwnFile(FileMode.Create, FileAccess.Write, FileShare.None)))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A draft that a full disk cut short is of no use, and would take room from the next try.
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }

            throw;
        }

        FlushFolder(Path.GetDirectoryName(path)!);
    }

    public override void Delete(string name)
    {
        if (Exists(name))
        {
            File.Delete(Locate(name));
        }
    }

    public override string PathOf(string name)
    {
        var path = Locate(name);
        MakeFolder(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <inheritdoc cref="OwnersOnly.MakeFolder"/>
    public static DirectoryInfo MakeFolder(string path) => OwnersOnly.MakeFolder(path);

    /// <inheritdoc cref="OwnersOnly.MakeOwnFile"/>
    public static void MakeOwnFile(string path) => OwnersOnly.MakeOwnFile(path);

    /// <summary>How to open a file of the folder's: a new one is its owner's alone on Unix.</summary>
    public static FileStreamOptions OwnFile(FileMode mode, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerFile;
        }

        return options;
    }

    /// <summary>
    /// Throws the I/O exception that the first save would meet: a folder that cannot be written, a full disk, or a
    /// folder standing where one of these files or its draft must go.
    /// </summary>
    public void CheckWritable(params string[] names)
    {
        foreach (var path in names.Select(Locate).SelectMany(path => new[] { path, path + DraftSuffix }))
        {
            if (Directory.Exists(path))
            {
                throw new IOException($"{path} is a folder, where the app must write a file.");
            }
        }

        // A few kilobytes, as a save writes them, so that a full disk says so now.
        const string Probe = "vorl.probe";
        WriteBytes(Probe, new byte[16 * 1024]);
        Delete(Probe);
    }

    internal override IDataProtector OpenKeys(string purpose, Action<string> warn)
    {
        return KeyRing.Open(OwnersOnly.MakeOwnFolder(Locate(KeysFolder)), Provider, purpose, warn);
    }

    private static IDataProtectionProvider Provider(DirectoryInfo keys) =>
        DataProtectionProvider.Create(keys, protection =>
        {
            protection.SetApplicationName("Vorl");
            if (OperatingSystem.IsWindows())
            {
                protection.ProtectKeysWithDpapi();
            }
        });

    /// <summary>Makes a rename in the folder last. Windows keeps it by itself.</summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = Native.Open(Encoding.UTF8.GetBytes(folder + "\0"), Native.ReadOnly);
        if (handle < 0)
        {
            throw new IOException($"{folder} cannot be opened to make its changes last (error {Marshal.GetLastPInvokeError()}).");
        }

        try
        {
            // Some file systems cannot flush a folder, and say so; they keep a rename by other means.
            if (Native.Fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && error != Native.InvalidArgument)
            {
                throw new IOException($"The changes in {folder} could not be made to last (error {error}).");
            }
        }
        finally
        {
            _ = Native.Close(handle);
        }
    }

    private string Locate(string name) => Path.Combine(Root, Normalize(name));

    private static class Native
    {
        public const int ReadOnly = 0;
        public const int InvalidArgument = 22;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open(byte[] path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Fsync(int handle);

        [DllImport("libc", EntryPoint = "close")]
        public static extern int Close(int handle);
    }
}
