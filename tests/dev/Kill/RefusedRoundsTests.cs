using System.Globalization;

namespace Vorl.Dev.Tests;

public class RefusedRoundsTests
{
    /// <summary>
    /// Each case: the notes of one run, then a save that reached the disk; the club refused the debits of the codes
    /// given. "S1" is a stake of 100 of coins whose debit left with code 1, "H2" one of 50 with code 2, "s" one of 100
    /// that sent no debit, "l" one of 100 out of the game's own purse, "R" the club's refund of 100, "w" a win of 500,
    /// "W" one of 300, "e" the round's end, "x" the first save that failed and "X" the first that worked again. Only
    /// the wins of a round one of whose stakes was refused are voided; the wins of the free spins that follow the
    /// round's end, before the next stake, belong to it.
    /// </summary>
    [Theory]
    [InlineData("s w S2 R W", "2", new long[] { 500, 0 })]
    [InlineData("S1 w S2 R W", "2", new long[] { 500, 0 })]
    [InlineData("l w S2 R W", "2", new long[] { 500, 0 })]
    [InlineData("x s w X S2 R W", "2", new long[] { 500, 0 })]
    [InlineData("S1 H2 R W", "1", new long[] { 0 })]
    [InlineData("S1 R w e W e S2 W", "1", new long[] { 0, 0, 300 })]
    public void Only_the_refused_rounds_wins_are_voided(string script, string refused, long[] wins)
    {
        var run = new JournalRun(0);
        foreach (string word in script.Split(' '))
        {
            switch (word[0])
            {
                case 's':
                    run.Noted(new BookNote(BookNoteKind.Stake, 100));
                    break;
                case 'l':
                    run.Noted(new BookNote(BookNoteKind.Stake, 100, Purse.Local));
                    break;
                case 'S':
                    run.Noted(new BookNote(BookNoteKind.Stake, 100));
                    run.Sent(Code(word), 100);
                    break;
                case 'H':
                    run.Noted(new BookNote(BookNoteKind.Stake, 50));
                    run.Sent(Code(word), 50);
                    break;
                case 'R':
                    run.AnswerFollows();
                    run.Noted(new BookNote(BookNoteKind.Stake, -100));
                    break;
                case 'w':
                    run.Noted(new BookNote(BookNoteKind.Win, 500));
                    break;
                case 'W':
                    run.Noted(new BookNote(BookNoteKind.Win, 300));
                    break;
                case 'e':
                    run.Noted(new BookNote(BookNoteKind.RoundEnded));
                    break;
                case 'x':
                    run.SavesFail(run.Notes.Count);
                    break;
                case 'X':
                    run.SavesWork();
                    break;
            }
        }

        run.SaveReachedDisk();
        RefusedRounds.Void([run], refused.Split(' ').Select(Code).ToHashSet());

        Assert.Equal(wins, run.Notes.Where(note => note.Kind == BookNoteKind.Win).Select(note => note.Amount));
    }

    /// <summary>The code at the end of a word of the script, or the word itself.</summary>
    private static long Code(string word) => long.Parse(word.TrimStart('S', 'H'), CultureInfo.InvariantCulture);
}
