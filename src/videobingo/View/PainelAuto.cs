namespace Vorl.VideoBingo;

/// <summary>The games that auto play has left.</summary>
public sealed class PainelAuto : Meter
{
    private readonly Picture infinito;

    public PainelAuto(Theme theme, Box frame)
        : base(theme, "RESTAM", SKColors.White)
    {
        Frame = frame;
        infinito = Add(new Picture(Icons.Infinity).CenteredAt(Width / 2, Height * 0.64f, 30, 30));
    }

    /// <summary>One more than <see cref="BingoMachine.Endless"/> shows the infinity sign.</summary>
    public void setRestante(int rest)
    {
        infinito.Visible = rest == BingoMachine.Endless + 1;
        Text = infinito.Visible ? string.Empty : Numbers.Plain(rest);
    }
}
