namespace Vorl.VideoBingo.ThreePrize;

/// <summary>The jackpot plate, which flips over with a clank when the jackpot is armed or disarmed.</summary>
internal sealed class AcumuladoDolv : MachinePart
{
    private readonly MachineView view;
    private readonly JackpotSign placa;
    private bool ativo;

    public AcumuladoDolv(MachineView view, Box frame)
        : base(view.Machine)
    {
        this.view = view;
        placa = Add(new JackpotSign(view, frame, new Box(12, 7, frame.Width - 24, frame.Height - 14)));
    }

    protected override void Refresh()
    {
        if (ativo != Game.JackpotArmed)
        {
            ativo = Game.JackpotArmed;
            view.Play(ativo ? view.Sounds.Voice.Bonus : DolvLook.sndAcumuladoOff);
            placa.Tween(0.35f, t => placa.Stretch = new Vector2(1, t), Ease.OutBack, "flip");
        }
    }
}
