namespace Vorl.Shell;

/// <summary>
/// Each game's record of the round in progress, so that a power cut loses nothing that the device had decided. A game
/// saves its record in the step that sends a debit and after each decision, and clears it in the save that settles
/// the round. A record found at the next start was left by a cut: the game settles it when it is opened again, or the
/// lobby does, through <see cref="SceneEntry.SettleCut"/>. Records belong to one player of one club.
/// A record names the stakes of its round through the credit service's ledger of stakes, which keeps what the club
/// made of each: a record settled from the store alone, as after a cut or a failed save, pays nothing that a refused
/// stake paid for, and waits for the answer of one still on its way. The records call on the credit service, and it
/// never on them.
/// </summary>
public sealed class PlayRecords(ShellServices services)
{
    private const string Prefix = "inplay|";

    private SettingsStore Settings => services.Stage.Settings;

    private StakeLedger Ledger => services.CreditServer.Ledger;

    private Config Config => services.Config;

    /// <summary>Whether a credit would be sent now: the player is logged in and the credit gate is open.</summary>
    public bool CanSettle => Config.logado && services.CreditServer.canUpdateLevel;

    /// <summary>
    /// Settles what a power cut left as soon as the credit gate lets its credit through: at once when it is open, or
    /// else in the first step of the owner's in which it is. The one wait for the gate that the families share.
    /// </summary>
    public void WhenCanSettle(Element owner, Action settle)
    {
        if (CanSettle)
        {
            settle();
        }
        else
        {
            owner.Run(SettleOnceOpen(settle));
        }
    }

    /// <summary>The wait of <see cref="WhenCanSettle"/>, for a flow that settles a cut in the middle of its own sequence.</summary>
    public Wait UntilCanSettle() => Wait.Until(() => CanSettle);

    /// <summary>The current player's record of that game, or null.</summary>
    public string? Load(string game) => Settings.HasKey(Key(game)) ? Settings.GetString(Key(game)) : null;

    /// <summary>Whether any player of any club has a record of that game on this device.</summary>
    public bool AnyHolds(string game) =>
        Settings.Keys.Any(key => key.StartsWith(Prefix, StringComparison.Ordinal) && key.EndsWith($"|{game}", StringComparison.Ordinal));

    /// <summary>Stores the record and saves the store at once; tells whether the save reached the disk.</summary>
    /// <param name="stakes">
    /// The stakes of the round that the record keeps, so far; those that it named before stay named until it ends.
    /// </param>
    /// <param name="credits">
    /// What the step credits once this save has let go of it, while the record still owes the rest, which
    /// <see cref="Settling"/> tells as it does for a record that ends.
    /// </param>
    public bool Save(string game, string record, IReadOnlyList<Stake> stakes, int credits = 0) =>
        LetGo(credits, () => Store(game, record, stakes));

    /// <summary>
    /// Takes a stake for the round, and stores the round's record, which names it, in the save that makes its debit:
    /// a recorded round counts as paid, and a cut can fall neither between the two nor before the record knows what
    /// became of the stake. When no debit is made, as while the credit gate is shut, the record is saved alone.
    /// </summary>
    /// <param name="stakes">
    /// The round's stakes before this one. The record names these and the new one alone: what it named of an earlier
    /// round, whose obligations the record may carry over, paid for nothing of this one.
    /// </param>
    /// <param name="made">
    /// Called with the stake before the save that makes it, so that what the stake fed
    /// (<see cref="Vorl.Shell.Stake.Fed(IEnumerable{Feed})"/>) reaches the disk with it; when no debit is made, before
    /// the record's own save.
    /// </param>
    public Stake Stake(string game, int amount, string record, IReadOnlyList<Stake> stakes, Action<Stake>? made = null)
    {
        var stored = false;
        var stake = services.CreditServer.decCred(
            amount,
            debit =>
            {
                stored = true;
                Store(game, record, [.. stakes, debit], anew: true);
                made?.Invoke(debit);
            },
            game);
        if (!stored)
        {
            Store(game, record, stakes, anew: true);
            made?.Invoke(stake);
            Settings.Save();
        }

        return stake;
    }

