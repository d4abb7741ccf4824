using Microsoft.AspNetCore.DataProtection;

namespace Vorl.Engine;

/// <summary>A data folder on disk. Trouble with the disk surfaces as the usual I/O exceptions.</summary>
public sealed class DiskFolder : DataFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public DiskFolder(string path)
    {
        Root = Directory.CreateDirectory(path).FullName;
    }

    public string Root { get; }

    public override bool Exists(string name) => File.Exists(Locate(name));

    public override byte[]? ReadBytes(string name) => Exists(name) ? File.ReadAllBytes(Locate(name)) : null;

    public override void WriteBytes(string name, ReadOnlySpan<byte> content)
    {
        var path = PathOf(name);
        var draft = path + ".new";
        File.WriteAllBytes(draft, content);
        File.Move(draft, path, overwrite: true);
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
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    internal override IDataProtectionProvider OpenKeys()
    {
        var keys = Directory.CreateDirectory(Locate("keys"));
        if (!OperatingSystem.IsWindows())
        {
            keys.UnixFileMode = OwnerOnly;
        }

        return DataProtectionProvider.Create(keys, protection =>
        {
            protection.SetApplicationName("Vorl");
            if (OperatingSystem.IsWindows())
            {
                protection.ProtectKeysWithDpapi();
            }
        });
    }

    private string Locate(string name) => Path.Combine(Root, Normalize(name));
}
