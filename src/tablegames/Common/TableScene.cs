namespace Vorl.TableGames;

/// <summary>
/// What the small games share: the balance that they follow, their sound, and a win that is decided but not yet shown.
/// That win is credited once, when the game shows it or else when the scene is left. Until then it stands in the
/// player's record of the game, saved with each stake before its debit is sent and after each decision, so that a
/// power cut pays at the next start what leaving would have paid. A win is credited only once the club has answered
/// the stakes of its round, and not at all when it refused one of them: the round is played all the same, and the
/// balance shown goes back to the club's.
/// </summary>
public abstract class TableScene : ShellScene
{
    private const float DefaultMusicVolume = 0.5f;
    private const float GateLookSeconds = 0.5f;

    private readonly string game;
    private readonly Func<ShellServices, string, int?>? drawRound;

    /// <summary>Decided in this scene, noted in the book, and not yet paid.</summary>
    private int owed;

    /// <summary>Left by a power cut, and waiting for the credit gate; noted before the cut.</summary>
    private int carried;

    private bool recorded;

    /// <summary>The stakes of the round in progress, which its win waits for.</summary>
    private List<Stake> paidBy = [];

    /// <summary>
    /// Wins shown as paid whose stakes the club has not answered yet. They stay in the record until it has, so that a
    /// power cut meanwhile still pays them at the next start.
    /// </summary>
    private readonly List<Prize> waiting = [];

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

    public void lobby() => Stage.Scenes.Load(SceneCatalog.Lobby);

    /// <summary>Goes to the lobby behind its wait screen.</summary>
    public void onLobby()
    {
        Config.lockScreen?.Show();
        lobby();
    }

    protected abstract void updateTexts();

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
    /// Pays what is decided. A win that still waits for the club's answer to its stakes is handed to the credit
    /// service, which pays it once the club has taken them.
    /// </summary>
    protected override void OnLeave()
    {
        PayDecided();
        if (waiting.Count > 0)
        {
            List<Prize> left = [.. waiting];
            waiting.Clear();
            Settle(0, left);
        }
    }

    /// <summary>
    /// Takes a stake, which starts a round, or with <paramref name="joinsRound"/> pays for more of the round in
    /// progress, as a draw does after its deal. The record is saved before the debit is sent, so that a recorded round
    /// counts as paid. A round whose win is decided as it is bought passes that win, which goes into the same save: a
    /// record never holds a win without its stake, nor a stake without its win.
    /// </summary>
    protected void Stake(int amount, int? win = null, bool joinsRound = false)
    {
        Book.Stake(amount);
        if (win is { } decided)
        {
            NoteWin(decided);
        }

        Creditos -= amount;
        SaveRecord(always: true);
        paidBy = joinsRound ? [.. paidBy, CreditServer.decCred(amount)] : [CreditServer.decCred(amount)];
        updateTexts();
    }

    /// <summary>Sets what the round pays if it ends now, in place of what was decided before, and records it.</summary>
    protected void Decide(int win)
    {
        NoteWin(win);
        SaveRecord();
    }

    /// <summary>
    /// Pays what is decided, in the save that ends the record; a win whose stakes the club has not answered yet stays
    /// in the record until it has.
    /// </summary>
    /// <returns>The win that the balance shows: none when the club refused a stake of its round.</returns>
    protected int PayDecided()
    {
        var prize = new Prize(owed, paidBy);
        (owed, paidBy) = (0, []);
        var fromCut = 0;
        if (carried > 0 && Services.PlayRecords.CanSettle)
        {
            (fromCut, carried) = (carried, 0);
            Cancel(nameof(SettleCarried));
        }

        var shown = prize.Refused ? 0 : prize.Coins;
        Creditos = int.CreateSaturating((long)Creditos + shown + fromCut);
        if (prize.Coins > 0 && !PaidBy.AreAnswered(prize.Stakes))
        {
            waiting.Add(prize);
            PaidBy.WhenAnswered(prize.Stakes, _ => Release(prize));
            Settle(fromCut, []);
        }
        else
        {
            Settle(fromCut, [prize]);
        }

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
    /// Ends the prizes in the record, with what was carried from a power cut, and credits them right after the save:
    /// a prize once its stakes are answered, and nothing when the club refused one of them.
    /// </summary>
    private void Settle(int fromCut, IReadOnlyList<Prize> prizes)
    {
        var credits = int.CreateSaturating(fromCut + prizes.Where(prize => !prize.Refused).Sum(prize => (long)prize.Coins));
        var record = Record;
        if (!record.IsEmpty)
        {
            Services.PlayRecords.Save(game, record.ToString(), credits);
            recorded = true;
        }
        else if (recorded)
        {
            recorded = false;
            Services.PlayRecords.Clear(game, credits);
        }

        if (fromCut > 0)
        {
            CreditServer.incCred(fromCut);
        }

        foreach (var prize in prizes.Where(prize => prize.Coins > 0))
        {
            CreditServer.PayAfter(prize.Coins, prize.Stakes);
        }
    }

    /// <summary>A win that waited for its stakes is paid now, or not at all, and leaves the record.</summary>
    private void Release(Prize prize)
    {
        if (waiting.Remove(prize))
        {
            Settle(0, [prize]);
        }
    }

    /// <summary>What leaving now would pay: the win decided, what a power cut left, and the wins that wait.</summary>
    private TableRecord Record => new(
        int.CreateSaturating((long)owed + carried + waiting.Sum(prize => (long)prize.Coins)),
        UndrawnRound);

    /// <summary>Saves what the game owes now, or clears the record when that is nothing.</summary>
    private void SaveRecord(bool always = false)
    {
        var record = Record;
        if (always || !record.IsEmpty)
        {
            Services.PlayRecords.Save(game, record.ToString());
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
            Every(nameof(SettleCarried), 0, GateLookSeconds, SettleCarried);
        }
    }

    private void SettleCarried()
    {
        if (Services.PlayRecords.CanSettle)
        {
            var amount = carried;
            carried = 0;
            Cancel(nameof(SettleCarried));
            Creditos = int.CreateSaturating((long)Creditos + amount);
            SaveRecord();
            CreditServer.incCred(amount);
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

    /// <summary>A win of a round, and the stakes that paid for it.</summary>
    private sealed class Prize(int coins, IReadOnlyList<Stake> stakes)
    {
        public int Coins => coins;

        public IReadOnlyList<Stake> Stakes => stakes;

        public bool Refused => PaidBy.AnyRefused(stakes);
    }
}
