namespace Vorl.Virtual;

public sealed partial class EveryKill<T>
{
    /// <param name="Kills">Every kill of the round.</param>
    /// <param name="Whole">The round not killed and left when all was done, or killed then.</param>
    public sealed record Report(IReadOnlyList<Outcome> Kills, T Whole)
    {
        /// <summary>The kills that ended otherwise than allowed, told one a line.</summary>
        public string Faults => string.Join('\n', Kills.Where(it => !it.Holds));

        public bool Holds => Kills.All(it => it.Holds);
    }
}
