using System.Globalization;

namespace Vorl.Dev.Tests;

public class RefusedRoundsTests
{
    /// <summary>
    /// Each case: the notes of the runs, each run ending with a save that reached the disk; the club refused the debits
    /// of the codes given. "S1" is a stake of 100 of coins whose debit left with code 1, "H2" one of 50 with code 2,
    /// "Q1" one of 100 whose debit, code 1, waits behind other changes until "D1" sends it, "s" one of 100 that sent no
    /// debit, "l" one of 100 out of the game's own purse, "R" the club's refund of 100, "w" a win of 500, "W" one of
    /// 300, "T" a loss of 300, "a" the game's answer to a refusal that takes back 100, "e" the round's end, "x" the
    /// first save that failed and "X" the first that worked again, "." a save that reached the disk, "k" a kill before
    /// any later save, "K1" a kill that left the debit of code 1 on disk to send, "F1" one that left the refusal of
    /// code 1 on disk, as a refusal's save does alone while saves fail, and "|" the next start; a run that is not killed
    /// so ends with a save. "u" is a kill once a save had reached the disk that the run was not told of, and the next
    /// start, which finds the store otherwise than the last save told of; "c" is a kill with the store as that save left
    /// it, and the next start. Only the wins of a round that follow one of its stakes that was refused are
    /// voided; the wins of the free spins that follow the round's end, before the next stake, belong to it. A debit
    /// that waited is its own stake's, not that of a later one paid out of a win, and one that a kill left on disk is a
    /// stake's of the run that left it. The refunds answer the debits in the order in which they left. A loss in a
    /// refused round takes what was voided first, and the rest stands, without lowering what a later take-back may take.
    /// A refusal heard while saves fail is kept by a save once they work again, or by the disk that the kill left.
    /// "A300" is the app's answer that takes back a prize of 300 that waited for the refused stake: a kill before the
    /// save that keeps the refusal takes it too, and the next start pays the prize. A late refund's take-back of an
    /// earlier round's prize goes with what that round voided, though later rounds have begun since.
    /// </summary>
    [Theory]
    [InlineData("s w S2 R W", "2", new long[] { 500, 0 })]
    [InlineData("S1 w S2 R W", "2", new long[] { 500, 0 })]
    [InlineData("l w S2 R W", "2", new long[] { 500, 0 })]
    [InlineData("x s w X S2 R W", "2", new long[] { 500, 0 })]
    [InlineData("S1 H2 R W", "1", new long[] { 0 })]
    [InlineData("S1 R w e W e S2 W", "1", new long[] { 0, 0, 300 })]
    [InlineData("Q1 w s D1 R W", "1", new long[] { 0, 0 })]
    [InlineData("S1 w e Q2 W s D2 R", "2", new long[] { 500, 0 })]
    [InlineData("Q1 w e K1 | D1 R", "1", new long[] { 0 })]
    [InlineData("S1 w e K2 | S2 R W", "2", new long[] { 500, 0 })]
    [InlineData("Q1 w e Q2 W e D1 D2 R . R k", "1 2", new long[] { 0, 300 })]
    [InlineData("S1 w S2 W R T T e S3 W R a", "2 3", new long[] { 500, 0, 0, -300, 0, 0 })]
    [InlineData("S1 w x R k", "1", new long[] { 500 })]
    [InlineData("S1 w x R F1 k", "1", new long[] { 0 })]
    [InlineData("S1 w x R X", "1", new long[] { 0 })]
    [InlineData("S1 . R u W", "1", new long[] { 0 })]
    [InlineData("S1 . R c W", "1", new long[] { 300 })]
    [InlineData("S1 W . R A300 c", "1", new long[] { 300, 0 })]
    [InlineData("Q1 w e Q2 W e D1 R A500 D2", "1", new long[] { 0, 300, 0 })]
    public void Only_the_refused_rounds_wins_are_voided(string script, string refused, long[] wins) =>
        Assert.Equal(wins, WinsLeft(script, refused, takesBack: false));

