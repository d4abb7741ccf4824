namespace Vorl.VideoBingo;

/// <summary>The bet click, which sounds higher with each bet.</summary>
public sealed class sndApostaWumbra(AudioSource sndAposta, MachineSounds sounds)
{
    /// <param name="aposta">The bet index.</param>
    public void setAposta(int aposta)
    {
        sndAposta.Pitch = sounds.BetPitch.Lowest + (aposta * sounds.BetPitch.Step);
        sndAposta.Play(sounds.sndAposta);
    }
}
