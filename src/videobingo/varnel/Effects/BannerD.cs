namespace Vorl.VideoBingo.Varnel;

/// <summary>A banner that sounds, swells twice and goes.</summary>
internal sealed class BannerD(Art sign, Action sound) : Picture(sign)
{
    protected override void OnShown() => Run(PulseTwice());

    private IEnumerator<Wait> PulseTwice()
    {
        sound();
        yield return this.Punch(0.2f, 0.5f);
        yield return this.Punch(0.2f, 0.5f);
        Hide();
    }
}
