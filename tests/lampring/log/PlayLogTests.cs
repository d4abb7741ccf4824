/*
 * Checks that a play stored by one DataService is read back by a later one from the same folder,
 * and that one Jogada gives matching figures as a table row and as text. Both tests share the
 * fixed Play.
 */
namespace Vorl.LampRing.Tests;

public sealed class PlayLogTests
{
    private static readonly Jogada Play = Jogada.Begin(1500, 3, 3, [1000, 500, 200, 50]) with
    {
        Id = 9,
        StopPos = 17,
        isBonus = Jogada.NoBonus,
        CreditoFinal = 1700,
        isFreePlay = true,
    };

    [Fact]
    public void The_log_keeps_its_plays_in_a_file_until_it_is_made_anew()
    {
        using var app = new VirtualApp();
        var folder = Directory.CreateTempSubdirectory();
        DataService Open() => new(new DiskFolder(folder.FullName), app.Stage.Log, "plays.db");
        using (var log = Open())
        {
            log.insertJogada(Play);
        }

        // The first service is disposed by now, so the play that this one lists comes from
        // plays.db and not from memory.
        using (var log = Open())
        {
            Assert.Equal([Play], log.GetJogadas());
            log.CreateDB();
            Assert.Empty(log.GetJogadas());
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_play_reads_the_same_as_a_line_and_as_a_row()
    {
        var row = new logRow(new TextStyle(10, default));
        row.initItem(Play);

        // The row words what the text leaves raw: Moeda 3 reads 1,00 and Bonus -1 reads Não.
        Assert.Equal(
            ["9", "1500/1700", "3 - 17", "1,00", "Não", "1000", "500", "200", "50"],
            row.FindAll<Label>().Select(cell => cell.Text));
        Assert.Equal(
            "[Jogada: Id=9, Credito Inicial=1500,  Pos Inicial=3, Pos Final=17, Moeda=3, Bonus=-1," +
            "Crédito Final=1700, Free Play=True, " +
            "Acumulado 1=1000,Acumulado 2=500,Acumulado 3=200,Acumulado 4=50 ]",
            Play.ToString());
    }
}
