namespace Vorl.Kit;

/// <summary>
/// A seven-segment display behind dark glass. A number stands at the right, with no leading zeros; one that is too long
/// gets narrower places, so that no digit is ever lost.
/// </summary>
public sealed class PainelLed : Visual, IReadable
{
    private readonly int places;
    private readonly LedDigitArt[] Numeros;
    private readonly LedDigitArt numOff;
    private readonly LedDigitArt minus;
    private string lit = string.Empty;

    public PainelLed(int places, SKColor? color = null)
    {
        var light = color ?? Palette.Rgb(0xFF3020);
        this.places = places;
        Numeros = [.. "0123456789".Select(digit => new LedDigitArt(digit, light))];
        numOff = new LedDigitArt(' ', light);
        minus = new LedDigitArt('-', light);
        Glass = new WellArt(new Ramp(light.Darker(0.6f), light.Darker(0.85f), light.Darker(0.93f)), 4);
    }

    /// <summary>What lies behind the digits; null for none.</summary>
    public Art? Glass { get; init; }

    /// <summary>The text last given, also while the panel is dark.</summary>
    public string curString { get; private set; } = string.Empty;

    /// <summary>What is lit now.</summary>
    public string Text => lit;

    protected override Box Extent => Bounds.Inset(-Math.Max(numOff.Bleed, Glass?.Bleed ?? 0));

    public void setNum(string num)
    {
        curString = num;
        Change(ref lit, num);
    }

    public void setNum(long num) => setNum(Numbers.Plain(num));

    public void offPainel() => Change(ref lit, string.Empty);

    protected override void Draw(Painter painter)
    {
        if (Glass is not null)
        {
            painter.Draw(Glass, Bounds);
        }

        var room = Glass is null ? Bounds : Bounds.Inset(Height * 0.14f, Height * 0.12f);
        var count = Math.Max(places, lit.Length);
        for (var place = 0; place < count; place++)
        {
            var index = lit.Length - count + place;
            painter.Draw(index < 0 ? numOff : ArtOf(lit[index]), room.Cell(place, 0, count, 1));
        }
    }

    private LedDigitArt ArtOf(char figure) =>
        char.IsAsciiDigit(figure) ? Numeros[figure - '0'] : figure == '-' ? minus : numOff;
}
