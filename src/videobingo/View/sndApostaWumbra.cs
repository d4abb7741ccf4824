namespace Vorl.VideoBingo;

/// <summary>The bet click, which sounds higher with each bet.</summary>
public sealed class sndApostaWumbra(AudioSource sndAposta, Clip click)
{
    private const float LowestPitch = 0.2f;
    private const float BetsPerPitch = 3;

    /// <param name="aposta">The bet index.</param>
    public void setAposta(int aposta)
    {
        sndAposta.Pitch = (aposta / BetsPerPitch) + LowestPitch;
        sndAposta.Play(click);
    }
}
