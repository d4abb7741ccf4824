/*
 * Refresh copies the game's jackpot and its armed flag to the sign, and Ligar turns a change of
 * that flag into sound, glow and text. The marquee and the "ACUMULADO ATIVO" label share one box,
 * and Ligar shows one while it hides the other. The constructor sets up the unarmed look, which
 * agrees with ligado starting as false.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>
/// The jackpot, always in sight. Its sign lights up and glows while it is armed; otherwise a marquee says how to.
/// </summary>
internal sealed class PlacaAcumulado : MachinePart
{
    private const float Unlit = 0.55f;
    private const string Rolar = "JOGUE COM 4 CARTELAS E APOSTA 5 EM CADA PARA ATIVAR O ACUMULADO";

    private readonly MachineView view;
    private readonly Picture brilhoAcumulado = new(VarnelLook.Skin["jackpot-lit"]) { Alpha = 0 };
    private readonly Counter txtAcumulado = new(VarnelLook.Skin.Theme.ValueStyle(26)) { Alpha = Unlit };
    private readonly ScrollWumbra PainelLed;
    private readonly Label armed;
    /// <summary>
    /// The state now on display. If the jackpot is armed at the first Refresh, this differs from
    /// it, and the sign lights with its sound.
    /// </summary>
    private bool ligado;

    public PlacaAcumulado(MachineView view, Box frame, Box marquee)
        : base(view.Machine)
    {
        this.view = view;
        var led = new TextStyle(14, Ramp.Orange.Light);
        Add(new Picture(view.Skin["jackpot"]).At(frame));
        Add(brilhoAcumulado.At(frame));
        Add(new Label("ACUMULADO", view.Skin.Theme.CaptionStyle(10)).At(frame.Inset(0, 5).TopStrip(13)));
        Add(txtAcumulado.At(frame.Inset(44, 17, 44, 4)));
        Add(new Picture(view.Skin["led"]).At(marquee));
        PainelLed = Add(new ScrollWumbra(Rolar, led, marquee.Inset(5, 3), start: 45));
        armed = Add(new Label("ACUMULADO ATIVO", led.Colored(VarnelLook.Lime)).At(marquee.Inset(5, 3)).Hidden());
    }

    protected override void Refresh()
    {
        // The game counts the jackpot in tenths of a credit, so it is converted before it is
        // shown.
        txtAcumulado.Value = Game.ToCredits(Game.Jackpot);
        Ligar(Game.JackpotArmed);
    }

    private void Ligar(bool ligar)
    {
        // Refresh calls this whether or not the flag has changed. Without the early return, each
        // call would play the sound and start the fade again.
        if (ligado == ligar)
        {
            return;
        }

        ligado = ligar;
        view.Play(ligar ? Sfx.Zap : Sfx.WhooshAway);
        brilhoAcumulado.FadeTo(ligar ? 1 : 0, 1);
        txtAcumulado.Alpha = ligar ? 1 : Unlit;
        PainelLed.Visible = !ligar;
        armed.Visible = ligar;
    }
}
