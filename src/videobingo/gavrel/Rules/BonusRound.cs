namespace Vorl.VideoBingo.Gavrel;

/// <summary>One bonus game. Its prizes are credits, whatever the bet.</summary>
public abstract class BonusRound
{
    public int total { get; protected set; }

    /// <summary>The bonus has ended, and no move changes it any more.</summary>
    public bool fim { get; private set; }

    /// <summary>Raised after each move that the player, or nobody, made, with the place picked.</summary>
    public event Action<int>? Moved;

    public void endBonus() => fim = true;

    /// <summary>Makes the moves that are left, for a player who has gone.</summary>
    public void PlayUnseen()
    {
        while (!fim)
        {
            Move(UnseenPick);
        }
    }

    /// <summary>Picks a place, or spins; a move on a bonus that has ended changes nothing.</summary>
    public void Move(int pick)
    {
        if (!fim && Take(pick))
        {
            Moved?.Invoke(pick);
        }
    }

    /// <summary>The pick of a player who has gone.</summary>
    protected abstract int UnseenPick { get; }

    /// <summary>Makes one move; false when the pick changes nothing.</summary>
    protected abstract bool Take(int pick);
}
