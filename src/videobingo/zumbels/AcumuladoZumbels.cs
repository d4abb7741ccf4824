/*
 * Shows whether the jackpot is armed. Refresh compares Game.JackpotArmed with the state last
 * shown, and on a change plays a sound, starts or stops the glints and lifts or lowers the glass.
 */
namespace Vorl.VideoBingo.Zumbels;

/// <summary>The pot of gold beside the jackpot's sign. It stands under glass until the bet arms it.</summary>
internal sealed class AcumuladoZumbels : MachinePart
{
    private const float LiftSeconds = 0.4f;
    private const float Lift = 26;
    private const float GlintsPerSecond = 4;

    private static readonly Box PotPlace = new(0, 0, 72, 76);

    private readonly MachineView view;
    private readonly Picture Vidro = new(ZumbelsLook.Art["egypt#glass"]);
    private readonly Particles glints = new(Sprays.Twinkle);
    private bool ativo;

    public AcumuladoZumbels(MachineView view, Box frame)
        : base(view.Machine)
    {
        this.view = view;
        Frame = frame;
        Add(new JackpotSign(view, Bounds.Inset(68, 22, 0, 3), new Box(12, 7, 136, 37)));
        Add(new Picture(ZumbelsLook.Art["egypt#pot"]).At(PotPlace));
        this.With(glints.At(10, 16, 52, 30), Vidro.At(PotPlace));
    }

    protected override void Refresh()
    {
        // Without this check, each refresh would play the sound and restart the movement. The
        // field starts as false, so a game that opens unarmed stays silent.
        if (ativo == Game.JackpotArmed)
        {
            return;
        }

        ativo = Game.JackpotArmed;
        view.Play(ativo ? ZumbelsLook.sndAcumulado : ZumbelsLook.sndAcumuladoOff);
        glints.Rate = ativo ? GlintsPerSecond : 0;
        // Aimed from PotPlace, not from where the glass is now, so a change halfway through still
        // ends in the right spot.
        Vidro.MoveTo(PotPlace.Offset(0, ativo ? -Lift : 0).Center, LiftSeconds);
        Vidro.FadeTo(ativo ? 0 : 1, LiftSeconds);
    }
}
