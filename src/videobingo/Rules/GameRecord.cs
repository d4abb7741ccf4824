using System.Globalization;
using System.Text;

namespace Vorl.VideoBingo;

/// <summary>
/// The record of the game in play, as text: the table as it stood at the stake, every move made on it since, and every
/// draw of randomness that those moves took. Played again on a machine's fresh game, it brings the game back to where
/// it stood.
/// </summary>
internal sealed class GameRecord(JournalRandom journal)
{
    private const char FieldMark = '/';
    private const int Fields = 8;
    private const char ArgumentBase = '0';

    private readonly StringBuilder moves = new();
    private string opening = "";
    private int keptDraws;

    public string Text => string.Join(
        FieldMark,
        opening,
        moves.ToString(),
        string.Join(',', journal.Drawn.Select(draw => draw.ToString(CultureInfo.InvariantCulture))));

    /// <summary>Starts the record of a game from the table at its stake; a machine's own state holds no '/'.</summary>
    public void Begin(int bet, int openMask, int jackpot, IEnumerable<int> numbers, IEnumerable<int> order, string own)
    {
        opening = string.Join(
            FieldMark,
            Invariant(bet),
            Invariant(openMask),
            Invariant(jackpot),
            string.Join(',', numbers.Select(Invariant)),
            string.Join(',', order.Select(Invariant)),
            own);
        moves.Clear();
        journal.Restart();
        keptDraws = 0;
    }

    /// <summary>
    /// Notes a move, and says whether the record has changed in a way that a replay of the ball order alone would not
    /// bring back: a move that the order does not give, or one that took a draw of randomness.
    /// </summary>
    public bool Note(char move, bool givenByOrder)
    {
        moves.Append(move);
        if (!givenByOrder || journal.Drawn.Count != keptDraws)
        {
            keptDraws = journal.Drawn.Count;
            return true;
        }

        return false;
    }

    /// <summary>Notes a move that takes a small number, such as the cell picked, all but its number.</summary>
    public void NoteMove(char move) => moves.Append(move);

    public static char Argument(int argument) => (char)(ArgumentBase + argument);

    /// <summary>The fields of a record, or null when it has not as many as a record has.</summary>
    public static Reading? Read(string record) =>
        record.Split(FieldMark) is { Length: Fields } fields ? new Reading(fields) : null;

    /// <summary>
    /// Makes the moves of a record again, in order, as long as each is known; false at the first that is not.
    /// </summary>
    public static bool Replay(string played, Func<char, Func<int>, bool> move)
    {
        var at = 0;
        int Next() => played[at++] - ArgumentBase;
        while (at < played.Length)
        {
            if (!move(played[at++], Next))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Gives the draws of a record back to the journal, to come again first.</summary>
    public void ReplayDraws(Reading read) => journal.Replay(read.Draws);

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A record read into its fields.</summary>
    public sealed class Reading(string[] fields)
    {
        public int Bet => Whole(fields[0]);

        public int OpenMask => Whole(fields[1]);

        public int Jackpot => Whole(fields[2]);

        public int[] Numbers => List(fields[3]);

        public int[] Balls => List(fields[4]);

        public string Own => fields[5];

        public string Moves => fields[6];

        public IEnumerable<long> Draws => fields[7].Length == 0 ? [] : fields[7].Split(',').Select(long.Parse);

        private static int Whole(string field) => int.Parse(field, CultureInfo.InvariantCulture);

        private static int[] List(string list) =>
            list.Length == 0 ? [] : [.. list.Split(',').Select(Whole)];
    }
}
