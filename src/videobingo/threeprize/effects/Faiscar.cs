namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A spark that twitches to and fro.</summary>
internal sealed class Faiscar(Art art) : FireBall(art, spinSpeed: 6)
{
    private const float TurnSeconds = 0.2f;

    protected override void OnStart() => Every("Pausa", TurnSeconds, TurnSeconds, () => pausa = !pausa);
}