    /// <summary>
    /// Puts the record, naming these stakes alone, into the store for the caller's next save, for a record that must go
    /// to disk in one save with what the game changes of its own.
    /// </summary>
    public void Put(string game, string record, IReadOnlyList<Stake> stakes) => Store(game, record, stakes, anew: true);

    /// <summary>
    /// The game set these values of the settings store anew, for the caller's save, as a wipe of its counters does:
    /// what stakes still on their way fed them is gone with what they held, and the club's refusal of one of those
    /// stakes takes nothing more out of them.
    /// </summary>
    /// <param name="game">The game whose stakes fed them: no other game's are touched.</param>
    /// <param name="keys">The values set anew, by the names under which the settings hold them.</param>
    public void SetAnew(string game, IEnumerable<string> keys) => Ledger.SetAnew(game, keys.ToHashSet());

    /// <summary>
    /// Ends the record, and does not save: for a game whose own save of the store follows in the same step, and ends
    /// the record with what the game changes beside it.
    /// </summary>
    public void Forget(string game) => End(game);

    /// <summary>Deletes the record and saves the store at once; tells whether the save reached the disk.</summary>
    /// <param name="credits">What the step credits once the record has gone, which <see cref="Settling"/> tells.</param>
    public bool Clear(string game, int credits = 0) => LetGo(credits, () => End(game));

    /// <summary>
    /// Raised with the coins that a record credits, just before the save that ends it or lets go of them. From that
    /// save on, the credit is on its way: a watcher that outlives the app learns that a cut may have taken it there.
    /// </summary>
    public event Action<int>? Settling;

    /// <summary>
    /// Raised with the same coins once that save is made, before the credit is sent. A save that failed raises
    /// nothing: the record stands on disk as it was, and the credit is not made.
    /// </summary>
    public event Action<int>? Settled;

    /// <summary>
    /// Ends the record and credits what it owed, in one save: the prize is on disk in the credit service, or on its
    /// way, in the save that takes the record away, so that a cut can neither lose it nor pay it twice.
    /// </summary>
    /// <param name="paidBy">
    /// Every stake that paid for the prize, whose answers the credit waits for; null for a record that is settled from
    /// the store alone, as after a cut or a failed save: then the stakes that the record names pay for it.
    /// </param>
    public void Settle(string game, int coins, IReadOnlyList<Stake>? paidBy = null) =>
        Pay(coins, paidBy ?? TakenUp(game), () => End(game));

    /// <summary>
    /// Stores what is left of the record, or ends it when <paramref name="record"/> is null, and credits a prize in the
    /// same save, as <see cref="Settle(string, int, IReadOnlyList{Stake})"/> does.
    /// </summary>
    /// <param name="paidBy"><inheritdoc cref="Settle(string, int, IReadOnlyList{Stake})" path="/param[@name='paidBy']"/></param>
    public void Settle(string game, string? record, int coins, IReadOnlyList<Stake>? paidBy) =>
        Pay(coins, paidBy ?? TakenUp(game), () =>
        {
            if (record is null)
            {
                End(game);
            }
            else
            {
                Store(game, record, paidBy ?? []);
            }
        });

    /// <summary>
    /// Settles a prize that the game keeps the record of in its own settings, which the caller has already changed to
    /// end it (as a bonus clears its mark): the save of the store made here is the settling save, told by
    /// <see cref="Settling"/> as a record's is, and holds the credit, as in <see cref="Settle(string, int, IReadOnlyList{Stake})"/>.
    /// </summary>
    /// <param name="paidBy"><inheritdoc cref="Settle(string, int, IReadOnlyList{Stake})" path="/param[@name='paidBy']"/></param>
    public void SettleStored(int coins, IReadOnlyList<Stake>? paidBy = null) => Pay(coins, paidBy ?? [], () => { });

