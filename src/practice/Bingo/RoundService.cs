/*
 * Turns requests about rounds into the text and JSON that clients read. Map ties each path to a
 * handler; those about one round mostly read its number from a request field, look the draw up
 * through Drawn, and leave the wording to DrawRecords or RoundRecords. The state belongs to the
 * hall, to which CatchUp and Undone also pass straight through. Details does more than read: it
 * tells the hall that the player has begun to watch.
 */
namespace Vorl.Practice;

/// <summary>
/// What clients ask about rounds and draws. The poll, the summary, replays and tickets need no login, since the
/// holder of a paper ticket has none.
/// </summary>
internal sealed class RoundService(ClubContext club, BingoHall hall) : IClubService
{
    private static readonly ClubReply NoRecord = ClubReply.Plain("SEM REGISTROS");
    private static readonly ClubReply NotReady = ClubReply.Json(new { result = 1, data = new { } });

    public void Map(Routes routes)
    {
        routes.Map("rotinas_987/proximaRodada.php", _ => ClubReply.Plain(Poll()));
        routes.Map("rotinas_987/getRoundInfoSynth.php", Summary);
        routes.Map("rotinas_987/replayRodada.php", Replay);
        routes.Map("rotinas_987/getTicketInfo.php", Ticket);
        // Asking for the winners puts the player's prizes off until the client shows their balls.
        routes.Map("rotinas_987/getRoundInfo.php", club.Signed(Details), verbs: Routes.Changing);
        routes.Map("rotinas_987/buscaCartela.php", club.Signed(LookUp, ClubReply.NotAdmitted));
        routes.Map("rotinas_987/listaRodadasProgramadas.php", club.Signed(Scheduled, ClubReply.NotAdmitted));
    }

    private bool Comma => club.Policy.DecimalComma;

    public void CatchUp() => hall.CatchUp();

    public void Undone() => hall.Undone();

    /// <summary>
    /// The order of the checks decides the answer: a closed hall hides even a draw on air, and a
    /// draw on air comes before the round on sale.
    /// </summary>
    private string Poll()
    {
        if (!club.Policy.HallOpen)
        {
            return RoundRecords.NoRound(hall.Scheduled, Comma);
        }

        if (hall.OnAir is { } draw)
        {
            return DrawRecords.ForPoll(draw, club.Now, Comma);
        }

        var round = hall.OnSale;
        return RoundRecords.Sales(round, hall.Jackpot, hall.CountCards(round), hall.Scheduled, club.Now, Comma);
    }

    /// <summary>
    /// A drawn round gives its summary, and the round on sale gives one without a draw but with its
    /// current card count. Another round, or an id that is no number, is not ready.
    /// </summary>
    private ClubReply Summary(ClubRequest request) => Drawn(request, "id") switch
    {
        { } draw => ClubReply.Success(DrawRecords.Summary(draw, draw.Cards.Count)),
        null when request.Integer("id") == hall.OnSale.Number =>
            ClubReply.Success(DrawRecords.Summary(null, hall.CountCards(hall.OnSale))),
        null => NotReady,
    };

    // A client asks for the winners at the moment when it starts to show the draw.
    private ClubReply Details(ClubRequest request, Account account)
    {
        // Leaving here for an undrawn round also keeps StartsWatching from being called for it.
        if (Drawn(request, "rid") is not { } draw)
        {
            return NotReady;
        }

        hall.StartsWatching(account, draw);
        return ClubReply.Success(DrawRecords.Details(draw, account));
    }

    /// <summary>
    /// A forgotten draw and one that never was both come back as null from Drawn, so IsForgotten
    /// has to tell them apart before the general answer.
    /// </summary>
    private ClubReply Replay(ClubRequest request) => Drawn(request, "idi") switch
    {
        { } draw => ClubReply.Plain(DrawRecords.ForReplay(draw, club.Now, Comma)),
        null when request.Integer("idi") is { } round && hall.IsForgotten(round) => ClubReply.Plain("MAXIMO 10 DIAS"),
        null => NoRecord,
    };

    // Here "us" is a card's serial number.
    private ClubReply LookUp(ClubRequest request, Account account)
    {
        if (Drawn(request, "id") is not { } draw)
        {
            return NoRecord;
        }

        // When "us" is no number the serial is null and equals no card's, so the reply is made
        // with a null card, just as for an unknown serial.
        var serial = request.Integer("us");
        var card = draw.Cards.FirstOrDefault(card => card.Serial == serial);
        return ClubReply.Plain(DrawRecords.ForLookup(draw, club.Now, card, Comma));
    }

    /// <summary>
    /// Reads the sold cards and not the draw, so a ticket can be looked up before its round is
    /// drawn. An unreadable round becomes 0, below the programme's first number.
    /// </summary>
    private ClubReply Ticket(ClubRequest request)
    {
        var round = request.Integer("rid") ?? 0;
        return ClubReply.Json(DrawRecords.Ticket(hall.Book.OnTicket(request["code"], round), round));
    }

    private ClubReply Scheduled(ClubRequest request, Account account) =>
        ClubReply.Plain(RoundRecords.ScheduledList(hall.Scheduled, Comma));

    /// <summary>
    /// Null stands both for a field that is no number and for a round without a draw; callers that
    /// must tell these apart read the field again.
    /// </summary>
    private Draw? Drawn(ClubRequest request, string field) =>
        request.Integer(field) is { } round ? hall.FindDraw(round) : null;
}
