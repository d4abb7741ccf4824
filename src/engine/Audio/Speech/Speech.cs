namespace Vorl.Engine;

/// <summary>
/// Spoken words. The length comes from the text alone and the speaker hurries to fit it, so a game keeps the same time
/// on a machine that cannot speak; there a chime is heard instead.
/// </summary>
public sealed record Speech(string Text, Speaker Speaker = Speaker.Woman, Tongue Tongue = Tongue.Portuguese) : Clip
{
    private const int UsualWordsAMinute = 160;
    private const int MostWordsAMinute = 320;
    private const float LeadSeconds = 0.25f;
    private const float LetterSeconds = 0.065f;
    private const float DigitSeconds = 0.36f;
    private const float PunctuationSeconds = 0.15f;

    /// <summary>Seconds in which it must be said, where the game allows only so long.</summary>
    public float? Within { get; init; }

    public override float Length => Within ?? LeadSeconds + Text.Sum(SecondsOf);

    public override float[] Render()
    {
        var spoken = Espeak.Say(this, UsualWordsAMinute);
        var excess = (float)spoken.Length / Wave.Count(Length);
        if (excess > 1)
        {
            spoken = Espeak.Say(this, (int)Math.Min(MostWordsAMinute, UsualWordsAMinute * excess * 1.05f));
        }

        return spoken.Length > 0 ? Wave.Normalise(spoken) : new Phrase(Instrument.Bell, "E5 A5").Gain(0.6f).Render();
    }

    private static float SecondsOf(char sign) => sign switch
    {
        _ when char.IsDigit(sign) => DigitSeconds,
        _ when char.IsPunctuation(sign) => PunctuationSeconds,
        _ => LetterSeconds,
    };
}
