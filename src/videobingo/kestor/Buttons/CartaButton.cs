/*
 * Acts on the press through ThingButton, then turns its picture once round in small timed steps. A
 * new use restarts the turn from the first step.
 */
namespace Vorl.VideoBingo.Kestor;

/// <summary>The letter, which opens the cards in turn and spins right round.</summary>
internal sealed class CartaButton(kestor machine, Box frame)
    : ThingButton("toggleCartelas", "letter", "CARTELAS", frame, machine.toggleCartelas)
{
    private const int StepDegrees = 10;
    private const float StepSeconds = 0.01f;

    protected override Pose Hovered => new(1.1f, 5, Glows: true);

    protected override bool ActsOnPress => true;

    protected override void OnUsed() => Restart(nameof(Spin), Spin());

    private IEnumerator<Wait> Spin()
    {
        // Takes 36 steps of 10 degrees; the last gives 360 % 360 = 0, which leaves the letter
        // upright.
        for (var degrees = StepDegrees; degrees <= 360; degrees += StepDegrees)
        {
            controle.Rotation = degrees % 360;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
