/*
 * Shows the jackpot with a hint below it, both copied from the game in Refresh. JackpotArmed picks
 * the pair of looks: full strength with the ball limit, or dimmed with the bet that is needed.
 */
namespace Vorl.VideoBingo.Pintra;

/// <summary>The jackpot, which is always on show. It is dim while the bet does not arm it.</summary>
internal sealed class Scoreboard : MachinePart
{
    private const float DimAlpha = 0.4f;

    private readonly Counter txtAcumulado = new(PintraLook.Skin.Theme.ValueStyle(27));
    private readonly Label hint = new(new TextStyle(9, SKColors.White));

    public Scoreboard(BingoMachine machine, Box frame)
        : base(machine)
    {
        Frame = frame;
        Add(new Picture(PintraLook.Skin["jackpot"]).At(Bounds));
        Add(new Label("ACUMULADO", PintraLook.Skin.Theme.CaptionStyle(11)).At(10, 7, Width - 20, 14));
        this.With(txtAcumulado.At(10, 20, Width - 20, 30), hint.At(10, 50, Width - 20, 13));
    }

    protected override void Refresh()
    {
        // The value is set in both cases, so the dimmed figure keeps up with the game as well.
        txtAcumulado.Value = Game.Jackpot;
        txtAcumulado.Alpha = Game.JackpotArmed ? 1 : DimAlpha;
        hint.Text = Game.JackpotArmed ? "BINGO ATÉ A 32ª BOLA" : "4 CARTELAS COM APOSTA 5+";
    }
}
