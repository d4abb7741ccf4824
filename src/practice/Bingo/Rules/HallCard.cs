namespace Vorl.Practice;

/// <param name="Numbers">Three rows of five, row by row.</param>
/// <param name="Account">The member who bought it; null for a house card and for a paper ticket's.</param>
public sealed record HallCard(int Serial, string Owner, byte[] Numbers, long? Account = null)
{
    public const int HighestBall = 90;
    private const int Rows = 3;
    public const int Columns = 5;
    public const int Size = Rows * Columns;

    /// <summary>House cards are numbered from 1, and the cards that are sold from here.</summary>
    public const int FirstSoldSerial = 100_001;

    private static readonly string[] HouseNames =
    [
        "Dona Zilda", "Seu Tonico", "Marisa", "Bento", "Tia Lurdes", "Juvenal", "Cidinha", "Nestor", "Iracema",
        "Valdir", "Odete", "Chico", "Neusa", "Amadeu", "Rosinha", "Osvaldo", "Dalva", "Tadeu", "Jurema", "Firmino",
        "Celeste", "Gaspar", "Nair",
    ];

    public bool IsHouse => Serial < FirstSoldSerial;

    public static HallCard House(int serial, byte[] numbers) =>
        new(serial, HouseNames[serial % HouseNames.Length], numbers);

    /// <summary>Fifteen different numbers that rise down each column and from column to column.</summary>
    public static byte[] Deal(Random random)
    {
        Span<bool> taken = stackalloc bool[HighestBall + 1];
        for (var count = 0; count < Size;)
        {
            var number = random.Next(1, HighestBall + 1);
            count += taken[number] ? 0 : 1;
            taken[number] = true;
        }

        var numbers = new byte[Size];
        for (int number = 1, place = 0; place < Size; number++)
        {
            if (taken[number])
            {
                numbers[(place % Rows * Columns) + (place / Rows)] = (byte)number;
                place++;
            }
        }

        return numbers;
    }

    /// <summary>How many balls it takes for this card to have the prize.</summary>
    /// <param name="turnOf">For each number, its place in the draw, counted from 1.</param>
    public int BallsNeeded(Prize prize, ReadOnlySpan<int> turnOf)
    {
        Span<int> turns = stackalloc int[Columns];
        int quadra = HighestBall, line = HighestBall, bingo = 0;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                turns[column] = turnOf[Numbers[(row * Columns) + column]];
            }

            turns.Sort();
            quadra = Math.Min(quadra, turns[^2]);
            line = Math.Min(line, turns[^1]);
            bingo = Math.Max(bingo, turns[^1]);
        }

        return prize switch
        {
            Prize.Quadra => quadra,
            Prize.Line => line,
            _ => bingo,
        };
    }
}
