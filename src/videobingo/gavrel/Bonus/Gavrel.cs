namespace Vorl.VideoBingo.Gavrel;

/// <summary>
/// One shell of the dive. Only those of the open row can be pressed, so they are named by their place.
/// </summary>
internal sealed class Gavrel : Button
{
    private const float Dimmed = 0.6f;

    /// <summary>The picture of each symbol, and what it does.</summary>
    public static readonly IReadOnlyList<(string Picture, string Effect)> simbolos =
        [("sea#shark", "FIM"), ("sea#starfish", "FILA TODA"), ("sea#puffer", "DOBRA"), ("sea#chest", "LEVA TUDO")];

    private static readonly Art Active = GavrelLook.Art["sea#scallop"];
    private static readonly Art Inactive = new FilteredArt(Active) { Saturation = 0.5f, Tint = Palette.Rgb(0x9CB4E8) };
    private static readonly TextStyle Value = new TextStyle(22, SKColors.White).Outlined(Palette.Rgb(0x03123A), 2);

    private readonly int index;
    private readonly Picture marca = new(new GlowArt(Ramp.Yellow.Light));
    private readonly Picture fundo = new(Inactive);
    private readonly Label txtValor = new(Value);

    public Gavrel(int index, Box frame)
        : base(string.Empty)
    {
        this.index = index;
        Frame = frame;
        Enabled = false;
        Add(marca.At(Bounds.Inset(-18)).Hidden());
        Add(fundo.At(Bounds)).Add(txtValor.At(Bounds.Inset(6)));
        this.WithKey(Key.D1 + index);
    }

    public void ativa()
    {
        Name = $"concha{index + 1}";
        fundo.Art = Active;
        fundo.PopIn();
        Enabled = true;
    }

    /// <param name="sel">The item counts, and is shown in full.</param>
    public void Abre(int premio, bool sel)
    {
        Name = string.Empty;
        Enabled = false;
        var isValor = Dive.isValor(premio);
        var picture = !isValor ? simbolos[premio].Picture : sel ? "sea#pearl" : "table#bubble";
        fundo.Art = GavrelLook.Art[picture];
        fundo.Alpha = sel ? 1 : Dimmed;
        txtValor.Text = isValor ? Numbers.Plain(premio) : premio == Dive.Doubles ? "×2" : string.Empty;
        txtValor.Style = isValor && sel ? new TextStyle(22, Ramp.Blue.Dark) : Value;
        fundo.PopIn();
    }

    public void Mark() => marca.Show();
}
