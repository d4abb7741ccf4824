using System.Text;

namespace Vorl.Dev;

/// <summary>What the app's store on disk keeps to send to the club.</summary>
public static class KeptOnDisk
{
    /// <summary>
    /// The coin changes that the file on disk keeps to send again, one a line, and nothing else of it: a record or a
    /// stake's entry in the credit service's ledger names a code too, but keeps no change to send. A file that does not
    /// read is taken whole.
    /// </summary>
    public static string Changes(VirtualApp app)
    {
        string text = Text(app);
        try
        {
            using var json = System.Text.Json.JsonDocument.Parse(text);
            return string.Join('\n', json.RootElement.EnumerateObject()
                .Where(value => value.Name.StartsWith("unsent|", StringComparison.Ordinal))
                .Select(value => value.Value.ToString()));
        }
        catch (System.Text.Json.JsonException)
        {
            return text;
        }
    }

    /// <summary>
    /// The codes of the stakes whose refusal the file on disk keeps: a stake's entry whose fate is refused, or a refusal
    /// that came while saves failed and went onto the disk alone, which no save of the store told of. A file that does
    /// not read keeps none.
    /// </summary>
    public static IEnumerable<long> Refusals(VirtualApp app)
    {
        List<string> codes = [];
        try
        {
            using var json = System.Text.Json.JsonDocument.Parse(Text(app));
            foreach (var value in json.RootElement.EnumerateObject())
            {
                if (value.Name.StartsWith("refused|", StringComparison.Ordinal))
                {
                    codes.Add(value.Name[(value.Name.LastIndexOf('|') + 1)..]);
                }
                else if (value.Name.StartsWith("stakes|", StringComparison.Ordinal)
                    && value.Value.ValueKind == System.Text.Json.JsonValueKind.String)
                {
                    codes.AddRange(value.Value.GetString()!.Split('\n').Select(entry => entry.Split(' '))
                        .Where(fields => fields is [_, _, "r", ..]).Select(fields => fields[0]));
                }
            }
        }
        catch (System.Text.Json.JsonException)
        {
            return [];
        }

        return codes.Select(code => long.TryParse(code, CultureInfo.InvariantCulture, out long read) ? read : 0)
            .Where(code => code != 0);
    }

    /// <summary>
    /// What the store holds of an earlier run that a later start settles: coin changes kept to send again, and records of
    /// rounds in play that a cut left, by their keys. Their stakes and prizes were decided by a run whose notes are gone,
    /// so no judge of a later run can tell what they owe.
    /// </summary>
    public static List<string> Unsettled(VirtualApp app) =>
        [.. app.Stage.Settings.Keys.Where(key => key.StartsWith("unsent|", StringComparison.Ordinal)
            || key.StartsWith("inplay|", StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    /// <summary>
    /// A short print of the file on disk, the same for the same contents: two moments that find the same print found
    /// the same save there, and a save that changed anything leaves another.
    /// </summary>
    public static string Print(VirtualApp app) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(Text(app))))[..16];

    private static string Text(VirtualApp app) => app.Files.ReadText(SettingsStore.FileName) ?? "";
}
