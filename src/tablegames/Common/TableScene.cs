namespace Vorl.TableGames;

/// <summary>
/// What the small games share: the balance that they follow, their sound, and a win that is decided but not yet shown.
/// That win is credited once, when the game shows it or else when the scene is left. Until then it stands in the
/// player's record of the game, saved with each stake before its debit is sent and after each decision, so that a
/// power cut pays at the next start what leaving would have paid.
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

    protected override void OnLeave() => PayDecided();

    /// <summary>
    /// Takes a stake. The record is saved before the debit is sent, so that a recorded round counts as paid. A round
    /// whose win is decided as it is bought passes that win, which goes into the same save: a record never holds a win
    /// without its stake, nor a stake without its win.
    /// </summary>
    protected void Stake(int amount, int? win = null)
    {
        Book.Stake(amount);
        if (win is { } decided)
        {
            NoteWin(decided);
        }

        Creditos -= amount;
        SaveRecord(always: true);
        CreditServer.decCred(amount);
        updateTexts();
    }

    /// <summary>Sets what the round pays if it ends now, in place of what was decided before, and records it.</summary>
    protected void Decide(int win)
    {
        NoteWin(win);
        SaveRecord();
    }

    /// <summary>Pays what is decided, in the save that ends the record.</summary>
    protected void PayDecided()
    {
        var amount = owed;
        owed = 0;
        if (carried > 0 && Services.PlayRecords.CanSettle)
        {
            amount += carried;
            carried = 0;
            Cancel(nameof(SettleCarried));
        }

        if (amount > 0)
        {
            Creditos = int.CreateSaturating((long)Creditos + amount);
        }

        if (carried == 0 && UndrawnRound is null)
        {
            if (recorded)
            {
                recorded = false;
                Services.PlayRecords.Settle(game, amount);
            }
        }
        else
        {
            SaveRecord();
            if (amount > 0)
            {
                CreditServer.incCred(amount);
            }
        }
    }

    private void NoteWin(int win)
    {
        if (win != owed)
        {
            Book.Win(win - owed);
            owed = win;
        }
    }

    /// <summary>Saves what the game owes now, or clears the record when that is nothing.</summary>
    private void SaveRecord(bool always = false)
    {
        var record = new TableRecord(int.CreateSaturating((long)owed + carried), UndrawnRound);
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
}
