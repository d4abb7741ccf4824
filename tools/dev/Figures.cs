using System.Text.Json;

namespace Vorl.Dev;

/// <summary>Writes the JSON object that is the last line of every command that measures something.</summary>
public static class Figures
{
    public static void Write<T>(TextWriter output, T figures) =>
        output.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
}
