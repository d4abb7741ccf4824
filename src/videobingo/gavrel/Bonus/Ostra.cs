/*
 * Shows one oyster as a button that starts closed and disabled until its screen enables it.
 * Opening it, picked or not, goes through abreOstra, which also disables it.
 */
namespace Vorl.VideoBingo.Gavrel;

/// <summary>One oyster of the bed.</summary>
internal sealed class Ostra : Button
{
    private readonly Picture ostra = new(GavrelLook.Art["sea#oyster-closed"]);
    private readonly Picture pearl = new();
    private readonly Label txtValor = new(new TextStyle(30, Ramp.Yellow.Mid).Outlined(Palette.Rgb(0x3A1450), 3));

    public Ostra(int index, Box frame)
        : base($"ostra{index + 1}")
    {
        Frame = frame;
        Enabled = false;
        Add(ostra.At(Bounds));
        // The label is added to the pearl, not to the oyster, so the two pop in together.
        Add(pearl.At(Bounds.Centered(80, 80).Offset(0, 4))).Add(txtValor.At(pearl.Bounds.Inset(6)));
        // Index 0 answers to key 1, index 7 to key 8.
        this.WithKey(Key.D1 + index);
    }

    public void abreOstra(int valor)
    {
        Enabled = false;
        ostra.Art = GavrelLook.Art["sea#oyster-open"];
        pearl.Art = valor > 0 ? GavrelLook.Art["sea#pearl"] : null;
        txtValor.Text = Numbers.Plain(valor);
        pearl.PopIn();
    }

    /// <summary>Shows what an oyster that was not picked held.</summary>
    public void desativaOstra(int valor)
    {
        // Must come first: it sets the open art that the filter below wraps, and the pearl that is
        // then removed to leave just the value.
        abreOstra(valor);
        txtValor.Style = txtValor.Style.Colored(SKColors.White);
        ostra.Art = new FilteredArt(ostra.Art!) { Saturation = 0.7f, Tint = Palette.Rgb(0xA0A8D0) };
        pearl.Art = null;
        pearl.Alpha = 0.8f;
    }

    protected override void OnStateChanged() => ostra.Scale = IsHovered && Enabled ? 1.05f : 1;
}
