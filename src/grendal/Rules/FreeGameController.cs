namespace Vorl.Grendal;

/// <summary>Whether free games run, which of them is being played, and what they have won.</summary>
public sealed class FreeGameController
{
    private const int ExtraRepetitions = 5;

    public bool Enabled { get; private set; }

    public int CurrentRepetition { get; private set; }

    public int MaxRepetitions { get; private set; }

    public int Multiplication { get; private set; } = 1;

    public int Gain { get; private set; }

    public bool IsOnLastRepetition => CurrentRepetition == MaxRepetitions;

    public void Start(int maxRepetitions, int multiplication)
    {
        Enabled = true;
        CurrentRepetition = 0;
        MaxRepetitions = maxRepetitions;
        Multiplication = multiplication;
        Gain = 0;
    }

    /// <summary>Takes up again a free game that a power cut stopped.</summary>
    public void Resume(int currentRepetition, int maxRepetitions, int multiplication, int gain)
    {
        Start(maxRepetitions, multiplication);
        (CurrentRepetition, Gain) = (currentRepetition, gain);
    }

    public void Stop() => Enabled = false;

    public void IncreaseRepetition() => CurrentRepetition++;

    public void IncreaseMaxRepetitions() => MaxRepetitions += ExtraRepetitions;

    public void IncrementGain(int gain) => Gain += gain;
}