    /// <summary>
    /// Ends the record and credits a win that is shared among the stakes of its parts, each part with the stakes that
    /// paid for it, all in one save, as <see cref="Settle(string, int, IReadOnlyList{Stake})"/> credits one prize.
    /// </summary>
    public void Settle(string game, IReadOnlyList<(int Coins, IReadOnlyList<Stake> PaidBy)> parts) =>
        Pay(parts, () => End(game));

    /// <summary>
    /// Stores the record as it now stands, still owing the rest of its round, and credits a part of the win, shared
    /// among the stakes of its parts, in the same save, as a loan of the win so far: the credit is on its way in the
    /// save that tells the record of it, with no save between the two.
    /// </summary>
    public void Settle(string game, string record, IReadOnlyList<(int Coins, IReadOnlyList<Stake> PaidBy)> parts) =>
        Pay(parts, () => Store(game, record, []));

    /// <summary>
    /// The stakes that the game's record names, as the credit service knows them now, for a game that takes up a record
    /// and goes on with the round that it keeps: the live stakes, the very ones that were made when they were made in
    /// this run, whose <see cref="Vorl.Shell.Stake.WhenAnswered"/> hears the club's answer. The money notice tells again
    /// the refusal of one that the club refused, once.
    /// </summary>
    public IReadOnlyList<Stake> StakesOf(string game) => TakenUp(game);

    /// <summary>Makes the change to the store, and credits the coins in the save that holds it.</summary>
    private bool Pay(int coins, IReadOnlyList<Stake> paidBy, Action change) => Pay([(coins, paidBy)], change);

    private bool Pay(IReadOnlyList<(int Coins, IReadOnlyList<Stake> PaidBy)> parts, Action change)
    {
        List<(int Coins, IReadOnlyList<Stake> PaidBy)> prizes = [.. parts.Where(part => part.Coins > 0)];
        if (prizes.Count == 0)
        {
            return LetGo(0, change);
        }

        // A prize that a lost stake paid for is not let go of: the save only ends its record.
        var coins = int.CreateSaturating(
            prizes.Where(prize => !Vorl.Shell.Stake.AnyLost(prize.PaidBy)).Sum(prize => (long)prize.Coins));
        if (coins > 0)
        {
            Settling?.Invoke(coins);
        }

        return services.CreditServer.Pay(prizes, change, coins > 0 ? () => Settled?.Invoke(coins) : null);
    }

    /// <summary>
    /// Changes the store and saves it, telling the coins that the save lets go of, if any: before the change, while the
    /// record still stands, and once the save is made.
    /// </summary>
    private bool LetGo(int credits, Action change)
    {
        if (credits > 0)
        {
            Settling?.Invoke(credits);
        }

        change();
        var saved = Settings.Save();
        if (saved && credits > 0)
        {
            Settled?.Invoke(credits);
        }

        return saved;
    }

    /// <summary>The stakes that the record names, as the credit service knows them now.</summary>
    private IReadOnlyList<Stake> Named(string game) => Ledger.Named(Config.Server, Config.User, game);

    /// <summary>
    /// The stakes that the record names, for a game that takes it up or settles it from the store: a refusal among them
    /// is told again, as the screen that told it, and the win it leaves unpaid, may be gone.
    /// </summary>
    private IReadOnlyList<Stake> TakenUp(string game)
    {
        var named = Named(game);
        services.CreditServer.Retell(named);
        return named;
    }

    /// <summary>Stores the record, and names its stakes in the ledger.</summary>
    /// <param name="anew">Whether the stakes replace those that the record named before, or join them.</param>
    private void Store(string game, string record, IReadOnlyList<Stake> stakes, bool anew = false)
    {
        Settings.SetString(Key(game), record);
        Ledger.Name(Config.Server, Config.User, game, stakes, anew);
    }

    /// <summary>Ends the record, and the ledger's naming of its stakes.</summary>
    private void End(string game)
    {
        Settings.DeleteKey(Key(game));
        Ledger.Unname(Config.Server, Config.User, game);
    }

    private IEnumerator<Wait> SettleOnceOpen(Action settle)
    {
        yield return UntilCanSettle();
        settle();
    }

    private string Key(string game) => $"{Prefix}{Config.Server}|{Config.User}|{game}";
}
