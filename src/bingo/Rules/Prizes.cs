namespace Vorl.Bingo;

public static class Prizes
{
    /// <summary>The prizes that have a caption and an amount of their own.</summary>
    public static IReadOnlyList<Prize> Listed { get; } = [Prize.Quadra, Prize.Linha, Prize.Bingo];

    extension(Prize prize)
    {
        /// <summary>The place among the three listed prizes; the accumulated one shares the bingo's.</summary>
        public int Slot => Math.Min((int)prize, (int)Prize.Bingo);
    }
}
