using Vorl.Practice;

namespace Vorl.Dev.Tests;

public sealed class TicketCommandTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("vorl-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// A ticket sold into a club that was found damaged says so, or the app's next start would open the new club in
    /// silence.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("practice-club.db", 1)]
    [InlineData("club-keys", 1)]
    public void WhatTheClubSetAsideAsItOpenedIsToldALineEach(string spoilt, int lines)
    {
        string folder = Path.Combine(data, DataPaths.Practice);
        new PracticeClub(folder, TimeProvider.System, new SeededRandom(1)).Dispose();
        if (spoilt.Length > 0)
        {
            var file = spoilt.EndsWith(".db", StringComparison.Ordinal)
                ? Path.Combine(folder, spoilt)
                : Directory.GetFiles(Path.Combine(folder, spoilt), "key-*.xml").Single();
            File.WriteAllBytes(file, new byte[new FileInfo(file).Length]);
        }

        var told = new StringWriter();
        string picture = Path.Combine(data, "ticket.png");
        TicketCommand.Print(picture, 1, data, told);

        var said = told.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(lines, said.Length);
        Assert.All(said, line => Assert.Contains("is damaged", line));
        Assert.True(new FileInfo(picture).Length > 0);
    }

    /// <summary>
    /// A ticket that the club cannot write, as on a full disk, or a club that cannot be opened, is no ticket: the
    /// command fails, says why, leaves no picture, and the club sold no card.
    /// </summary>
    [Theory]
    [InlineData("no room", "nothing moved")]
    [InlineData("no file", "practice-club.db")]
    public void A_ticket_that_is_not_sold_leaves_no_picture(string trouble, string said)
    {
        string folder = Path.Combine(data, DataPaths.Practice);
        using (var club = new PracticeClub(folder, TimeProvider.System, new SeededRandom(1)))
        {
            club.Database.Define("""
                CREATE TRIGGER no_room AFTER INSERT ON bingo_cards
                BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END;
                """);
        }

        string kept = Path.Combine(data, "kept.db");
        if (trouble == "no file")
        {
            File.Move(Path.Combine(folder, "practice-club.db"), kept);
            Directory.CreateDirectory(Path.Combine(folder, "practice-club.db"));
        }

        var told = new StringWriter();
        string picture = Path.Combine(data, "ticket.png");
        var error = Assert.ThrowsAny<Exception>(() => TicketCommand.Print(picture, 2, data, told));

        Assert.Contains(said, error.Message);
        Assert.False(File.Exists(picture));
        if (trouble == "no room")
        {
            Assert.Contains("database or disk is full", told.ToString());
            using var reopened = new PracticeClub(folder, TimeProvider.System, new SeededRandom(1));
            Assert.Equal(0, reopened.Database.Number("SELECT count(*) FROM bingo_cards"));
        }
    }
}
