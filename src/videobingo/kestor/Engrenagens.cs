namespace Vorl.VideoBingo.Kestor;

/// <summary>A gear that turns one way while a slider rises and the other way while it falls.</summary>
/// <param name="inicial">It turns clockwise while the slider rises.</param>
internal sealed class Engrenagens(AudioSource sndEng, bool inicial) : Picture(KestorLook.Art["things#gear"])
{
    /// <summary>Degrees a second.</summary>
    private const float speed = 600;

    private bool sentidoHorario;
    private float oldValue;

    public void setSentido(float v)
    {
        if (v != oldValue)
        {
            sentidoHorario = v > oldValue == inicial;
        }

        oldValue = v;
        Rotation += (sentidoHorario ? speed : -speed) * Clock.Delta;
        if (!sndEng.IsPlaying)
        {
            sndEng.Play();
        }
    }
}
