using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// Sells coin packs at the club, one at a time, and outlives the scene that asked. A purchase is kept on disk before
/// it goes; a reply that is not the club's own answer (lost, cut, late, an error page) leaves its fate unknown, and the
/// club's purses, read again against what they held before, tell whether the pack was sold before any other purchase is
/// taken, since obeying a "try again" would buy it twice. A pack that was sold also lifts a level below 50 by 50.
/// </summary>
public sealed class CoinTill(ShellServices services) : ShellBehaviour(services)
{
    private const int LevelLift = 50;

    /// <summary>How long a check waits before it asks again for purses that its last question did not get.</summary>
    private const float RetrySeconds = 3;

    /// <summary>How often a check asks before it tells the player that the purchase could not be confirmed.</summary>
    private const int Questions = 6;

    private const string Checking = "Confirmando sua compra com o clube...\nAguarde um momento, por favor.";
    private const string Unconfirmed =
        "Não foi possível confirmar sua compra.\nConfira seu saldo e suas moedas antes de comprar de novo.";

    /// <summary>What a player short of the real balance can do: only the club's resellers take money in.</summary>
    public const string MoreFunds = "Adicione saldo com um revendedor do clube.";

    /// <summary>A refusal for want of funds, in the lobby's words: its bar calls the real balance "SALDO".</summary>
    private const string NoFunds =
        "Seu saldo não é suficiente para esta compra.\nNenhuma moeda foi comprada.\n" + MoreFunds;

    private const string Unreadable = "resposta inválida";
    private const string NotKept = "o aparelho não conseguiu salvar";

    /// <summary>The stores on show: with none, a sold pack's lift is given at once.</summary>
    private readonly List<CoinStore> stores = [];

    /// <summary>The purchases kept on disk that this run has checked already, and asks about no more.</summary>
    private readonly HashSet<string> asked = [];

    /// <summary>The app's one till.</summary>
    public static CoinTill Of(ShellServices services) =>
        services.Shared(() => services.Stage.Scenes.Keep(new CoinTill(services)));

    /// <summary>A purchase is on its way or being checked: no other is taken.</summary>
    public bool Busy => IsRunning(nameof(Sell));

    private Buyer Current => new(Config.Server, Config.User);

    private StoreNews? news;

    /// <summary>What a store is to tell the player who is logged in now, once; null when there is nothing.</summary>
    public StoreNews? TakeNews()
    {
        var told = news is { } latest && IsHere(latest.Buyer) ? latest : null;
        news = told is null ? news : null;
        return told;
    }

    public void Attach(CoinStore store)
    {
        stores.Add(store);
        store.Finally(() => stores.Remove(store));
    }

    public void Buy(int pack)
    {
        if (!Busy)
        {
            Restart(nameof(Sell), Sell(Current, pack));
        }
    }

    /// <summary>Checks, once a run, the purchases that an earlier run kept and never learnt the fate of.</summary>
    public void Resume()
    {
        var buyer = Current;
        if (!Busy && CreditServer.canUpdateLevel && Kept(buyer) is { Count: > 0 } kept && asked.Add(buyer.OpenKey))
        {
            Restart(nameof(Sell), CheckAll(buyer, kept));
        }
    }

    /// <summary>Whether a sold pack's lift waits for the player who is logged in now.</summary>
    public bool OwesLift => Settings.HasKey(Current.LiftKey);

    /// <summary>Gives a lift that waits for this player, whose level is known.</summary>
    /// <returns>Whether the level was lifted.</returns>
    public bool GiveLift()
    {
        if (!CreditServer.canUpdateLevel || !OwesLift)
        {
            return false;
        }

        // Struck off on disk before the level goes, which waits for a save that holds: a cut can at worst lose it.
        Settings.DeleteKey(Current.LiftKey);
        Settings.Save();
        if (CreditServer.userLvl >= LevelLift)
        {
            return false;
        }

        CreditServer.setLvl(CreditServer.userLvl + LevelLift);
        PlayerStats.SetStats(CreditServer.userLvl, Settings.GetFloat(Experience.PercentKey));
        return true;
    }

