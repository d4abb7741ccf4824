namespace Vorl.LampRing;

/// <summary>
/// A bet box: its symbol, and the units that lie on it. While it cannot be pressed it is greyed as the bar's buttons
/// are, its count still lit so that the bets stay readable.
/// </summary>
public sealed class BetBox : Button
{
    private readonly Art lit;
    private readonly Art dimmed;
    private readonly Art greyed;
    private readonly Picture plate;
    private readonly ButtonArt face;
    private readonly ButtonArt greyFace;
    private readonly Picture symbol;
    private readonly PainelLed txtBet;
    private int units;

    public BetBox(string name, Theme theme, Emblem emblem, Box frame)
        : base(name)
    {
        lit = emblem.Symbol;
        dimmed = RingArts.Dimmed(lit);
        greyed = RingArts.Greyed(lit);
        Frame = frame;
        var radius = theme.Radius * theme.Scale;
        face = theme.ButtonArt(emblem.Colors.Darker(0.15f)) with { Radius = radius };
        greyFace = theme.ButtonArt(Ramp.Grey) with { Radius = radius, Matte = true };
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
            units = value;
            txtBet.setNum(value);
            Shade();
        }
    }

    /// <summary>Greyed, for a box that cannot take a unit now.</summary>
    private bool IsGreyed => !Interactable;

    protected override void OnClicked()
    {
        base.OnClicked();
        symbol.Punch();
    }

    protected override void OnStateChanged() => Shade();

    private void Shade()
    {
        plate.Art = IsGreyed ? greyFace : face with { Sunken = IsHeld && CanPress };
        symbol.Art = IsGreyed ? greyed : units > 0 ? lit : dimmed;
    }
}
