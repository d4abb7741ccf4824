namespace Vorl.Shell;

/// <summary>
/// Each game's record of the round in progress, so that a power cut loses nothing that the device had decided. A game
/// saves its record in the step that sends a debit and after each decision, and clears it in the save that settles
/// the round. A record found at the next start was left by a cut: the game settles it when it is opened again, or the
/// lobby does, through <see cref="SceneEntry.SettleCut"/>. Records belong to one player of one club.
/// </summary>
public sealed class PlayRecords(ShellServices services)
{
    private const string Prefix = "inplay|";

    private SettingsStore Settings => services.Stage.Settings;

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
    /// <param name="credits">
    /// What the step credits once this save has let go of it, while the record still owes the rest, which
    /// <see cref="Settling"/> tells as it does for a record that ends.
    /// </param>
    public bool Save(string game, string record, int credits = 0) =>
        LetGo(credits, () => Settings.SetString(Key(game), record));

    /// <summary>Deletes the record and saves the store at once; tells whether the save reached the disk.</summary>
    /// <param name="credits">What the step credits once the record has gone, which <see cref="Settling"/> tells.</param>
    public bool Clear(string game, int credits = 0) => LetGo(credits, () => Settings.DeleteKey(Key(game)));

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
    /// Every stake of this run that paid for the prize, whose answers the credit waits for; none for a record that a
    /// cut left.
    /// </param>
    public void Settle(string game, int coins, IReadOnlyList<Stake>? paidBy = null) =>
        Pay(coins, paidBy ?? [], () => Settings.DeleteKey(Key(game)));

    /// <summary>
    /// Stores what is left of the record, or ends it when <paramref name="record"/> is null, and credits a prize in the
    /// same save, as <see cref="Settle(string, int, IReadOnlyList{Stake})"/> does.
    /// </summary>
    /// <param name="paidBy"><inheritdoc cref="Settle(string, int, IReadOnlyList{Stake})" path="/param[@name='paidBy']"/></param>
    public void Settle(string game, string? record, int coins, IReadOnlyList<Stake> paidBy) =>
        Pay(coins, paidBy, () =>
        {
            if (record is null)
            {
                Settings.DeleteKey(Key(game));
            }
            else
            {
                Settings.SetString(Key(game), record);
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
        Pay(parts, () => Settings.DeleteKey(Key(game)));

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
            prizes.Where(prize => !Stake.AnyLost(prize.PaidBy)).Sum(prize => (long)prize.Coins));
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

    private IEnumerator<Wait> SettleOnceOpen(Action settle)
    {
        yield return UntilCanSettle();
        settle();
    }

    private string Key(string game) => $"{Prefix}{Config.Server}|{Config.User}|{game}";
}
