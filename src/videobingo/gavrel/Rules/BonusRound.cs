namespace Vorl.VideoBingo.Gavrel;

/// <summary>One bonus game. Its prizes are credits, whatever the bet.</summary>
public abstract class BonusRound
{
    public int total { get; protected set; }

    /// <summary>The bonus has ended, and no move changes it any more.</summary>
    public bool fim { get; private set; }

    public void endBonus() => fim = true;

    /// <summary>Makes the moves that are left, for a player who has gone.</summary>
    public void PlayUnseen()
    {
        while (!fim)
        {
            MakeAMove();
        }
    }

    protected abstract void MakeAMove();
}
