namespace Vorl.Bingo;

/// <summary>Named prizes, such as "TV 50", which are shown in place of the amounts.</summary>
public sealed record Fantasia(bool isOn, string p1, string p2, string p3)
{
    public static Fantasia Off { get; } = new(false, "", "", "");

    public string this[Prize prize] => prize switch
    {
        Prize.Quadra => p1,
        Prize.Linha => p2,
        _ => p3,
    };

    /// <summary>Null when the field is missing or has fewer than four parts.</summary>
    public static Fantasia? Parse(string? field, char separator) =>
        field?.Split(separator) is [var first, var second, var third, var on, ..]
            ? new Fantasia(on.Trim() == "1", first, second, third)
            : null;
}
