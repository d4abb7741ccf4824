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
        string text = app.Files.ReadText(SettingsStore.FileName) ?? "";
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
}
