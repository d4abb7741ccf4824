namespace Vorl.Grendal.Jackpot;

/// <summary>What a jackpot card holds.</summary>
public sealed record Result(Result.Type type, int winReward = 0)
{
    public enum Type
    {
        Win,
        Restart,

        /// <summary>Dealt, but always opened as an exit.</summary>
        GrandWheel,
        Exit,
    }
}
