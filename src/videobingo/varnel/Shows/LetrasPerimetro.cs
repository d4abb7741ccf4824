/*
 * A halo lies hidden behind the letter's sign, and Pulse shows it for the length of two punches.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>One letter of a banner, which swells twice in a halo.</summary>
internal sealed class LetrasPerimetro : Node
{
    private readonly Picture neonB = new(new GlowArt(VarnelLook.Pink));

    public LetrasPerimetro(char letter) =>
        this.With(neonB.Filling().Hidden(), new Picture(VarnelLook.Sign($"{letter}", Ramp.Gold)).Filling());

    /// <summary>
    /// Restarting under one name keeps two swells from running on the same letter.
    /// </summary>
    public void Pulse() => Restart(nameof(Pulse), Swell());

    private IEnumerator<Wait> Swell()
    {
        neonB.Show();
        yield return this.Punch(0.4f, 0.3f);
        yield return this.Punch(0.4f, 0.3f);
        neonB.Hide();
    }
}
