namespace Vorl.LampRing;

/// <summary>The ring of lamps, and the light that runs round it to a stop that is already drawn.</summary>
public sealed class RoletaCTL : Node, ISteps
{
    public const int ReplaySteps = 5;

    private const string SideKey = "lastSide";
    private const int ReversePercent = 38;
    private const int DoubleSteps = 60;
    private const float fastSpeed = 0.01f;
    private const float CreepSeconds = 0.2f;
    private const float ReplayStepSeconds = 0.25f;
    private const float BeepGapSeconds = 0.02f;
    private const float BeepVolume = 0.8f;
    private const float spinMusicVolume = 0.44f;

    private readonly Cabinet cabinet;
    private readonly OnOffSimbol[] lamps;

    /// <summary>The light: bit i is lamp i.</summary>
    private long roulette = 1;
    private long lastLedMask;
    private double lastSoundTime;
    private int spinMusicId;

    public RoletaCTL(Cabinet cabinet)
    {
        this.cabinet = cabinet;
        var game = cabinet.Game;
        lamps = [.. game.Rules.Lamps.Select((lamp, i) => Add(new OnOffSimbol(game, lamp, cabinet.Layout.Lamps[i])))];
    }

    public IReadOnlyList<OnOffSimbol> simbolos => lamps;

    /// <summary>The lamp on which the light is.</summary>
    public int Lit => BitOperations.TrailingZeroCount(roulette);

    public Sequence beginSpin(int stopPos, Action<OnOffSimbol>? OnStop = null)
    {
        // The demo's spins too: a replay runs the way the last spin of the machine ran.
        var side = Stage.Decor.Next(100) < ReversePercent ? -1 : 1;
        Stage.Settings.SetInt(SideKey, side);
        Stage.Settings.Save();

        foreach (var lamp in lamps)
        {
            lamp.Rest(lit: lamp == lamps[Lit]);
        }

        return Run(spin001(side, stopPos, OnStop));
    }

    /// <summary>Walks the last few lamps of an earlier spin again, without moving the light.</summary>
    public Sequence doReplay(int stopAt) => Run(replay(stopAt));

    /// <summary>Cuts a spin off. The light stays where it is and no stop is reported.</summary>
    public void Halt() => StopSequences();

    public void OnStep()
    {
        setMainLed(roulette);
        foreach (var lamp in lamps)
        {
            lamp.Cool(Clock.Delta);
        }
    }

    private IEnumerator<Wait> spin001(int side, int stopPos, Action<OnOffSimbol>? OnStop)
    {
        var count = lamps.Length;
        for (var i = 0; i < count; i++)
        {
            yield return moveLed(side, 0.092f - (0.003f * i));
        }

        PlaySpinMusic();
        for (var i = 0; i < count + DoubleSteps; i++)
        {
            yield return moveLed(i < count ? side : 2 * side, fastSpeed);
        }

        for (var i = 0; i <= count || Lit != stopPos; i++)
        {
            yield return moveLed(side, fastSpeed);
        }

        for (var i = 0; i < count; i++)
        {
            var creeps = i >= count - cabinet.Game.Habits.CreepingSteps;
            yield return moveLed(side, (0.016f * i) + fastSpeed + (creeps ? CreepSeconds : 0));
        }

        lamps[stopPos].flash();
        OnStop?.Invoke(lamps[stopPos]);
    }

    private IEnumerator<Wait> replay(int stopPos)
    {
        var side = Stage.Settings.GetInt(SideKey, 1) == 1 ? 1 : -1;
        var lead = cabinet.Game.Habits.ReplayLead(stopPos, side, cabinet.Layout);
        var start = stopPos - (side * lead) + lamps.Length;
        foreach (var lamp in lamps)
        {
            lamp.AutoOn();
        }

        for (var step = 0; step < ReplaySteps; step++)
        {
            cabinet.snd.playLed();
            lamps[(start + (step * side)) % lamps.Length].AutoOn();
            yield return Wait.Seconds(ReplayStepSeconds);
        }

        lamps[stopPos].flash();
    }

    private Wait moveLed(int side, float seconds)
    {
        if (Clock.Time - lastSoundTime > BeepGapSeconds)
        {
            lastSoundTime = Clock.Time;
            cabinet.snd.audioCtrl.Play(cabinet.snd.Clips.ledBeep, BeepVolume);
        }

        roulette = BitShift.mainLed(roulette, side, lamps.Length);
        setMainLed(roulette);
        return Wait.Seconds(seconds);
    }

    /// <summary>Touches only the lamps that changed, so that a blinking one keeps blinking.</summary>
    private void setMainLed(long mask)
    {
        for (var changed = mask ^ lastLedMask; changed != 0; changed &= changed - 1)
        {
            var lamp = BitOperations.TrailingZeroCount(changed);
            lamps[lamp].IsOn = ((mask >> lamp) & 1) == 1;
        }

        lastLedMask = mask;
    }

    private void PlaySpinMusic()
    {
        var clips = cabinet.snd.Clips.spinMusic;
        spinMusicId = (spinMusicId + 1 + Stage.Decor.Next(Math.Max(1, clips.Count - 1))) % clips.Count;
        cabinet.snd.audioCtrl.Play(clips[spinMusicId], spinMusicVolume);
    }
}
