namespace Vorl.Virtual;

public sealed partial class EveryKill<T>
{
    /// <summary>What a killed run ended with, and what it was allowed to.</summary>
    public sealed record Outcome(Kill Kill, T Ended, IReadOnlyList<T> Allowed)
    {
        public bool Holds => Allowed.Contains(Ended);

        public override string ToString() =>
            $"a kill {Kill.What} ended with {Ended}, not {string.Join(" nor ", Allowed)}";
    }
}
