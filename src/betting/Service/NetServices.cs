using static System.FormattableString;
using static Vorl.Shell.ClubAddress;

namespace Vorl.Betting;

/// <summary>The client of the betting service. It unwraps each reply's envelope and hands the content on.</summary>
public sealed class NetServices(ShellServices services, Globals globals) : ShellBehaviour(services)
{
    public const string LOGIN = "?f=login";
    public const string GET_SPORTS = "?f=getSports";
    public const string GET_REGIONS = "?f=getRegions";
    public const string GET_LEAGUES = "?f=getLeagues";
    public const string GET_EVENTS = "?f=getEvents";
    public const string GET_EVENT = "?f=getEvent";
    public const string GET_USER_TICKETS = "?f=getUserTickets";
    public const string GET_USER_TICKET_DETAILS = "?f=getUserTicketDetails";
    public const string PLACE_BETSLIP = "?f=placeBetslip";

    // The whole offer comes in one reply.
    private const int MaxReplyBytes = 32 << 20;

    private readonly Queue<(Task Reading, Action Deliver)> arrived = [];

    public event Action<decimal>? disparaLogin;

    public event Action<string>? disparaLoginErr;

    public event Action<List<SportInfo>>? disparaSport;

    public event Action<List<RegionInfo>>? disparaRegion;

    public event Action<List<RegionInfo>>? disparaLeague;

    public event Action<List<LeagueInfo>>? disparaEvents;

    public event Action<EventInfo>? makeFullList;

    public event Action<TicketPage>? getTickets;

    public event Action<Betslip>? getBetslip;

    public event Action<JsonElement>? sendTickets;

    /// <summary>A refusal of a placement or of a ticket's details, as the reply's text.</summary>
    public event Action<string>? onError;

    /// <summary>
    /// A slip went and no answer that can be read came, so it may have been placed: the cause, in words, and whether
    /// an answer came at all (an error page, or one that is not the service's).
    /// </summary>
    public event Action<string, bool>? slipInDoubt;

    /// <summary>A slip that certainly never reached the service: the cause, in words.</summary>
    public event Action<string>? slipNotSent;

    private string SERVER => "https://" + globals.SERVER_BASE + Globals.SERVICE_PATH;

    private string User => Invariant(
        $"&vId={globals.userInfo.Id}&vUsername={Encode(globals.userInfo.Username)}&vPassword={globals.Password}");

    private string Stamp => Invariant($"&ts={Clock.Now.Millisecond}");

    private static string Version => Invariant($"&v={Globals.VERSION_CODE}");

    /// <summary>A failed request's cause as the player reads it; the transport's own words go to the log.</summary>
    public string CauseOf(Request request) => FailureCause.Of(request, Globals.Language);

    public void doLogin(string user, string hash) => Stage.Http
        .Get($"{SERVER}{LOGIN}&vUsername={Encode(user)}&vPassword={hash}{Version}")
        .Then(this, request => OnLoginReply(request, hash));

    /// <param name="failed">Called instead when no sports come: the transfer failed, or the reply is unreadable.</param>
    public void getSport(Action? failed = null) => Ask(
        $"{GET_SPORTS}&from=all&to=",
        text => SportInfo.arrayFromJson(Json.Parse(text)),
        sports => disparaSport?.Invoke(sports),
        failed: Ignoring(failed));

    /// <inheritdoc cref="getSport"/>
    public void getRegion(int sid, Action? failed = null) => Ask(
        Invariant($"{GET_REGIONS}&sport={sid}"),
        RegionsIn,
        regions => disparaRegion?.Invoke(regions),
        failed: Ignoring(failed));

    /// <inheritdoc cref="getSport"/>
    public void getLeagues(int regionId, int alsoEvents, int pSportId, string from, string to, Action? failed = null) =>
        Ask(
            Invariant($"{GET_LEAGUES}&region_id={regionId}&also_events={alsoEvents}&sport_id={pSportId}")
                + $"&from={Encode(from)}&to={Encode(to)}",
            RegionsIn,
            regions => disparaLeague?.Invoke(regions),
            failed: Ignoring(failed));

    public void getEvents(int pRegion, int pLeague, int pSport, int betType, string periodFrom) => Ask(
        Invariant($"{GET_EVENTS}&region_id={pRegion}&league_id={pLeague}&sport_id={pSport}&also_events={betType}")
            + $"&from={Encode(periodFrom)}",
        text => LeagueInfo.arrayFromJson(Json.Parse(text)),
        leagues => disparaEvents?.Invoke(leagues));

