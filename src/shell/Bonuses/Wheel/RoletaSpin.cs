namespace Vorl.Shell;

/// <summary>The daily wheel. One is made each time the chest is opened, and it spins once.</summary>
public sealed class RoletaSpin : ShellNode
{
    private const float PauseSeconds = 1;
    private const int Blinks = 6;
    private const float BlinkSeconds = 0.1f;

    private readonly MainMenu menu;
    private readonly Action spun;
    private readonly WheelView view;
    private readonly PopUpRoleta popUp;
    private readonly AudioSource turning = new(Sfx.DrumRoll.Gain(0.35f)) { Loop = true };
    private readonly int mult;

    /// <param name="spun">Called when the outcome is decided.</param>
    /// <param name="showDobra">Takes the prize that the player wants to double.</param>
    /// <param name="putAway">Called as Escape puts the wheel away unspun, just before it goes.</param>
    public RoletaSpin(MainMenu menu, Action spun, Action<float> showDobra, Action putAway)
        : base(menu.Services)
    {
        this.menu = menu;
        this.spun = spun;
        IsModal = true;
        mult = Settings.GetInt("dia") + 1;
        view = Add(new WheelView(mult));
        view.botao.Clicked += doSpin;
        Add(new RoletaSnd(view.Wheel));
        popUp = Add(new PopUpRoleta(Destroy, ganhou =>
        {
            showDobra(ganhou);
            Destroy();
        }));
        this.With(turning).Filling();

        // Escape puts an unspun wheel away as a lobby panel closes; the chest keeps the turn that it owes.
        OnKey(Key.Escape, () =>
        {
            putAway();
            Destroy();
        }, () => view.botao.CanPress);
    }

    private void doSpin()
    {
        view.botao.Interactable = false;
        var draw = WheelDraw.Draw(Stage.Random, mult);
        spun();
        menu.TakeWheelPrize(draw.ganhoRoleta);
        Run(Spin(draw));
    }

    private IEnumerator<Wait> Spin(WheelDraw draw)
    {
        Log.Info("Animation Curve No. : 0");
        if (AudioCtl.TocarSom)
        {
            turning.Play();
        }

        yield return Tween(draw.Seconds, progress => view.Wheel.Angle = draw.TargetAngle * progress, Ease.OutCubic);
        turning.Stop();
        menu.sndCtl.PlayOneShot(LobbySounds.Voice.MediumWin);
        view.Cheer();
        yield return Wait.Seconds(PauseSeconds);

        menu.sndCtl.PlayOneShot(draw.IsBigWin ? LobbySounds.Voice.BigWin : Sfx.CoinShower);
        for (var blink = 0; blink < Blinks; blink++)
        {
            view.mascaraRoda.Visible = !view.mascaraRoda.Visible;
            yield return Wait.Seconds(BlinkSeconds);
        }

        popUp.showPopUp(draw.ganhoRoleta, draw.IsBigWin);
    }
}
