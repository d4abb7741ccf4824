/*
 * Shows the state of a SenaCard in a side panel: the prize, one large ball that a flower can
 * cover, and the card's numbers as small balls. The card is only read here, so a caller that
 * changes it must call UpdateSenaText to bring the panel up to date. CoverBall puts the flower
 * back before the next draw.
 */
using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>The side draw: its prize, the last ball under a flower, and the card's six numbers.</summary>
public sealed class SenaPanel : Panel
{
    private readonly SenaCard card;
    private readonly Ball bola = new();
    private readonly Picture tampaSena = new(Drawing("flower"));
    private readonly Ball[] senaValues;

    public SenaPanel(Slot slot, Box frame)
        : base(Look)
    {
        card = slot.Sena;
        Frame = frame;
        var ball = Inside.TopStrip(84).Centered(84, 84).Offset(0, 74);
        this.With(
            new Picture(Look.LogoArt("SENA")).At(Inside.TopStrip(42)),
            new Label($"{SenaCard.Prize / 100},00", Look.ValueStyle(22)).At(Inside.TopStrip(28).Offset(0, 42)),
            bola.At(ball.Inset(5)),
            tampaSena.At(ball));
        // The cells are numbered in the order Grid yields them, and cell k shows card.sena[k].
        senaValues = [.. Inside.BottomStrip(156).Grid(2, 3).Select(cell => Add(new Ball().At(cell.Centered(46, 46))))];
        CoverBall();
        UpdateSenaText(use: false);
    }

    public void CoverBall()
    {
        bola.Hide();
        tampaSena.Show();
    }

    /// <summary>Shows the card and, if asked to, the last ball.</summary>
    public void UpdateSenaText(bool use)
    {
        // With no last ball (0) the flower stays, even when use is true. With use false the big
        // ball is left as it is, and only the card below is repainted.
        if (use && card.lastSena > 0)
        {
            tampaSena.Hide();
            bola.Number = card.lastSena;
            bola.PopIn();
        }

        for (var k = 0; k < senaValues.Length; k++)
        {
            senaValues[k].Number = card.sena[k];
            senaValues[k].Colors = card.IsCovered(k) ? Ramp.Red : Ramp.Slate;
        }
    }
}
