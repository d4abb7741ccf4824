namespace Vorl.TableGames;

/// <summary>
/// What the small games share: the balance that they follow, their sound, and a win that is decided but not yet shown.
/// That win is credited once, when the game shows it or else when the scene is left. Until then it stands in the
/// player's record of the game, saved with each stake before its debit is sent and after each decision, so that a
/// power cut pays at the next start what leaving would have paid. A win goes to the credit service with the stakes of
/// its round, in the save that ends its record, and is paid there once the club has answered them all, and not at all
/// when it refused one of them: the round is played all the same, and the balance shown goes back to the club's.
/// </summary>
public abstract class TableScene : ShellScene
{
    private const float DefaultMusicVolume = 0.5f;

    private readonly string game;
    private readonly Func<ShellServices, string, int?>? drawRound;

    /// <summary>Decided in this scene, noted in the book, and not yet paid.</summary>
    private int owed;

    /// <summary>Left by a power cut, and waiting for the credit gate; noted before the cut.</summary>
    private int carried;

    private bool recorded;

    /// <summary>The win last shown is not paid: a stake of its round was lost, and no later round has been staked.</summary>
    private bool winLost;

    /// <summary>The stakes of the round in progress, which its win waits for.</summary>
    private List<Stake> paidBy = [];

    /// <param name="game">The scene's key, under which its record is kept.</param>
    /// <param name="drawRound">Draws a round that the record holds as paid for and not drawn, and notes its win.</param>
    protected TableScene(
        ShellServices services,
        Vector2 canvas,
        string game,
        Clip? music = null,
        Func<ShellServices, string, int?>? drawRound = null)
        : base(services, canvas)
    {
        (this.game, this.drawRound) = (game, drawRound);
        var chosen = SoundSettings.Read(services, DefaultMusicVolume);
        AudioCtl.TocarSom = chosen.sndOn;
        AudioCtl.TocarMusica = chosen.musicOn;
        AudioCtl.VolumeMusica = chosen.musicVol;
        Sound = Add(AudioCtl.EffectsSource());
        Sound.Volume = chosen.soundVol;
        if (music is not null)
        {
            Add(AudioCtl.MusicSource(music, loop: true)).PlayOnShow = true;
        }

        Creditos = Config.ficCred;
    }

    /// <summary>The balance, in the credit service's unit.</summary>
    public int Creditos { get; private set; }

    internal AudioSource Sound { get; }

    /// <summary>The club has refused a stake of the round in progress, or a failed save dropped one: it wins nothing.</summary>
    protected bool RoundRefused => Vorl.Shell.Stake.AnyLost(paidBy);

    public void lobby() => Stage.Scenes.Load(SceneCatalog.Lobby);

    /// <summary>Goes to the lobby behind its wait screen.</summary>
    public void onLobby()
    {
        Config.lockScreen?.Show();
        lobby();
    }

    protected abstract void updateTexts();

    /// <summary>
    /// Says on the game's own line that the win of the round just shown is not paid, since the club refused a stake
    /// of that round, or a failed save dropped one: the balance shown goes back without it.
    /// </summary>
    /// <param name="line">What to say, in the screen's language.</param>
    protected virtual void TellNotPaid(string line)
    {
    }

    /// <summary>The line that ends the count of a win: what it paid, unless it has been told meanwhile that it is not paid.</summary>
    protected string PaidLine(string paid) => winLost ? NotPaidLine : paid;

    private string NotPaidLine => MoneyWords.PrizeNotPaid(ScreenLanguage.InFront(Services));

    /// <summary>
    /// The game's own text of a round that is paid for and not yet drawn, which <c>drawRound</c> can play out; null
    /// when there is none.
    /// </summary>
    protected virtual string? UndrawnRound => null;

    protected override void OnCreated()
    {
        CreditServer.Follow(this, rcvCred);
        rcvCred(Config.ficCred);
        TakeOverRecord();
    }

    /// <summary>
    /// Pays what is decided. A win whose stakes the club has not answered yet waits for them in the credit service,
    /// on disk, which pays it once the club has taken them all.
    /// </summary>
    protected override void OnLeave() => PayDecided();

    /// <summary>
    /// Takes a stake, which starts a round, or with <paramref name="joinsRound"/> pays for more of the round in
    /// progress, as a draw does after its deal. The record is saved in the save that makes the debit, before it is
    /// sent, so that a recorded round counts as paid. A round whose win is decided as it is bought passes that win,
    /// which goes into the same save: a record never holds a win without its stake, nor a stake without its win.
    /// </summary>
    protected void Stake(int amount, int? win = null, bool joinsRound = false)
    {
        Book.Stake(amount);
        if (win is { } decided)
        {
            NoteWin(decided);
        }

        Creditos -= amount;
        winLost = false;
        if (!joinsRound)
        {
            paidBy = [];
        }

        paidBy = [.. paidBy, Services.PlayRecords.Stake(game, amount, Record.ToString(), paidBy)];
        recorded = true;
        updateTexts();
    }