    private IEnumerator<Wait> Sell(Buyer buyer, int pack)
    {
        // The purses before the purchase: should its reply be lost, the purses after tell whether the club sold.
        var before = new Reading();
        yield return Wait.For(Read(before));
        if (before.Purses is not { } purses)
        {
            Tell(buyer, Refusal(before.Failed is { } failed ? Cause(failed) : Unreadable));
            yield break;
        }

        if (!IsHere(buyer))
        {
            yield break;
        }

        // A purchase that could not be confirmed stays kept beside this one, and the purses before this one may
        // tell its fate already.
        foreach (var earlier in Kept(buyer))
        {
            if (earlier.SoldBy(purses) is { } sold)
            {
                Settled(buyer, earlier, sold, request: null);
            }
        }

        var open = OpenPurchase.Of(pack, purses);
        Keep(buyer, [.. Kept(buyer), open]);

        // The code is taken before the save, which then keeps it with the purchase.
        var code = Club.NextCode(forTheNextSave: true);
        if (!Settings.Save())
        {
            // Not sent: the saving notice stands, and the player is told that nothing was bought.
            Drop(buyer, open);
            Tell(buyer, Refusal(NotKept));
            yield break;
        }

        var price = CoinPack.All[pack].Price;
        var request = Club.Ask("buyClientCredits.php", Invariant($"&vlr={price}&code={code}"));
        CreditServer.Expect(request);
        yield return request;

        var reply = Club.Served(request) ? AccountReply.Parse(request.Text) : null;
        var fate = ClubRequests.FateOf(request, answered: reply is not null);
        if (fate == ChangeFate.NeverSent || reply is { Succeeded: false })
        {
            Log.Error("Compra de fichas: " + (request.Error ?? Numbers.Plain(reply!.Result)));
            Forget(buyer, open);
            Tell(buyer, reply is { WantsFunds: true }
                ? new StoreNews(default, NoFunds)
                : Refusal(reply is null ? Cause(request) : Numbers.Plain(reply.Result)));
        }
        else if (reply is not null)
        {
            if (WireValue.Integer(reply["qtde"]) is { } coins and >= 0)
            {
                Sold(buyer, open, coins, counted: false);
            }
            else
            {
                // The club says that it sold, in a figure that cannot be read: its purses tell, and a sale that they
                // do not show is only logged, as a database error is.
                Log.Warning($"Compra de fichas com moedas ilegíveis na resposta ({reply["qtde"]}): a confirmar.");
                yield return Wait.For(Check(buyer, open, request, quiet: true));
            }
        }
        else
        {
            Log.Warning($"Compra de fichas sem resposta do clube ({request.Error ?? Unreadable}): a confirmar.");

            // A database error is only logged, as is the purchase that it refuses.
            if (!IsDatabaseError(request))
            {
                Tell(buyer, new StoreNews(buyer, Checking, Look: StoreNews.Looks.Waiting));
            }

            yield return Wait.For(Check(buyer, open, request));
        }
    }

    /// <summary>
    /// Asks the club for the purses until they tell whether it sold the pack, or for a while. Stops, leaving the
    /// purchase on disk, when the buyer is no longer the player logged in.
    /// </summary>
    /// <param name="request">The purchase, when it went in this run.</param>
    /// <param name="quiet">A purchase that the purses show was not made is not told, only logged.</param>
    private IEnumerator<Wait> Check(Buyer buyer, OpenPurchase open, Request? request, bool quiet = false)
    {
        for (var question = 0; question < Questions; question++)
        {
            if (question > 0)
            {
                yield return Wait.Seconds(RetrySeconds);
            }

            var now = new Reading();
            yield return Wait.For(Read(now));
            if (!IsHere(buyer))
            {
                yield break;
            }

            if (now.Purses is { } purses && open.SoldBy(purses) is { } sold)
            {
                Settled(buyer, open, sold, quiet ? null : request);
                yield break;
            }
        }

        // The operator settles it from the log. One that this run sent is asked about once more at the next start; for
        // one of an earlier run, the club's ledger holds what it made.
        Log.Error($"A compra de moedas de {open.Price} de {buyer.User} não pôde ser confirmada: {open.Line}");
        asked.Add(buyer.OpenKey);
        if (request is null)
        {
            Forget(buyer, open);
        }

        Tell(buyer, new StoreNews(buyer, Unconfirmed, Look: StoreNews.Looks.Doubt));
    }

    /// <summary>The purchases that an earlier run kept, one after the other.</summary>
    private IEnumerator<Wait> CheckAll(Buyer buyer, List<OpenPurchase> kept)
    {
        foreach (var open in kept)
        {
            Log.Info($"Compra de moedas de uma visita anterior a confirmar: {open.Line}");
            yield return Wait.For(Check(buyer, open, request: null));
        }
    }

    /// <summary>What the purses told of a purchase in doubt.</summary>
    /// <param name="request">The purchase, when it went in this run and a refusal is to be told.</param>
    private void Settled(Buyer buyer, OpenPurchase open, bool sold, Request? request)
    {
        Log.Info($"Compra de moedas de {open.Price} conferida no clube: " + (sold ? "feita" : "nao feita"));
        if (sold)
        {
            Sold(buyer, open, open.Coins, counted: true);
            return;
        }

        Forget(buyer, open);
        if (request is not null && !IsDatabaseError(request))
        {
            Tell(buyer, Refusal(request.Failed ? Cause(request) : Unreadable));
        }
    }

