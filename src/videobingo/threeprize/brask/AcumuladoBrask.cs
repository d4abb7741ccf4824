/*
 * Shows the jackpot's value in credits at all times, and lets Refresh choose between the plain
 * heading and the scrolling hint by whether the game has the jackpot armed.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The jackpot, always in sight. While it is not armed, running lights say how to arm it.</summary>
internal sealed class AcumuladoBrask : MachinePart
{
    private readonly Counter txtAcumulado;
    private readonly Label heading;
    private readonly Node PainelLed;

    public AcumuladoBrask(MachineView view, Box frame)
        : base(view.Machine)
    {
        var theme = view.Skin.Theme;
        Frame = frame;
        var top = Bounds.Inset(24, 7).TopStrip(14);
        // The bet is read once, when the sign is built; Refresh does not rewrite the hint.
        var hint = $"ACUMULADO: JOGUE COM 4 CARTELAS E APOSTA {Game.Rules.JackpotBet} EM CADA PARA ATIVAR";
        Add(new Picture(view.Skin["jackpot"]).At(Bounds));
        heading = Add(new Label("ACUMULADO", theme.CaptionStyle(12)).At(top));
        PainelLed = Add(new ScrollWumbra(hint, new TextStyle(11.5f, SKColors.White), top));
        txtAcumulado = Add(new Counter(theme.ValueStyle(23)).At(Bounds.Inset(24, 19, 24, 5)));
    }

    protected override void Refresh()
    {
        // Heading and hint occupy the same strip, so their visibility must stay opposite or the
        // texts would overlap.
        heading.Visible = Game.JackpotArmed;
        PainelLed.Visible = !Game.JackpotArmed;
        txtAcumulado.Alpha = Game.JackpotArmed ? 1 : 0.55f;
        txtAcumulado.Value = Game.ToCredits(Game.Jackpot);
    }
}
