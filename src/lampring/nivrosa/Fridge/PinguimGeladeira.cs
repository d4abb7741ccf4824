/*
 * Shows one prize behind one penguin, by animations that end with the sign popping in. Opening
 * plays the pick and leaves the penguin cheering. setEndState then makes a winner blink on a gold
 * sign, or sends a loser through GetUpAgain in dimmed colours; setOff takes that second way too.
 */
namespace Vorl.LampRing;

/// <summary>A penguin asleep on a shelf. Woken, it jumps up and holds out its prize.</summary>
public sealed class PinguimGeladeira : PickItem
{
    private const float BlinkSeconds = 0.6f;

    private static readonly SKColor normalColor = SKColors.White;
    private static readonly SKColor winColor = Palette.Rgb(0xFFE23C);
    private static readonly SKColor looseColor = Palette.Rgb(0x8098B8);
    private static readonly SKColor Chill = Palette.Rgb(0x8CB4E8);

    private readonly Picture body;
    private readonly Picture sign;
    private readonly Label txtVal;

    public PinguimGeladeira(int cId, int pId, Box frame)
        : base(cId, pId, frame)
    {
        // The clothes follow the place cId, while the sign follows the kind pId, so the two are
        // not linked.
        body = Add(new Picture(Penguins.Sleeping(cId)).Filling());
        sign = Add(new Picture(new PanelArt(Metal.Ice, Themes.Glacier.Well, 18, 5)).Hidden());
        sign.At(Bounds.BottomStrip(Height * 0.36f).Inset(Width * 0.14f, 0));
        var pVal = Numbers.Plain(FridgeRules.premios[pId]);
        txtVal = sign.Add(new Label(pVal, new TextStyle(sign.Height * 0.66f, normalColor)).Filling());
    }

    public void setEndState(bool isWinner)
    {
        txtVal.Style = txtVal.Style.Colored(isWinner ? winColor : looseColor);
        if (isWinner)
        {
            sign.Art = new PanelArt(Metal.Gold, Ramp.Pink.Darker(0.3f), 18, 6);
            txtVal.Add(new Blink(BlinkSeconds, dimmed: 0.45f));
            body.Add(new Bob(8, BlinkSeconds));
            // Geladeira passes true only for an open penguin, whose sign is already out, so a
            // winner needs no second jump.
            return;
        }

        Run(GetUpAgain());
    }

    public override void setOff() => setEndState(false);

    protected override IEnumerator<Wait> Opening()
    {
        yield return body.Wobble(10, 0.35f);
        body.Art = Penguins.Cheering(pos);
        // The arc ends at the centre it starts from, which makes it a jump on the spot.
        yield return body.ArcTo(body.Center, 36, 0.35f);
        sign.PopIn();
    }

    private IEnumerator<Wait> GetUpAgain()
    {
        var from = body.Center;
        yield return body.Wobble(10, 0.35f);
        body.Art = new FilteredArt(Penguins.Standing(pos)) { Tint = Chill };
        yield return body.ArcTo(from, 36, 0.35f);
        sign.PopIn();
    }
}
