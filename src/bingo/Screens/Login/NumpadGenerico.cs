namespace Vorl.Bingo;

/// <summary>A keypad on which a number is typed and then confirmed. It is cleared whenever it is shown.</summary>
public sealed class NumpadGenerico : Node
{
    private const int MostDigits = 10;

    private readonly Label txtValor;

    public NumpadGenerico(Theme theme, Box frame)
    {
        Frame = frame;
        Visible = false;
        var display = Add(new Picture(theme.WellArt()).At(Bounds.TopStrip(48)));
        txtValor = display.Add(new Label(theme.ValueStyle(26)).At(display.Bounds.Inset(8, 4)));

        var keys = Bounds.Inset(0, 56, 0, 0).Grid(3, 4, 6);
        for (var key = 1; key <= 10; key++)
        {
            var digit = Numbers.Plain(key % 10);
            Add(new GlossButton("pad" + digit, theme, digit, () => adNum(digit)) { Shape = ButtonShape.Square })
                .At(keys[key == 10 ? key : key - 1]);
        }

        Add(new GlossButton("padClear", theme, Icons.Close, onClear) { Colors = Ramp.Red }.At(keys[9]));
        Add(new GlossButton("padOk", theme, Icons.Check, onConfirm) { Colors = Ramp.Green }.At(keys[11]));
    }

    /// <summary>A number was confirmed; the empty text says that the keypad was cleared.</summary>
    public event Action<string>? MyData;

    protected override void OnShown() => onClear();

    private void adNum(string digit) => txtValor.Text += txtValor.Text.Length < MostDigits ? digit : "";

    private void onConfirm()
    {
        if (txtValor.Text.Length > 0)
        {
            MyData?.Invoke(txtValor.Text);
            txtValor.Text = "";
        }
    }

    private void onClear()
    {
        txtValor.Text = "";
        MyData?.Invoke("");
    }
}
