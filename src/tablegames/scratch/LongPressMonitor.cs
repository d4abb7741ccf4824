namespace Vorl.TableGames.Scratch;

/// <summary>Notes, once for each press, that more than a second has passed since it began.</summary>
public sealed class LongPressMonitor : Behaviour, ISteps
{
    private const float LongSeconds = 1;

    private double tempo;

    public bool notificouLongo { get; private set; }

    public bool iniciouLongo { get; private set; }

    public void Down()
    {
        tempo = Clock.Time;
        notificouLongo = false;
        iniciouLongo = true;
    }

    public void OnStep()
    {
        if (iniciouLongo && Clock.Time - tempo > LongSeconds)
        {
            notificouLongo = true;
            iniciouLongo = false;
        }
    }
}
