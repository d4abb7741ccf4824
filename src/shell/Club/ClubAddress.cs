namespace Vorl.Shell;

public static class ClubAddress
{
    public static bool IsWeb(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>A text as the value of a query's field.</summary>
    public static string Encode(string? value) => Uri.EscapeDataString(value ?? "");
}
