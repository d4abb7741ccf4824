using System.Globalization;

namespace Vorl.Dev.Tests;

public class CoinAuditTests
{
    private static readonly Dictionary<string, BookNoteKind> Notes = new()
    {
        ["stake"] = BookNoteKind.Stake,
        ["win"] = BookNoteKind.Win,
        ["earn"] = BookNoteKind.BonusEarned,
        ["bonus"] = BookNoteKind.BonusWon,
        ["end"] = BookNoteKind.RoundEnded,
        ["reward"] = BookNoteKind.Reward,
    };

    /// <summary>
    /// "stake N", "win N", "earn" (a bonus), "bonus N" (its prize) and "end" (of a round) are notes, "-N" and "+N"
    /// move coins at the club, "cut" is a power cut, at which nothing may be paid or debited twice, and "leave" the
    /// check after the game was left; "cut N" is a cut that took a credit of N on its way into the club's books, and
    /// "kill" a cut that can fall between a decision and its storing; "leave N" is a check while a popup on screen
    /// holds a reward of N, owed only once it is collected or the scene is left. The figures are the last check's
    /// difference, the wins lost to cuts, the stakes whose debit a cut took, and the credits a cut took. A sequence that
    /// begins with "purse" holds the notes against a game's own purse, which the club's coins move as well as "local"
    /// ones; one that begins with "fresh" is a game that never decides again what a kill left unpaid.
    /// </summary>
    [Theory]
    [InlineData("stake 10; win 30; -10; cut; +30; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; win 30; -10; cut; leave", 0, 30, 0, 0)]
    [InlineData("stake 10; win 30; -10; cut; +30; +30; leave", 30, 0, 0, 0)]
    [InlineData("stake 10; win 30; -10; cut; +10; leave", 0, 20, 0, 0)]
    [InlineData("stake 10; win 30; -10; cut; stake 10; -10; cut; +30; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; win 30; -10; cut; stake 10; -10; cut; leave", 0, 30, 0, 0)]
    [InlineData("stake 10; win 30; -10; cut; leave; +30; leave", 30, 30, 0, 0)]
    [InlineData("stake 10; win 30; -10; +30; cut; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; earn; bonus 70; -10; cut; bonus 70; +70; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; earn; bonus 70; -10; cut; leave", 0, 70, 0, 0)]
    [InlineData("stake 10; earn; bonus 70; -10; cut; bonus 70; +70; +70; leave", 70, 0, 0, 0)]
    [InlineData("stake 300; win 200; cut; +200; cut; leave", 0, 0, 300, 0)]
    [InlineData("stake 300; win 200; cut; +200; leave", 0, 0, 300, 0)]
    [InlineData("stake 300; win 200; cut; +200; +200; leave", 200, 0, 300, 0)]
    [InlineData("stake 300; win 200; cut; +200; leave; -300; leave", 0, 0, 0, 0)]
    [InlineData("stake 300; win 200; cut; +200; leave; stake 10; -10; leave; -300; leave", 0, 0, 0, 0)]
    [InlineData("stake 300; win 200; cut; +200; leave; -300; -300; leave", -300, 0, 0, 0)]
    [InlineData("stake 300; win 200; cut; leave", 0, 200, 300, 0)]
    [InlineData("stake 300; win 200; cut; -300; cut; +200; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; -10; win 30; +30; cut; -10; leave", -10, 0, 0, 0)]
    [InlineData("stake 10; win 30; cut; stake 10; win 30; -10; +30; cut; +30; leave", 0, 0, 10, 0)]
    [InlineData("stake 10; win 30; win -30; -10; cut; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; win 30; -10; cut 30; leave", 0, 0, 0, 30)]
    [InlineData("stake 10; win 30; -10; cut 50; leave", 0, 0, 0, 30)]
    [InlineData("stake 10; win 30; -10; +30; cut 30; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; earn; bonus 70; -10; cut 70; leave", 0, 0, 0, 70)]
    [InlineData("stake 10; win 30; -10; cut 30; stake 10; win 20; -10; cut; leave", 0, 20, 0, 30)]
    [InlineData("stake 10; win 30; -10; cut; +30; stake 10; win 20; -10; cut 20; leave", 0, 0, 0, 20)]
    [InlineData("stake 10; win 30; -10; kill; win 30; +30; end; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; win 30; -10; cut; win 30; +30; end; leave", 0, 30, 0, 0)]
    [InlineData("stake 10; win 30; -10; kill; win 30; +30; +30; leave", 30, 0, 0, 0)]
    [InlineData("stake 10; win 30; -10; kill; win 20; +20; leave", 0, 30, 0, 0)]
    [InlineData("stake 10; win 30; end; -10; kill; win 30; +30; leave", 0, 30, 0, 0)]
    [InlineData("stake 10; win 30; -10; kill; stake 10; win 30; -10; +30; leave", 0, 30, 0, 0)]
    [InlineData("stake 10; win 30; earn; bonus 70; -10; +70; cut; stake 10; earn; bonus 40; -10; +40; leave", 0, 30, 0, 0)]
    [InlineData("stake 10; win 30; earn; bonus 70; -10; +70; cut; bonus 70; +70; leave", 70, 30, 0, 0)]
    [InlineData("stake 10; win 30; earn; bonus 70; -10; +70; cut; +30; bonus 70; +70; leave", 70, 0, 0, 0)]
    [InlineData("stake 10; earn; bonus 70; -10; cut; stake 10; -10; earn; bonus 70; +70; leave", 0, 70, 0, 0)]
    [InlineData("stake 10; earn; bonus 70; -10; cut; earn; bonus 70; +70; bonus 70; +70; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; earn; bonus 70; -10; cut; bonus 90; +90; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; win 30; earn; bonus 70; -10; cut; bonus 90; +90; +30; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; win 30; earn; bonus 70; -10; cut; bonus 90; +90; leave", 0, 30, 0, 0)]
    [InlineData("stake 10; win 30; win 40; -10; +40; kill; win 40; +40; leave", 0, 30, 0, 0)]
    [InlineData("stake 10; win 30; -10; kill; kill; win 30; +30; end; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; win 50; -10; kill; stake 10; win 30; -10; +50; kill; win 30; +30; end; leave", 0, 0, 0, 0)]
    [InlineData("stake 10; win 50; -10; kill; stake 10; win 30; -10; +50; kill; stake 10; win 30; -10; +30; leave", 0, 30, 0, 0)]
    [InlineData("stake 10; earn; bonus 50; -10; cut; stake 10; earn; bonus 30; -10; +50; cut; bonus 30; +30; leave", 0, 0, 0, 0)]
    [InlineData("purse; stake 10; stake 20 local; win 30 local; -30; cut; +30; leave", 0, 0, 0, 0)]
    [InlineData("purse; stake 10; stake 20 local; win 30 local; -30; cut; leave", 0, 30, 0, 0)]
    [InlineData("purse; stake 30 local; win 30 local; -30; cut; +30; +30; leave", 30, 0, 0, 0)]
    [InlineData("purse; stake 30 local; -30; cut; +30; leave", 30, 0, 0, 0)]
    [InlineData("purse; stake 30 local; win 30 local; -30; kill; win 30 local; +30; end; leave", 0, 0, 0, 0)]
    [InlineData("purse; reward 50 local; reward 50; leave", 0, 0, 0, 0)]
    [InlineData("stake 30 local; win 30 local; -30; +30; leave", 0, 0, 0, 0)]
    [InlineData("fresh; stake 10; win 30; -10; kill; win 30; +60; end; leave", 0, 0, 0, 0)]
    [InlineData("fresh; stake 10; win 30; -10; kill; win 30; +30; end; leave", 0, 30, 0, 0)]
    [InlineData("reward 50; cut; +50; reward 50; leave 50", 0, 0, 0, 0)]
    [InlineData("reward 50; cut; +50; reward 50; leave 50; +50; leave", 0, 0, 0, 0)]
    [InlineData("reward 50; cut; reward 50; leave 50; +50; leave", 0, 50, 0, 0)]
    [InlineData("reward 50; cut; +50; reward 50; leave 50; leave", -50, 0, 0, 0)]
    public void Coins_that_a_cut_left_are_lost_unless_a_later_start_pays_them(
        string sequence, long difference, long lostToCuts, long debitsLost, long creditsInFlight)
    {
        var audit = new CoinAudit(
            killed: sequence.Contains("kill", StringComparison.Ordinal),
            ownPurse: sequence.StartsWith("purse", StringComparison.Ordinal),
            decidesAgain: !sequence.StartsWith("fresh", StringComparison.Ordinal));
        Movement moved = default;
        long lastDifference = 0;
        foreach (string[] step in sequence.Split("; ").Select(step => step.Split(' ')))
        {
            switch (step)
            {
                case [var kind, .. var amount] when Notes.TryGetValue(kind, out BookNoteKind noted):
                    audit.Note(new BookNote(
                        noted,
                        amount is [var coins, ..] ? Coins(coins) : 0,
                        amount is [_, "local"] ? Purse.Local : Purse.Coins));
                    break;
                case ["cut" or "kill", .. var inFlight]:
                    Assert.Equal((0, 0), audit.CloseAtPowerCut(moved, inFlight is [var taken] ? Coins(taken) : 0));
                    break;
                case ["purse"] or ["fresh"]:
                    break;
                case ["leave", .. var held]:
                    lastDifference = audit.Close(moved, held is [var shown] ? Coins(shown) : 0);
                    break;
                case [var change]:
                    moved += Movement.Of(Coins(change));
                    break;
            }
        }

        Assert.Equal(
            (difference, lostToCuts, debitsLost, creditsInFlight),
            (lastDifference, audit.LostToCuts, audit.DebitsLostToCuts, audit.CreditsLostInFlight));
    }

