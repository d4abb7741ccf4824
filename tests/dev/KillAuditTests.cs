/*
 * Plays a coin toss game in two runs over one data folder and one journal, the first run cut off
 * after it won a bonus, and lets KillAudit.Check compare the journal with what the folder holds. A
 * sound game must show nothing paid twice, the flawed one 70.
 */
namespace Vorl.Dev.Tests;

public class KillAuditTests
{
    [Theory]
    [InlineData(Flaw.None, 0)]
    [InlineData(Flaw.PaysBonusAgainAfterRestart, 70)]
    public void A_payment_repeated_after_a_kill_is_caught(Flaw flaw, long paidTwice)
    {
        string folder = Directory.CreateTempSubdirectory("vorl-kill-").FullName;
        string journal = Path.Combine(folder, "book.txt");
        var options = new VirtualAppOptions { Catalog = CoinToss.CatalogWith(flaw), DataFolder = folder };
        try
        {
            // Killed while the bonus is paid and not yet marked done; the app disposed unclosed saves nothing.
            using (var app = new VirtualApp(options))
            {
                bool bonusWon = false;
                app.Noted += note => bonusWon |= note.Kind == BookNoteKind.BonusWon;
                new Driver(app, TextWriter.Null).Run($"journal \"{journal}\"\nopen {CoinToss.CatalogKey}");
                // The handler only sets the flag, so a bonus is noticed after the half second's
                // wait. The bound of 1,000 presses keeps a game that pays none from looping for
                // good.
                for (int tries = 0; !bonusWon && tries < 1000; tries++)
                {
                    app.TryPress("play");
                    app.Wait(0.5f);
                }

                app.Wait(1.5f);
            }

            using (var app = new VirtualApp(options))
            {
                // The same folder and journal path make this the second of the two runs counted
                // below.
                new Driver(app, TextWriter.Null).Run($"journal \"{journal}\"\nopen {CoinToss.CatalogKey}\nwait 5");
            }

            KillAuditFigures figures = KillAudit.Check(folder, journal);

            Assert.Equal(2, figures.Runs);
            Assert.True(figures.StoreLoads);
            Assert.Equal(paidTwice, figures.PaidTwice);
            Assert.Equal(0, figures.DebitedTwice);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