    /// <summary>
    /// As above, for a game that takes back a refused raise's part of a prize and plays on with the rest: "t" is a
    /// loss of 100, its take-back or a double-up lost, "L600" one of 600, "P800" a win of 800, and "A500" the
    /// club's answer that takes back 500; "!" is a kill that took what was noted since the last save, in a game that draws that again, the next start
    /// finding the store as that save left it. What it wins after its take-back is the hand's, unless the hand itself
    /// was refused. The take-back is the game's own loss after the refund of a stake of its round: neither the credit
    /// service's taking back of a part already sent ("a"), nor a loss after the late refund of an earlier round's
    /// stake. One that a kill took before its save is no decision, and is left as it is: the next start, which settles
    /// the prize, takes back the refused part as the club's answer. A prize that the player left before the refusal
    /// came is taken back whole, and won again whole as the game reopens: only the raise's part of it is voided again.
    /// </summary>
    [Theory]
    [InlineData("S1 w S2 W R t W e", "2", new long[] { 500, 0, 0, 300 })]
    [InlineData("S1 w S2 W R | t W T e", "2", new long[] { 500, 0, 0, 300, -300 })]
    [InlineData("S1 w S2 W T R t e", "2", new long[] { 500, 0, 0, 0 })]
    [InlineData("S1 w R S2 t W e", "1", new long[] { 0, 0, 0 })]
    [InlineData("S1 w S2 W R a L200 W e", "2", new long[] { 500, 0, 0, 0, 300 })]
    [InlineData("S1 w S2 W L800 e S3 W S4 W R L600 e R", "2 4", new long[] { 500, 0, -500, 300, 0, -300 })]
    [InlineData("S1 w R . L500 ! A500", "1", new long[] { 0, -500, 0 })]
    [InlineData("S1 w S2 W R . L300 ! A300", "2", new long[] { 500, 0, -300, 0 })]
    [InlineData("S1 w S2 W L800 R | P800 L300 e", "2", new long[] { 500, 0, -500, 500, 0 })]
    public void A_take_back_ends_the_refused_part(string script, string refused, long[] wins) =>
        Assert.Equal(wins, WinsLeft(script, refused, takesBack: true));

    /// <summary>The wins of the runs that the script plays, once the refused rounds' are voided.</summary>
    private static IEnumerable<long> WinsLeft(string script, string refused, bool takesBack)
    {
        List<JournalRun> runs = [new(0)];
        JournalRun run = runs[0];
        long made = 0;
        int saves = 0;
        void Restart(string found)
        {
            run.FoundByNext = found;
            runs.Add(run = new JournalRun(0));
            run.StoredOnDisk(found);
        }

        void Stake(long amount, long code)
        {
            run.CodesBelow(made);
            run.Noted(new BookNote(BookNoteKind.Stake, amount));
            made = Math.Max(made, code);
        }

        foreach (string word in script.Split(' '))
        {
            switch (word[0])
            {
                case '|':
                    run.SaveReachedDisk();
                    runs.Add(run = new JournalRun(0));
                    break;
                case '.':
                    run.StoredOnDisk($"{++saves}");
                    run.SaveReachedDisk();
                    break;
                case 'u':
                    Restart("untold");
                    break;
                case 'c':
                    Restart($"{saves}");
                    break;
                case '!':
                    (run.DrawsUnstoredAgain, run.FoundByNext) = (true, $"{saves}");
                    runs.Add(run = new JournalRun(0));
                    break;
                case 'Q':
                    Stake(100, Code(word));
                    break;
                case 'D':
                    run.Sent(Code(word), 100);
                    break;
                case 'K':
                    run.DebitKeptOnDisk(Code(word));
                    break;
                case 'F':
                    run.RefusalKeptOnDisk(Code(word));
                    break;
                case 's':
                    run.CodesBelow(made);
                    run.Noted(new BookNote(BookNoteKind.Stake, 100));
                    break;
                case 'l':
                    run.Noted(new BookNote(BookNoteKind.Stake, 100, Purse.Local));
                    break;
                case 'S':
                    Stake(100, Code(word));
                    run.Sent(Code(word), 100);
                    break;
                case 'H':
                    Stake(50, Code(word));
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
                case 'a':
                    run.AnswerFollows();
                    run.Noted(new BookNote(BookNoteKind.Win, -100));
                    break;
                case 't':
                    run.Noted(new BookNote(BookNoteKind.Win, -100));
                    break;
                case 'T':
                    run.Noted(new BookNote(BookNoteKind.Win, -300));
                    break;
                case 'L':
                    run.Noted(new BookNote(BookNoteKind.Win, -long.Parse(word[1..], CultureInfo.InvariantCulture)));
                    break;
                case 'P':
                    run.Noted(new BookNote(BookNoteKind.Win, long.Parse(word[1..], CultureInfo.InvariantCulture)));
                    break;
                case 'A':
                    run.AnswerFollows();
                    run.Noted(new BookNote(BookNoteKind.Win, -long.Parse(word[1..], CultureInfo.InvariantCulture)));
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

        if (!script.EndsWith('k'))
        {
            run.SaveReachedDisk();
        }

        RefusedRounds.Void(runs, refused.Split(' ').Select(Code).ToHashSet(), takesBack);
        return runs.SelectMany(each => each.Notes).Where(note => note.Kind == BookNoteKind.Win).Select(note => note.Amount);
    }

    /// <summary>The code at the end of a word of the script, or the word itself.</summary>
    private static long Code(string word) =>
        long.Parse(word.TrimStart('S', 'H', 'Q', 'D', 'K', 'F'), CultureInfo.InvariantCulture);
}