    /// <summary>Sets what the round pays if it ends now, in place of what was decided before, and records it.</summary>
    protected void Decide(int win)
    {
        NoteWin(win);
        SaveRecord();
    }

    /// <summary>
    /// Pays what is decided, in the save that ends the record: the win goes to the credit service with the stakes of
    /// its round, and waits there, on disk, for the club's answers.
    /// </summary>
    /// <returns>The win that the balance shows: none when the club refused a stake of its round.</returns>
    protected int PayDecided()
    {
        var (coins, stakes) = (owed, paidBy);
        (owed, paidBy) = (0, []);
        var fromCut = 0;
        if (carried > 0 && Services.PlayRecords.CanSettle)
        {
            (fromCut, carried) = (carried, 0);
        }

        var shown = Vorl.Shell.Stake.AnyLost(stakes) ? 0 : coins;
        Creditos = int.CreateSaturating((long)Creditos + shown + fromCut);
        if (coins > 0)
        {
            FollowWin(stakes);
        }

        if (fromCut > 0)
        {
            // What the cut left goes first, in a save whose record still holds the win.
            Pay(fromCut, null, new TableRecord(int.CreateSaturating((long)Record.Owed + coins), UndrawnRound));
        }

        Pay(coins, stakes, Record);
        return shown;
    }

    private void NoteWin(int win)
    {
        if (win != owed)
        {
            Book.Win(win - owed);
            owed = win;
        }
    }

    /// <summary>
    /// Credits coins in the save that leaves the record at <paramref name="rest"/>, or ends it when that is empty: the
    /// credit is in the credit service, on disk or on its way, in the save that takes it out of the record.
    /// </summary>
    /// <param name="stakes">The stakes of the round that the coins are of; null for a round that a cut left.</param>
    private void Pay(int coins, IReadOnlyList<Stake>? stakes, TableRecord rest)
    {
        if (!rest.IsEmpty)
        {
            Services.PlayRecords.Settle(game, rest.ToString(), coins, stakes);
            recorded = true;
        }
        else if (recorded)
        {
            recorded = false;
            Services.PlayRecords.Settle(game, null, coins, stakes);
        }
        else if (coins > 0)
        {
            CreditServer.incCred(coins, stakes ?? []);
        }
    }

    /// <summary>What leaving now would pay: the win decided, and what a power cut left.</summary>
    private TableRecord Record => new(int.CreateSaturating((long)owed + carried), UndrawnRound);

    /// <summary>Saves what the game owes now, or clears the record when that is nothing.</summary>
    private void SaveRecord()
    {
        var record = Record;
        if (!record.IsEmpty)
        {
            Services.PlayRecords.Save(game, record.ToString(), paidBy);
            recorded = true;
        }
        else if (recorded)
        {
            Services.PlayRecords.Clear(game);
            recorded = false;
        }
    }

    /// <summary>
    /// Settles a record that a power cut left: a round that was paid for is drawn now, and what is owed is paid as
    /// soon as the credit gate is open, without being noted again. The game can be played meanwhile.
    /// </summary>
    private void TakeOverRecord()
    {
        if (Services.PlayRecords.Load(game) is not { } text)
        {
            return;
        }

        carried = TableRecord.Settle(Services, game, text, drawRound) ?? 0;
        recorded = true;
        SaveRecord();
        if (carried > 0)
        {
            Services.PlayRecords.WhenCanSettle(this, SettleCarried);
        }
    }

    /// <summary>
    /// Tells that the win just shown is not paid as soon as a stake of its round is lost: at once, or when the club's
    /// late answer comes, as long as the scene stands and no later round has been staked to take its line.
    /// </summary>
    private void FollowWin(List<Stake> stakes)
    {
        var told = false;
        foreach (var stake in stakes)
        {
            stake.WhenAnswered(_ =>
            {
                if (!told && IsAlive && paidBy.Count == 0 && Vorl.Shell.Stake.AnyLost(stakes))
                {
                    (told, winLost) = (true, true);
                    TellNotPaid(NotPaidLine);
                }
            });
        }
    }

    /// <summary>Pays what a power cut left, unless a payment of the round in progress has taken it already.</summary>
    private void SettleCarried()
    {
        if (carried > 0)
        {
            var amount = carried;
            carried = 0;
            Creditos = int.CreateSaturating((long)Creditos + amount);
            Pay(amount, null, Record);
            updateTexts();
        }
    }

    /// <summary>Counts a win down to nothing: by ones, or by tenths when it is above 100.</summary>
    protected static IEnumerator<Wait> CountDown(int win, Action<int> showRest)
    {
        var step = win > 100 ? win / 10 : 1;
        for (var rest = win; rest > 0; rest -= step)
        {
            showRest(Math.Max(0, rest - step));
            yield return Wait.NextStep;
        }
    }

    private void rcvCred(int balance)
    {
        Creditos = balance;
        updateTexts();
    }
}