    public void getEvent(int pEvent, int betType) => Ask(
        Invariant($"{GET_EVENT}&event_id={pEvent}&also_events={betType}"),
        text => Json.Parse(text).Records(league => EventInfo.arrayFromJson(league.Need("Events")) ?? [])
            .SelectMany(events => events)
            .FirstOrDefault(),
        match => makeFullList?.Invoke(match));

    public void getUserTickets(int offset, int quantity, int type)
    {
        var request = Ask(
            Invariant($"{GET_USER_TICKETS}&offset={offset}&quantity={quantity}&type={type}")
                + Invariant($"&user_id={globals.userInfo.Id}"),
            text => Tuple.Create(text, TicketPage.fromJson(Json.Parse(text))),
            reply =>
            {
                var (text, page) = reply;
                Log.Info(text);
                getTickets?.Invoke(page);
            });
        Log.Info(request.Url);
    }

    public void getUserTicketDetails(int ticketID)
    {
        var now = Clock.Now;
        Ask(
            Invariant($"{GET_USER_TICKET_DETAILS}&ticket_id={ticketID}"),
            text => Betslip.fromJson(text, now),
            ticket => getBetslip?.Invoke(ticket),
            refused: reply => onError?.Invoke(Globals.replaceAccents(reply)));
    }

    /// <summary>
    /// Reads a page of the newest tickets for the screen's own use: the tickets screen is not told. A refusal or a
    /// failure reaches <paramref name="failed"/> with its cause in the player's words.
    /// </summary>
    /// <param name="timeout">Seconds to wait for it, when less than any request's.</param>
    public void ReadTickets(int quantity, Action<TicketPage> delivered, Action<string> failed, double? timeout = null) =>
        Ask(
            Invariant($"{GET_USER_TICKETS}&offset=0&quantity={quantity}&type=0&user_id={globals.userInfo.Id}"),
            text => TicketPage.fromJson(Json.Parse(text)),
            delivered,
            refused: reply => failed(Globals.replaceAccents(Envelope.ReasonIn(reply))),
            failed: failed,
            timeout: timeout);

    /// <inheritdoc cref="ReadTickets"/>
    public void ReadTicket(int ticketID, Action<Betslip> delivered, Action<string> failed)
    {
        var now = Clock.Now;
        Ask(
            Invariant($"{GET_USER_TICKET_DETAILS}&ticket_id={ticketID}"),
            text => Betslip.fromJson(text, now),
            delivered,
            refused: reply => failed(Globals.replaceAccents(Envelope.ReasonIn(reply))),
            failed: failed);
    }

    /// <summary>
    /// Places a slip under a code of its own, after the routine's fields: "ts" repeats every second, and the service
    /// books the code, so that a gateway's repeat of the placement is answered as the placement was.
    /// </summary>
    /// <param name="code">Taken before the save that keeps the slip, which keeps it too.</param>
    public Request placeBetslip(Betslip betSlip, string code)
    {
        var address = SERVER + PLACE_BETSLIP + User + Stamp + Version + "&code=" + code;
        var request = Stage.Http.Post(address, ("json", betSlip.toJson(globals.userInfo.Id, true)));
        Club.KeepCode();
        return request.Then(this, OnPlacementReply);
    }

    /// <summary>An unreadable offer counts as an empty one, so that the screen does not stay locked.</summary>
    private static List<RegionInfo> RegionsIn(string text) => RegionInfo.arrayFromJson(text) ?? [];

    private static T? ContentOf<T>(Envelope? envelope, Func<string, T?> read)
        where T : class => envelope is { Error: 0 } ? Json.Try(() => read(envelope.Whole.Need("data").Text())!) : null;

    private static Action<string>? Ignoring(Action? failed) => failed is null ? null : _ => failed();

