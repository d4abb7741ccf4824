namespace Vorl.VideoBingo;

/// <summary>The games that auto play has left.</summary>
public sealed class PainelAuto : Meter
{
    private readonly Picture infinito;
    private readonly int mostShown;

    /// <param name="mostShown">Any more games are shown as the infinity sign.</param>
    public PainelAuto(Theme theme, Box frame, int mostShown = BingoMachine.Endless)
        : base(theme, "RESTAM", SKColors.White)
    {
        this.mostShown = mostShown;
        Frame = frame;
        infinito = Add(new Picture(Icons.Infinity).CenteredAt(Width / 2, Height * 0.64f, 30, 30));
    }

    public void setRestante(int rest)
    {
        infinito.Visible = rest > mostShown;
        Text = infinito.Visible ? string.Empty : Numbers.Plain(rest);
    }
}
