/*
 * Covers a jackpot's meter with lamps and runs two endless sequences from OnStart: one fades the
 * meter's children in and out, the other throws coins with a sound. Both work until the node is
 * destroyed. The children belong to the sign, which outlives this node, so the Finally step gives
 * them back their full alpha.
 */
namespace Vorl.ReelSlots.Kit;

/// <summary>The sign of a won jackpot flashes among running lamps and throws coins, until this is destroyed.</summary>
public sealed class JackPotWin : Node
{
    private const float FountainPause = 0.5f;
    private const float RoundPause = 2;
    private const float SoundDelay = 0.2f;

    private readonly Node sign;
    private readonly SoundMaster sound;
    private readonly Particles coinsFountain = new(Sprays.CoinHop);

    public JackPotWin(Node sign, SoundMaster sound)
    {
        this.sign = sign;
        this.sound = sound;
        Frame = sign.Frame;
        this.With(new Bulbs(24, radius: 8) { Period = 0.1f }.At(Bounds), coinsFountain);
        Finally(() => ShowTexts(1));
    }

    protected override void OnStart()
    {
        Run(Flashing());
        Run(Fountains());
    }

    private void ShowTexts(float alpha)
    {
        foreach (var text in sign)
        {
            text.Alpha = alpha;
        }
    }

    private IEnumerator<Wait> Flashing()
    {
        while (true)
        {
            // One cosine wave a second: alpha is 1 at the start, 0 halfway and 1 again at the end,
            // so the rounds join without a jump.
            yield return Tween(1, turn => ShowTexts((float.CosPi(2 * turn) + 1) / 2), Ease.Linear);
        }
    }

    private IEnumerator<Wait> Fountains()
    {
        while (true)
        {
            foreach (var place in Bounds.Columns(2))
            {
                coinsFountain.Burst(5, place.Center);
                sound.PlayClip(SoundDelay, Sfx.Coin);
                yield return Wait.Seconds(FountainPause);
            }

            yield return Wait.Seconds(RoundPause);
        }
    }
}