    /// <param name="read">Runs off the main thread, because an offer can hold thousands of events.</param>
    /// <param name="failed">
    /// Called with the cause when nothing is delivered, and no refusal is handed to <paramref name="refused"/>.
    /// </param>
    private Request Ask<T>(
        string function,
        Func<string, T?> read,
        Action<T> deliver,
        Action<string>? refused = null,
        Action<string>? failed = null,
        double? timeout = null)
        where T : class
    {
        var call = new HttpCall(SERVER + function + User + Version + Stamp) { MaxBytes = MaxReplyBytes };
        call = timeout is { } seconds ? call with { Timeout = Math.Min(seconds, call.Timeout) } : call;
        return Stage.Http.Send(call).Then(this, request =>
        {
            if (Club.Reached(request))
            {
                var reply = request.Text;
                var reading = Stage.Background.Run(() => Unwrap(reply));
                arrived.Enqueue((reading, () => Deliver(reply, reading.Result)));
                Restart(nameof(DeliverInOrder), DeliverInOrder());
            }
            else
            {
                failed?.Invoke(CauseOf(request));
            }
        });

        (bool IsRefusal, T? Content) Unwrap(string reply)
        {
            var envelope = Envelope.Read(reply);
            return (envelope is { Error: not 0 }, ContentOf(envelope, read));
        }

        void Deliver(string reply, (bool IsRefusal, T? Content) result)
        {
            if (result.IsRefusal && refused is not null)
            {
                refused(reply.Trim());
            }
            else if (!result.IsRefusal && Logged(result.Content, reply) is { } content)
            {
                deliver(content);
            }
            else
            {
                failed?.Invoke(FailureCause.BadReply(Globals.Language));
            }
        }
    }

    /// <summary>A short reply waits for a long one that came before it, or the older list would win.</summary>
    private IEnumerator<Wait> DeliverInOrder()
    {
        while (arrived.TryPeek(out var next))
        {
            if (next.Reading.IsCompleted)
            {
                arrived.Dequeue().Deliver();
            }
            else
            {
                yield return Wait.NextStep;
            }
        }
    }

    /// <summary>The service writes its login reply twice in a row, so only the first half is read.</summary>
    private void OnLoginReply(Request request, string hash)
    {
        if (!Club.Reached(request))
        {
            disparaLoginErr?.Invoke(CauseOf(request));
            return;
        }

        if (request.Text.Contains("NOK"))
        {
            disparaLoginErr?.Invoke(request.Text);
            return;
        }

        var trimmed = request.Text.Trim();
        var half = trimmed[..Math.Min(trimmed.Length, request.Text.Length / 2)].Trim();
        var envelope = Open(half);
        if (ContentOf(envelope, text => UserInfo.fromJson(Json.Parse(text))) is not { } user)
        {
            // A refusal is told in the service's words; a reply that cannot be read is not shown.
            disparaLoginErr?.Invoke(envelope is { Error: not 0 } ? half : FailureCause.BadReply(Globals.Language));
            return;
        }

        globals.Password = hash;
        globals.userInfo = user;
        globals.BetVal = Math.Max(globals.BetVal, user.minBet);
        disparaLogin?.Invoke(user.Balance);
    }

    /// <summary>
    /// Only a refusal or a ticket settles a slip. Any other end may have left it placed, unless the call never left.
    /// </summary>
    private void OnPlacementReply(Request request)
    {
        var envelope = Club.Reached(request) ? Open(request.Text) : null;
        var answer = envelope is { Error: not 0 } or { Data: { ValueKind: JsonValueKind.Object } } ? envelope : null;
        switch (ClubRequests.FateOf(request, answered: answer is not null))
        {
            case ChangeFate.NeverSent:
                slipNotSent?.Invoke(CauseOf(request));
                break;
            case ChangeFate.Unknown when request.Failed:
                slipInDoubt?.Invoke(CauseOf(request), request.Failure is HttpFailure.Status or HttpFailure.BadReply);
                break;
            case ChangeFate.Unknown:
                slipInDoubt?.Invoke(FailureCause.BadReply(Globals.Language), true);
                break;
            case ChangeFate.Answered when answer is { Error: not 0 }:
                onError?.Invoke(Globals.replaceAccents(request.Text));
                break;
            case ChangeFate.Answered when answer is { Data: { } ticket }:
                sendTickets?.Invoke(ticket);
                break;
        }
    }

    private Envelope? Open(string reply) => Logged(Envelope.Read(reply), reply);

    private T? Logged<T>(T? content, string source)
        where T : class
    {
        if (content is null)
        {
            Log.Warning("Resposta ilegível: " + ClubRequests.Excerpt(source));
        }

        return content;
    }
}
