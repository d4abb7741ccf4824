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

    private string SERVER => "https://" + globals.SERVER_BASE + Globals.SERVICE_PATH;

    private string User => Invariant(
        $"&vId={globals.userInfo.Id}&vUsername={Encode(globals.userInfo.Username)}&vPassword={globals.Password}");

    private string Stamp => Invariant($"&ts={Clock.Now.Millisecond}");

    private static string Version => Invariant($"&v={Globals.VERSION_CODE}");

    public void doLogin(string user, string hash) => Stage.Http
        .Get($"{SERVER}{LOGIN}&vUsername={Encode(user)}&vPassword={hash}{Version}")
        .Then(this, request => OnLoginReply(request, hash));

    /// <param name="failed">Called instead when no sports come: the transfer failed, or the reply is unreadable.</param>
    public void getSport(Action? failed = null) => Ask(
        $"{GET_SPORTS}&from=all&to=",
        text => SportInfo.arrayFromJson(Json.Parse(text)),
        sports => disparaSport?.Invoke(sports),
        failed: failed);

    /// <inheritdoc cref="getSport"/>
    public void getRegion(int sid, Action? failed = null) => Ask(
        Invariant($"{GET_REGIONS}&sport={sid}"),
        RegionsIn,
        regions => disparaRegion?.Invoke(regions),
        failed: failed);

    /// <inheritdoc cref="getSport"/>
    public void getLeagues(int regionId, int alsoEvents, int pSportId, string from, string to, Action? failed = null) =>
        Ask(
            Invariant($"{GET_LEAGUES}&region_id={regionId}&also_events={alsoEvents}&sport_id={pSportId}")
                + $"&from={Encode(from)}&to={Encode(to)}",
            RegionsIn,
            regions => disparaLeague?.Invoke(regions),
            failed: failed);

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

    public Request placeBetslip(Betslip betSlip) => Stage.Http
        .Post(SERVER + PLACE_BETSLIP + User + Stamp + Version, ("json", betSlip.toJson(globals.userInfo.Id, true)))
        .Then(this, OnPlacementReply);

    /// <summary>An unreadable offer counts as an empty one, so that the screen does not stay locked.</summary>
    private static List<RegionInfo> RegionsIn(string text) => RegionInfo.arrayFromJson(text) ?? [];

    private static T? ContentOf<T>(Envelope? envelope, Func<string, T?> read)
        where T : class => envelope is { Error: 0 } ? Json.Try(() => read(envelope.Whole.Need("data").Text())!) : null;

    /// <param name="read">Runs off the main thread, because an offer can hold thousands of events.</param>
    /// <param name="failed">Called when nothing is delivered, and no refusal is handed to <paramref name="refused"/>.</param>
    private Request Ask<T>(
        string function,
        Func<string, T?> read,
        Action<T> deliver,
        Action<string>? refused = null,
        Action? failed = null)
        where T : class
    {
        var call = new HttpCall(SERVER + function + User + Version + Stamp) { MaxBytes = MaxReplyBytes };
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
                failed?.Invoke();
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
                failed?.Invoke();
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
        if (!Club.Reached(request) || request.Text.Contains("NOK"))
        {
            disparaLoginErr?.Invoke(request.Error ?? request.Text);
            return;
        }

        var trimmed = request.Text.Trim();
        var half = trimmed[..Math.Min(trimmed.Length, request.Text.Length / 2)].Trim();
        var envelope = Open(half);
        if (ContentOf(envelope, text => UserInfo.fromJson(Json.Parse(text))) is not { } user)
        {
            disparaLoginErr?.Invoke(envelope is null ? request.Text : half);
            return;
        }

        globals.Password = hash;
        globals.userInfo = user;
        globals.BetVal = Math.Max(globals.BetVal, user.minBet);
        disparaLogin?.Invoke(user.Balance);
    }

    private void OnPlacementReply(Request request)
    {
        switch (Club.Reached(request) ? Open(request.Text) : null)
        {
            case { Error: not 0 }:
                onError?.Invoke(Globals.replaceAccents(request.Text));
                break;
            case { Data: { ValueKind: JsonValueKind.Object } ticket }:
                sendTickets?.Invoke(ticket);
                break;
            case { } envelope:
                onError?.Invoke(Json.Try(() => JsonSerializer.Serialize(envelope.Whole)) ?? request.Text);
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
