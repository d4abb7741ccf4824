namespace Vorl.Shell;

/// <summary>The ways in which a club's number is written: in a caption, and in the club's QR code.</summary>
public static class ClubCode
{
    private const string Marker = "VORL GAMES";
    private const int LongestBareNumber = 5;

    public static string Caption(string name, string number) => $"{name} | {number}";

    /// <summary>The number in a club field, which holds a number or a caption.</summary>
    public static string NumberIn(string field) =>
        (field.Length > LongestBareNumber && field.Contains('|') ? field.Split('|')[1] : field).Trim();

    /// <summary>The number on the second line of a scanned text; null when it is no club's code.</summary>
    public static string? FromQr(string text) =>
        text.Split(text.Contains('\r') ? '\r' : '\n') is [_, var number, var marker, ..] && marker.Contains(Marker)
            ? number.Trim()
            : null;
}
