using System.Text;
using System.Text.RegularExpressions;

namespace Vorl.Dev;

/// <summary>
/// Spoils a share of the replies that reach the app, so that every reader of a reply meets what a bad network, a proxy
/// or a server in trouble sends. It keeps count, and the same seed spoils the same replies in the same way.
/// </summary>
public sealed partial class ReplyMutator(double share, int seed)
{
    private const int HugeBytes = 1 << 20;
    private const int BlownUpLength = 100_000;

    private static readonly Mutation[] All = Enum.GetValues<Mutation>();

    private static readonly string[] ErrorPages =
    [
        "<html><head><title>502 Bad Gateway</title></head><body><h1>Bad Gateway</h1></body></html>",
        "<b>Warning</b>: mysqli_connect(): Too many connections in <b>conexao.php</b> on line <b>7</b><br />",
    ];

    private readonly SeededRandom random = new(seed);
    private readonly Dictionary<string, byte[]> lastBodies = [];
    private readonly List<string> routesSeen = [];

    /// <summary>The replies that passed while the mutator was at work, spoilt or not.</summary>
    public int Seen { get; private set; }

    public int Mutated { get; private set; }

    /// <summary>How often each way of spoiling was used.</summary>
    public SortedDictionary<string, int> Kinds { get; } = [];

    /// <summary>How many spoilt replies each address got, by its path.</summary>
    public SortedDictionary<string, int> Routes { get; } = [];

    /// <summary>The script line that installs the same mutator.</summary>
    public string ScriptLine => FormattableString.Invariant($"mutate {share} {seed}");

    /// <summary>Reads the script command "mutate SHARE [SEED]", which puts a new mutator to work.</summary>
    public static Action<Driver> Read(Words words)
    {
        double share = words.Number("the share", 0.0, 1.0);
        int seed = words.AtEnd ? 1 : words.Number<int>("the seed");
        return driver => driver.App.Network.Tamper = share > 0 ? new ReplyMutator(share, seed).Tamper : null;
    }

    /// <summary>Fit for <see cref="VirtualNetwork.Tamper"/>.</summary>
    public HttpReply Tamper(HttpCall call, HttpReply reply)
    {
        Seen++;
        string route = Route(call);
        bool spoils = random.NextDouble() < share;
        byte[]? other = spoils ? OtherThan(route) : null;
        Remember(route, reply.Body);
        if (!spoils)
        {
            return reply;
        }

        var (kind, spoilt) = SpoilSomehow(reply, other);
        Mutated++;
        Count(Kinds, kind.ToString());
        Count(Routes, route);
        return spoilt;
    }

    /// <summary>Spoils the reply in the given way; the same reply comes back where that way does not fit it.</summary>
    public HttpReply Spoil(HttpReply reply, Mutation kind, byte[]? other = null)
    {
        byte[] body = reply.Body;
        string text = Encoding.UTF8.GetString(body);
        byte[]? spoilt = kind switch
        {
            Mutation.Empty => body.Length > 0 ? [] : null,
            Mutation.CutShort => body.Length > 0 ? body[..random.Next(body.Length)] : null,
            Mutation.Junk => Junk(body),
            Mutation.Huge => Encode(Huge(text)),
            Mutation.OtherRecord => other,
            Mutation.ErrorStatus => null,
            _ => Encode(JsonMutations.Spoil(text, kind, random) ?? FieldMutations.Spoil(text, kind, random)),
        };

        if (kind == Mutation.ErrorStatus)
        {
            int status = random.Pick([500, 502, 503, 404, 403]);
            byte[] page = random.Next(2) == 0 ? body : Encoding.UTF8.GetBytes(random.Pick(ErrorPages));
            return reply with { Status = status, Body = page };
        }

        return spoilt is null || spoilt.AsSpan().SequenceEqual(body) ? reply : reply with { Body = spoilt };
    }

    private static byte[]? Encode(string? text) => text is null ? null : Encoding.UTF8.GetBytes(text);

    private static void Count(SortedDictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;

    /// <summary>The address's path; the sports service also names its function in the form.</summary>
    private static string Route(HttpCall call)
    {
        string path = PathOf().Match(call.Url).Groups[1].Value;
        string? function = call.Form?.FirstOrDefault(field => field.Key == "f").Value
            ?? (FunctionOf().Match(call.Url) is { Success: true } found ? found.Groups[1].Value : null);
        return function is null ? path : $"{path}?f={function}";
    }

    /// <summary>The last reply to another address, if there was one.</summary>
    private byte[]? OtherThan(string route)
    {
        List<string> others = [.. routesSeen.Where(seen => seen != route)];
        return others.Count > 0 ? lastBodies[random.Pick(others)] : null;
    }

    private void Remember(string route, byte[] body)
    {
        if (lastBodies.TryAdd(route, body))
        {
            routesSeen.Add(route);
        }

        lastBodies[route] = body;
    }

    /// <summary>Tries one way after another, at random, until one changes the reply.</summary>
    private (Mutation Kind, HttpReply Reply) SpoilSomehow(HttpReply reply, byte[]? other)
    {
        List<Mutation> left = [.. All];
        while (left.Count > 0)
        {
            Mutation kind = left[random.Next(left.Count)];
            left.Remove(kind);
            HttpReply spoilt = Spoil(reply, kind, other);
            if (!ReferenceEquals(spoilt, reply))
            {
                return (kind, spoilt);
            }
        }

        return (Mutation.ErrorStatus, reply with { Status = 500 });
    }

    private byte[] Junk(byte[] body)
    {
        switch (random.Next(4))
        {
            case 0:
                return [0xEF, 0xBB, 0xBF, .. body];
            case 1:
                int at = random.Next(body.Length + 1);
                byte stray = random.Pick<byte>([0, 0xFF, 0xC3, (byte)'\n', (byte)'"']);
                return [.. body.AsSpan(0, at), stray, .. body.AsSpan(at)];
            default:
                byte[] damaged = [.. body];
                for (int i = random.Next(1, 9); i > 0 && damaged.Length > 0; i--)
                {
                    damaged[random.Next(damaged.Length)] = (byte)random.Next(byte.MaxValue + 1);
                }

                return damaged.Length > 0 ? damaged : [0xFF];
        }
    }

    private string Huge(string text)
    {
        switch (random.Next(3))
        {
            case 0 when text.Length > 0:
                return new StringBuilder().Insert(0, text, Math.Max(2, HugeBytes / text.Length)).ToString();
            case 1 when NumberIn().Matches(text) is { Count: > 0 } numbers:
                Match number = random.Pick(numbers);
                return string.Concat(text.AsSpan(0, number.Index), new string('9', BlownUpLength),
                    text.AsSpan(number.Index + number.Length));
            default:
                int at = random.Next(text.Length + 1);
                return string.Concat(text.AsSpan(0, at), new string('A', BlownUpLength), text.AsSpan(at));
        }
    }

    [GeneratedRegex(@"^[a-z]+://[^/]*/+([^?]*)")]
    private static partial Regex PathOf();

    [GeneratedRegex(@"[?&]f=([^&]*)")]
    private static partial Regex FunctionOf();

    [GeneratedRegex(@"\d+")]
    internal static partial Regex NumberIn();
}
