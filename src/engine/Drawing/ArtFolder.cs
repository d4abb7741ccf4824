using System.Collections.Concurrent;
using System.Reflection;

namespace Vorl.Engine;

/// <summary>
/// The SVG files embedded from one folder. <c>folder["kitten"]</c> is kitten.svg, and <c>folder["symbols#bell"]</c>
/// is the &lt;symbol id="bell"&gt; in symbols.svg. Each is parsed once, when it is first needed.
/// </summary>
public sealed class ArtFolder
{
    private const string Extension = ".svg";

    private readonly Assembly assembly;
    private readonly Lazy<Dictionary<string, string>> resources;
    private readonly ConcurrentDictionary<(string Name, string Swaps), Lazy<SKPicture>> drawings = new();

    private ArtFolder(Assembly assembly, string path)
    {
        this.assembly = assembly;
        Path = path;
        resources = new(FindResources);
    }

    /// <summary>The folder's path within its project, such as "wumbra2/art".</summary>
    public string Path { get; }

    /// <summary>The names of its files without their ending, in order.</summary>
    public IReadOnlyList<string> Files => [.. resources.Value.Keys.Order(StringComparer.Ordinal)];

    public SvgArt this[string name] => resources.Value.ContainsKey(FileOf(name))
        ? new SvgArt(this, name)
        : throw new FileNotFoundException($"There is no art \"{name}\" in {Path}.");

    /// <summary>A folder of the project that holds <typeparamref name="T"/>.</summary>
    public static ArtFolder Of<T>(string path) => Of(typeof(T), path);

    public static ArtFolder Of(Type neighbour, string path) => new(neighbour.Assembly, path);

    public Stream Open(string file) => assembly.GetManifestResourceStream(resources.Value[file])!;

    /// <summary>Parses a file, or each of its symbols, ahead of its first use. Safe on any thread.</summary>
    public void Preload(string file)
    {
        var reader = Reading(file, () => new SvgReader(Read(file)));
        foreach (var symbol in reader.Drawings)
        {
            var name = symbol is null ? file : $"{file}#{symbol}";
            _ = drawings.GetOrAdd(
                (name, string.Empty),
                _ => new Lazy<SKPicture>(() => Reading(name, () => reader.Read(symbol)))).Value;
        }
    }

    internal SKPicture Load(string name, string swaps) =>
        drawings.GetOrAdd((name, swaps), key => new Lazy<SKPicture>(() => Parse(key.Name, key.Swaps))).Value;

    private static string FileOf(string name) => name.Split('#')[0];

    private SKPicture Parse(string name, string swaps)
    {
        var source = Read(FileOf(name));
        var pairs = swaps.Split('\n');
        for (var i = 0; i + 1 < pairs.Length; i += 2)
        {
            source = source.Replace(pairs[i], pairs[i + 1], StringComparison.Ordinal);
        }

        return Reading(name, () => new SvgReader(source).Read(name.Split('#').ElementAtOrDefault(1)));
    }

    private T Reading<T>(string name, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"The art \"{name}\" in {Path} cannot be read: {error.Message}", error);
        }
    }

    private string Read(string file)
    {
        using var reader = new StreamReader(Open(file));
        return reader.ReadToEnd();
    }

    private Dictionary<string, string> FindResources() => assembly.GetManifestResourceNames()
        .Select(resource => (Resource: resource, Path: resource.Replace('\\', '/')))
        .Where(it => it.Path.StartsWith(Path + "/", StringComparison.Ordinal))
        .ToDictionary(it => it.Path[(Path.Length + 1)..^Extension.Length], it => it.Resource);
}
