namespace Vorl.LampRing;

/// <summary>A bet box: its symbol, and the units that lie on it.</summary>
public sealed class BetBox : Button
{
    private readonly Emblem emblem;
    private readonly Picture plate;
    private readonly ButtonArt face;
    private readonly Picture symbol;
    private readonly PainelLed txtBet;

    public BetBox(string name, Theme theme, Emblem emblem, Box frame)
        : base(name)
    {
        this.emblem = emblem;
        Frame = frame;
        face = theme.ButtonArt(emblem.Colors.Darker(0.15f)) with { Radius = theme.Radius * theme.Scale };
        plate = Add(new Picture(face).Filling());
        var room = Bounds.Inset(14);
        var stacked = Width < 1.15f * Height;
        var side = room.Width * 0.42f;
        var digits = stacked ? room.BottomStrip(50).Centered(72, 50) : room.RightStrip(side).Centered(side, 78);
        var picture = stacked ? room.Inset(0, -4, 0, digits.Height) : room.Inset(-7, -2, side, -2);
        symbol = Add(new Picture(emblem.Symbol).At(picture));
        txtBet = Add(new PainelLed(2, theme.ValueColor).At(digits));
    }

    public int Units
    {
        set
        {
            txtBet.setNum(value);
            symbol.Art = value > 0 ? emblem.Symbol : RingArts.Dimmed(emblem.Symbol);
        }
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        symbol.Punch();
    }

    protected override void OnStateChanged() => plate.Art = face with { Sunken = IsHeld && CanPress, Matte = !Enabled };
}
