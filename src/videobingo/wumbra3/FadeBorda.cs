namespace Vorl.VideoBingo.Wumbra3;

/// <summary>The pulsing frame round a prize whose figure a card has made.</summary>
internal sealed class FadeBorda() : Picture(Wumbra3Look.Skin["border"]), ISteps
{
    private const float FadePerStep = 0.1f;

    /// <summary>It overshoots, and so lingers at its brightest.</summary>
    private const float Peak = 1.1f;

    private float fade = 1;
    private bool fadesOut;

    public void OnStep()
    {
        if (fadesOut ? fade > 0 : fade < Peak)
        {
            fade += fadesOut ? -FadePerStep : FadePerStep;
        }
        else
        {
            fadesOut = !fadesOut;
        }

        Alpha = Math.Clamp(fade, 0, 1);
    }

    public void sync() => (fade, fadesOut) = (1, false);
}
