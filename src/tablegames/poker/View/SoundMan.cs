namespace Vorl.TableGames.Poker;

/// <summary>The table's sounds: one source for single clips, and one for the loop of a count or of a wait.</summary>
internal sealed class SoundMan(AudioSource snd, AudioSource loop)
{
    private static readonly Jingles Voice = PokerLook.Voice;
    private static readonly Clip sndBlink = Voice.Twinkle("1 . 5 . 0 . 5 .", 0.14f).Gain(0.4f);

    /// <summary>One for each position, and the last for releasing all.</summary>
    private static readonly Clip[] holds =
    [
        .. new[] { "1", "3", "5", "7", "8", "5,1" }.Select(note => Voice.Twinkle(note).With(Sfx.Tick).Lasting(0.16f)),
    ];

    /// <summary>Returns the clip's length in seconds.</summary>
    public float holdCard(int card)
    {
        snd.Play(holds[card]);
        return holds[card].Length;
    }

    public void giveCards(int count)
    {
        if (count > 0)
        {
            snd.Play(Sfx.CardDeal.Lasting(0.1f).Repeat(count));
        }
    }

    public void playBonusStart() => snd.Play(Voice.Bonus);

    public void playBonusPos(int bpos) => snd.Play(bpos == Pyramid.Steps - 1 ? Voice.Jackpot : Voice.Step(bpos + 1));

    public void PlayLoss() => snd.Play(Voice.Lose);

    public void SetPaying(bool on) => SetLoop(Voice.CountUp, on);

    public void SetBlinking(bool on) => SetLoop(sndBlink, on);

    private void SetLoop(Clip clip, bool on)
    {
        if (on)
        {
            loop.Loop = true;
            loop.Play(clip);
        }
        else if (loop.Clip == clip)
        {
            loop.Stop();
        }
    }
}
