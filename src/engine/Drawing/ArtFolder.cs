using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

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

    /// <summary>For each file that has been read, the document of each of its drawings, ready to be recorded.</summary>
    private readonly ConcurrentDictionary<string, Lazy<IReadOnlyList<(string? Symbol, string Document)>>> sheets = new();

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

    /// <summary>
    /// Parses a file, or each of its symbols, ahead of its first use. Safe on any thread. Its symbols are recorded side
    /// by side: a large sheet takes a noticeable time.
    /// </summary>
    public void Preload(string file)
    {
        try
        {
            Parallel.ForEach(Documents(file), drawing =>
            {
                var name = drawing.Symbol is null ? file : $"{file}#{drawing.Symbol}";
                _ = drawings.GetOrAdd(
                    (name, string.Empty), key => new(() => Guarded(key.Name, () => SvgReader.Render(drawing.Document))))
                    .Value;
            });
        }
        catch (AggregateException error)
        {
            ExceptionDispatchInfo.Throw(error.InnerExceptions[0]);
        }
    }

    internal SKPicture Load(string name, string swaps) =>
        drawings.GetOrAdd((name, swaps), key => new Lazy<SKPicture>(() => Parse(key.Name, key.Swaps))).Value;

    private static string FileOf(string name) => name.Split('#')[0];

    private SKPicture Parse(string name, string swaps)
    {
        var parts = name.Split('#');
        var symbol = parts.ElementAtOrDefault(1);
        if (swaps.Length == 0)
        {
            var drawing = Documents(parts[0]).FirstOrDefault(drawing => drawing.Symbol == symbol);
            return Guarded(name, () => SvgReader.Render(
                drawing.Document ?? throw new InvalidDataException("there is no such symbol")));
        }

        var source = Read(parts[0]);
        var pairs = swaps.Split('\n');
        for (var i = 0; i + 1 < pairs.Length; i += 2)
        {
            source = source.Replace(pairs[i], pairs[i + 1], StringComparison.Ordinal);
        }

        return Guarded(name, () => SvgReader.Read(source, symbol));
    }

    private T Guarded<T>(string name, Func<T> read)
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

    /// <summary>A file is parsed once, however many of its symbols are drawn.</summary>
    private IReadOnlyList<(string? Symbol, string Document)> Documents(string file) => sheets
        .GetOrAdd(file, key => new(() => Guarded(key, () => SvgReader.DocumentsIn(Read(key))))).Value;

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
