namespace Vorl.Shell;

/// <summary>
/// A machine's meters as its QR code gives them: its name, its total and its part total, a line each.
/// </summary>
public sealed record MeterReadout(string Subject, string Body)
{
    /// <summary>Null for any other text.</summary>
    public static MeterReadout? Parse(string text)
    {
        var lines = text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None);
        var isReadout = lines is [var name, var total, var part, ..]
            && name.Contains("Sigla", StringComparison.Ordinal)
            && total.Contains("Geral", StringComparison.Ordinal)
            && part.Contains("Parcial", StringComparison.Ordinal);
        return isReadout ? new MeterReadout("Leitura Maquina: " + lines[0], text) : null;
    }
}