    /// <summary>
    /// A killed run's journal, its lines after the start parted by "; ", the last of them whole or cut short; the
    /// coins that moved at the club in the run, and the first that moved after it. The figure is what the kill took
    /// on its way into the club's books.
    /// </summary>
    [Theory]
    [InlineData("Stake 10 Coins; Win 30 Coins; credit 30", true, "-10", 0, 30)]
    [InlineData("Stake 10 Coins; Win 30 Coins; credit 30", true, "-10 30", 0, 0)]
    [InlineData("Stake 10 Coins; Win 30 Coins; credit 30; Stake 10 Coins", true, "-10 -10", 0, 0)]
    [InlineData("Win 20 Coins; credit 20; Win 30 Coins; credit 30", true, "30", 0, 0)]
    [InlineData("Win 30 Coins; credit 30; Win 30 Coins; credit 30", true, "30", 0, 0)]
    [InlineData("Win 20 Coins; credit 20; Win 30 Coins; credit 30", true, "20", 0, 30)]
    [InlineData("settling 40", true, "", 0, 40)]
    [InlineData("settling 40", true, "", 40, 0)]
    [InlineData("settling 40", true, "", 70, 0)]
    [InlineData("settling 40; settled 40", true, "", 70, 40)]
    [InlineData("settling 40; settled 40; credit 40", true, "", 70, 40)]
    [InlineData("settling 40; Stake 10 Coins", true, "-10", 0, 0)]
    [InlineData("settling 40; credit 40", true, "", 40, 40)]
    [InlineData("settling 40; credit 40", true, "40", 0, 0)]
    [InlineData("Stake 10 Coins; credit 30", false, "-10", 0, 0)]
    [InlineData("Stake 10 Coins; settling 40", false, "-10", 4, 0)]
    public void Only_what_a_killed_run_wrote_last_can_have_been_on_its_way(
        string lines, bool ended, string movedInRun, long paidFirst, long inFlight)
    {
        string file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, $"start 0\n{lines.Replace("; ", "\n", StringComparison.Ordinal)}{(ended ? "\n" : "")}");
            JournalRun run = Assert.Single(BookJournal.Load(file));
            long[] moved = [.. movedInRun.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Coins)];
            Assert.Equal(
                inFlight,
                run.CreditInFlight(moved.Count(amount => amount > 0), moved.LastOrDefault())
                    + run.SettlingInFlight(paidFirst));
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static long Coins(string amount) => long.Parse(amount, CultureInfo.InvariantCulture);
}
