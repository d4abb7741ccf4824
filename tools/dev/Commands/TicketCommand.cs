/*
 * Sells a bingo ticket at the practice club and draws its code as a PNG. Print first creates the
 * file, then has Sell open the club and make the sale, and only then paints the picture and prints
 * the ticket's figures. A sale that throws takes the empty file away again.
 */
using System.CommandLine;
using Vorl.Practice;

namespace Vorl.Dev;

public static class TicketCommand
{
    /// <summary>
    /// The picture is a square of this many pixels, and the code is painted over all of it.
    /// </summary>
    private const int Side = 480;

    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The PNG to write." };
        var cards = new Option<int>("--cards") { Description = "Cards on the ticket.", DefaultValueFactory = _ => 3 }
            .Within(1, BingoHall.MostCardsInASale);
        var data = new Option<string>("--data")
        {
            Description = "The data folder of the app whose practice club sells it. The app may be running.",
            DefaultValueFactory = _ => DataPaths.Default,
        };
        var command = new Command("ticket", "Print a paper bingo ticket for the next round.") { file, cards, data };
        command.SetAction(parsed =>
            Print(parsed.GetValue(file)!, parsed.GetValue(cards), parsed.GetValue(data)!, Console.Error));
        return command;
    }

    /// <param name="told">Told what the club found damaged and set aside as it opened, and why it cannot write.</param>
    public static void Print(string file, int cards, string data, TextWriter told)
    {
        // A file that cannot be written must not cost a ticket, and a ticket that was not sold leaves no file.
        using FileStream output = File.Create(file);
        PaperTicket ticket;
        try
        {
            ticket = Sell(cards, Path.Combine(data, DataPaths.Practice), told);
        }
        catch
        {
            // The stream must be closed first, as Windows refuses to delete a file that is open
            // this way. The using disposes it a second time, which does nothing.
            output.Dispose();
            File.Delete(file);
            throw;
        }

        using var picture = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(picture);
        new QrArt(ticket.QrText()).Paint(canvas, new SKSize(Side, Side));
        picture.Encode(output, SKEncodedImageFormat.Png, quality: 100);
        Figures.Write(Console.Out, new
        {
            Round = ticket.Round.Number,
            Draw = WireText.Time(ticket.Round.Start),
            Cards = ticket.Cards.Select(card => card.Serial),
            Text = ticket.QrText(),
        });
    }

    private static PaperTicket Sell(int cards, string folder, TextWriter told)
    {
        using var club = ClubOpening.Open(folder, told);
        // What is found during opening goes to the writer handed to Open; this handler passes on
        // trouble from then on, so it must be in place before the sale.
        club.Trouble += line => told.WriteLine($"dev: {line}");
        return club.SellTicket(cards) ?? throw new DevException(
            $"The practice club in {folder} cannot write, as when its disk is full: no ticket was sold; " +
            "nothing moved.");
    }
}
