namespace Vorl.VideoBingo.Tarmix;

/// <summary>What the cabinet and its attract demo share: a draw of three speeds, and the cabinet's displays.</summary>
public abstract class TarmixMachine(ShellServices services, BingoGame game, MachineHabits habits, Bank? bank = null)
    : BingoMachine(services, game, habits, bank)
{
    public const int Speeds = 3;

    /// <summary>Seconds between two balls, by speed.</summary>
    private static readonly float[] tempoBola = [0.2f, 0.1f, 0.03f];

    /// <summary>The draw's speed, from 0. A change holds from the next ball on.</summary>
    public int speedIndex { get; protected set; }

    /// <summary>The cabinet is asking for credit.</summary>
    public abstract bool isNoCredit { get; }

    /// <summary>What the second message line reads.</summary>
    public abstract string txtMsg2 { get; }

    protected override IReadOnlyList<Figure> RiggedFigures => Figuras.TwelvePrizeKeys;

    protected override float BallPause => tempoBola[speedIndex];
}