    /// <summary>Both purses, asked at once.</summary>
    private IEnumerator<Wait> Read(Reading into)
    {
        var salesBefore = Club.SalesTaken;
        var money = Club.Ask("getUserInfo.php");
        var coins = Club.Ask("getClientCredits.php");
        yield return money;
        yield return coins;

        var info = Club.Read(money);
        var held = Club.Read(coins);
        if (info is { Succeeded: true } && WireValue.Money(info["saldo"]) is { } real &&
            held is { Succeeded: true } && WireValue.Coins(held["qtde"]) is { } count)
        {
            Club.TakeRealBalance(info, salesBefore);
            into.Purses = new Purses(real, count);
        }
        else
        {
            into.Failed = money.Failed ? money : coins.Failed ? coins : null;
        }
    }

    /// <param name="counted">The coins are already in the club's balance, which the next poll brings.</param>
    private void Sold(Buyer buyer, OpenPurchase open, long coins, bool counted)
    {
        Drop(buyer, open);
        Settings.SetInt(buyer.LiftKey, 1);
        Settings.Save();
        if (!IsHere(buyer))
        {
            return;
        }

        Tell(buyer, new StoreNews(buyer, $"Comprou: {coins} Moedas Ficticías\nObrigado e Boa Sorte!", open.Pack));
        if (counted)
        {
            CreditServer.startMonitor();
        }
        else
        {
            Config.ficCred = int.CreateSaturating(Config.ficCred + coins);
            CreditServer.OnBuyOk();
        }

        // Whoever has paid gets the lift, also when no store is there to show the purchase.
        if (stores.Count == 0)
        {
            GiveLift();
        }
    }

    private void Forget(Buyer buyer, OpenPurchase open)
    {
        Drop(buyer, open);
        Settings.Save();
    }

    /// <summary>
    /// The buyer's purchases whose fate is not known, a line each, oldest first: one that could not be confirmed
    /// stays kept, and checked again at the next start, while another is bought.
    /// </summary>
    private List<OpenPurchase> Kept(Buyer buyer) =>
        [.. Settings.GetString(buyer.OpenKey).Split('\n').Select(OpenPurchase.Parse).OfType<OpenPurchase>()];

    private void Keep(Buyer buyer, IReadOnlyCollection<OpenPurchase> purchases)
    {
        if (purchases.Count == 0)
        {
            Settings.DeleteKey(buyer.OpenKey);
        }
        else
        {
            Settings.SetString(buyer.OpenKey, string.Join('\n', purchases.Select(purchase => purchase.Line)));
        }
    }

    /// <summary>Strikes one purchase off the buyer's kept ones, in memory.</summary>
    private void Drop(Buyer buyer, OpenPurchase open)
    {
        var kept = Kept(buyer);
        kept.Remove(open);
        Keep(buyer, kept);
    }

    /// <summary>The buyer is the player logged in now; a user's name outlasts a log-off.</summary>
    private bool IsHere(Buyer buyer) => buyer == Current && Config.logado;

    private static bool IsDatabaseError(Request request) =>
        !request.Failed && request.Text.Contains("BANCO DE DADOS", StringComparison.Ordinal);

    private void Tell(Buyer buyer, StoreNews told) => news = told with { Buyer = buyer };

    /// <summary>
    /// Why a request failed, in the store's words, which are Portuguese whatever the club speaks: the cause stands in a
    /// line of the store's own.
    /// </summary>
    private static string Cause(Request request) => FailureCause.Of(request, ScreenLanguage.Portuguese);

    private static StoreNews Refusal(string errCode) => new(
        default,
        $"Não foi possivel processar sua compra. \nErro: {errCode}\nPor Favor Tente novamente mais tarde...");

    /// <summary>What the two questions of a reading brought: the purses, or the request that failed.</summary>
    private sealed class Reading
    {
        public Purses? Purses { get; set; }

        public Request? Failed { get; set; }
    }
}

/// <summary>The player whose purchase it is, and the keys under which it is kept.</summary>
public readonly record struct Buyer(string Server, string User)
{
    public string OpenKey => $"storeBuy|{Server}|{User}";

    public string LiftKey => $"storeLift|{Server}|{User}";
}

/// <summary>What the store tells its buyer.</summary>
/// <param name="Pack">The pack that was sold, whose treasure the message shows.</param>
public sealed record StoreNews(Buyer Buyer, string Text, int? Pack = null, StoreNews.Looks Look = default)
{
    public enum Looks
    {
        Refused,
        Waiting,
        Doubt,
    }
}
