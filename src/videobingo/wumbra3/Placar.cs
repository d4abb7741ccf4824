/*
 * Shows the ball count and the cards' possible winnings in three meters. Refresh works out each
 * value from the game afresh, so nothing is carried over between calls.
 */
namespace Vorl.VideoBingo.Wumbra3;

/// <summary>How many balls have come, and what the cards' near wins are worth once the draw is over.</summary>
internal sealed class Placar : MachinePart
{
    private readonly Meter txtbNum;
    private readonly Meter txtbNumExtra;
    private readonly Meter txtPosPremio;

    public Placar(MachineView view, Box frame)
        : base(view.Machine)
    {
        var theme = view.Skin.Theme with { RimWidth = 1.5f, Radius = 10 };
        txtbNum = Add(new Meter(theme, "BOLAS", theme.WinColor).At(frame.LeftStrip(70)));
        // Shares the other count's frame; Refresh shows just one of the two, this one once
        // extraIndex is above 0.
        txtbNumExtra = Add(new Meter(theme, "BOLAS", Ramp.Red.Light).At(txtbNum.Frame));
        txtPosPremio = Add(new Meter(theme, "PRÊMIO POSSÍVEL").At(frame.Inset(74, 0, 0, 0)));
    }

    protected override void Refresh()
    {
        var posPremio = 0;
        foreach (var card in Game.OpenCards)
        {
            // Before the draw is over each card adds 0, without being asked for its sum.
            posPremio += Game.DrawIsOver ? card.getPosPremio() : 0;
        }

        txtPosPremio.Value = posPremio;
        txtbNumExtra.Visible = Game.extraIndex > 0;
        txtbNum.Visible = !txtbNumExtra.Visible;
        txtbNum.Value = Game.curBall;
        txtbNumExtra.Value = Game.curBall;
    }
}
