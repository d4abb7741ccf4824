namespace Vorl.VideoBingo;

/// <summary>Shows what the jackpot pays while it is armed, and otherwise scrolls how to arm it.</summary>
public sealed class JackpotSign : MachinePart
{
    private readonly Counter txtJackpot;
    private readonly Node PlacaAcumulado;

    /// <param name="face">The part of the plate that is free for writing, in its own units.</param>
    public JackpotSign(MachineView view, Box frame, Box face)
        : base(view.Machine)
    {
        var theme = view.Skin.Theme;
        var line = face.BottomStrip(face.Height * 0.66f);
        Frame = frame;
        Add(new Picture(view.Skin["jackpot"]).At(Bounds));
        Add(new Label("ACUMULADO", theme.CaptionStyle(face.Height * 0.28f)).At(face.TopStrip(face.Height * 0.38f)));
        txtJackpot = Add(new Counter(theme.ValueStyle(line.Height * 0.92f)).At(line));

        var cards = Game.Rules.Cards > 4 ? "AS CARTELAS 1 A 4" : "4 CARTELAS";
        var text = $"JOGA COM {cards} E APOSTA {Game.Rules.JackpotBet} EM CADA PARA ATIVAR O ACUMULADO";
        PlacaAcumulado = Add(new ScrollWumbra(text, new TextStyle(line.Height * 0.62f, SKColors.White), line));
    }

    protected override void Refresh()
    {
        txtJackpot.Visible = Game.JackpotArmed;
        PlacaAcumulado.Visible = !Game.JackpotArmed;
        txtJackpot.Text = Machine.AmountText(Game.ToCredits(Game.Jackpot));
    }
}
