namespace Vorl.VideoBingo;

/// <summary>
/// Swaps the background music for another tune while something lasts, such as a card one short of full.
/// </summary>
/// <param name="choose">The tune that suits the machine's state.</param>
public sealed class SituationMusic(BingoMachine machine, AudioSource source, Func<Clip> choose) : MachinePart(machine)
{
    protected override void Refresh()
    {
        var tune = choose();
        if (!ReferenceEquals(tune, source.Clip))
        {
            source.Play(tune);
        }
    }
}
