namespace Vorl.LampRing;

/// <summary>
/// One opening of a bonus, over the whole canvas. It moves no money: it reports its prize once, and destroys itself
/// when it has nothing more to show. It may be destroyed at any moment before that.
/// </summary>
public abstract class BonusScreen : ShellNode
{
    /// <summary>What a key tells while the bonus animates and none of its controls can act.</summary>
    public const string Busy = "AGUARDE";

    /// <summary>What the machine's own keys tell on a bonus that hides the machine.</summary>
    public const string AfterBonus = "TERMINE O BÔNUS";

    /// <summary>
    /// The machine's keys that do nothing over a bonus that hides it, and say so on its ribbon: all but Space and
    /// Enter, which work the bonus's controls or say to wait, and Escape, which leaves for the lobby by the bonus's own
    /// way.
    /// </summary>
    private static readonly Key[] MachineKeys = [.. RingKeys.All.Except([.. RingKeys.Play, RingKeys.Lobby])];

    private const float DropSeconds = 0.35f;

    private bool reported;

    /// <summary>The curtain is open, and the bonus has begun.</summary>
    private bool begun;
    private Notice? ribbon;
    private Spotlight? spotlight;
    private TextoTela? title;

    protected BonusScreen(BonusSetup setup)
        : base(setup.Cabinet.Services)
    {
        Setup = setup;
        Size = setup.Cabinet.Layout.Canvas;
        IsModal = true;
        Content = Add(new Node { Size = Size });
    }

    public event Action<BonusResult>? EndBonus;

    /// <summary>
    /// The prize in balance units that an instant bonus has drawn and not yet reported, which leaving pays as if it had.
    /// </summary>
    public virtual int? DecidedPrize => null;

    /// <summary>
    /// Where the machine's ribbon stands while a screen that is not modal leaves the machine in play, in front of the
    /// screen; null for the ribbon's own place.
    /// </summary>
    public virtual Box? NoticeFrame => null;

    /// <summary>An instant bonus has drawn its prize, in balance units, before it reports it.</summary>
    public event Action<int>? Decided;

    /// <summary>The machine can no longer be seen, and need not be drawn.</summary>
    public event Action? Covered;

    protected BonusSetup Setup { get; }

    /// <summary>What lies behind the curtain.</summary>
    protected Node Content { get; }

    /// <summary>
    /// Store the deal before it is shown and each choice as it is made. Missing values mean a new deal.
    /// </summary>
    protected BonusRecord Record => Setup.Record;

    protected RingGame Game => Setup.Cabinet.Game;

    protected Theme Theme => Game.Theme;

    protected SoundCTL snd => Setup.Cabinet.snd;

    protected bool demoMode => Setup.Cabinet.demoMode;

    protected bool IsPortrait => Setup.Cabinet.Layout.IsPortrait;

    /// <summary>The owner's credits at the opening, in balance units.</summary>
    protected int dinheiro { get; private set; }

    protected int coinValue { get; private set; }

    /// <summary>The bonus is resumed after an interruption.</summary>
    protected bool replay { get; private set; }

    /// <summary>What flies across the closed curtain; null for nothing.</summary>
    protected virtual string? Title => Game.Bonuses[Setup.BonusId].Name;

    /// <summary>False for a bonus that starts at once. A modal one drops over the machine as it does.</summary>
    protected virtual bool HasCurtain => true;

    /// <summary>What a key tells while the screen animates.</summary>
    protected virtual string WhyBusy => Busy;

    public void init(int din, int coinV, bool isReplay)
    {
        dinheiro = din;
        coinValue = coinV;
        replay = isReplay;

        // Behind a curtain the content is built hidden, so that what it shows at once stands at its end, and a
        // resumed screen shows its earlier steps whole.
        Content.Visible = !HasCurtain;
        SetUp();
        if (ribbon is null && !IsModal && Setup.Ribbon is { } machine)
        {
            // A screen that leaves the machine in view tells on the machine's ribbon, which stands in front of it.
            ribbon = machine;
            HoldKeysWhileBusy();
        }

        var cortina = HasCurtain ? AddEntrance() : null;

        // What the deal built hidden is painted in the background: behind the curtain, while it closes; elsewhere,
        // before it is shown, as the end of the bonus's own dialog.
        PrepareArt();
        if (cortina is not null)
        {
            Run(Announce(cortina));
            return;
        }

        if (IsModal)
        {
            Run(DropIn());
        }

        Begin();
    }

    /// <summary>
    /// The open curtain, and above it the emblem and the title that show while it is closed, built hidden so that
    /// their art is painted with the rest of the screen's: a title is a large logo over a burst of light.
    /// </summary>
    public Cortina AddEntrance()
    {
        var cortina = Add(new Cortina(Game.Look.Curtain, Theme.Rim, Size));
        if (Title is { } text)
        {
            spotlight = Add(new Spotlight(Game.Bonuses[Setup.BonusId].Emblem, Size).Hidden());
            title = Add(new TextoTela(Theme.LogoArt(text), Size, () => snd.audioCtrl.Play(snd.Clips.title)).Hidden());
        }

        return cortina;
    }

    /// <summary>The screens to which this one hands over, built anew, so that their art can be painted ahead.</summary>
    public virtual IEnumerable<BonusScreen> LeadsTo() => [];

    /// <summary>Deals or restores the bonus and fills <see cref="Content"/>. The stage is there by now.</summary>
    protected abstract void SetUp();

    /// <summary>The curtain is open: the player, or the demo, may act.</summary>
    protected abstract void startBonus();

    protected void ReportCoins(int coins, Art? symbol = null) =>
        Report(new BonusResult(coins * coinValue, Setup.BonusId) { Symbol = symbol });

    /// <summary>Tells the owner what <see cref="DecidedPrize"/> now holds.</summary>
    protected void Decide()
    {
        if (DecidedPrize is { } prize)
        {
            Decided?.Invoke(prize);
        }
    }

    protected void ReportUnits(int prize) => Report(new BonusResult(prize, Setup.BonusId));

    /// <summary>Only the first report counts. It ends the record, so nothing is stored after it.</summary>
    protected void Report(BonusResult result)
    {
        if (!reported)
        {
            reported = true;
            EndBonus?.Invoke(result);
        }
    }

    /// <summary>
    /// Goes as its play ends or its result has stood its time, the player not having closed it: the keys' ring, which
    /// the screen held, goes back to the machine unseen, so that an Enter or a Space pressed as it goes, meant for the
    /// bonus, only shows the ring there and stakes no play, though they are the play's own keys.
    /// </summary>
    protected void CloseByItself()
    {
        if (!IsDestroyed)
        {
            Stage.Input.CloseByItself(this, Destroy);
        }
    }

    /// <summary>Hands over to another screen, which reports to this one's owner.</summary>
    protected void PassTo(BonusScreen next)
    {
        Parent!.Add(next);
        next.EndBonus = EndBonus;
        next.Covered = Destroy;
        next.init(dinheiro, coinValue, replay);
    }

    /// <summary>
    /// The ribbon of the screen, in <see cref="Content"/>. While the bonus animates, Space, Enter, the keys given,
    /// those that its own controls take, and Tab and the arrows, which have no item to move to, say there why they do
    /// nothing; with a control that can act they keep their use, and the ring moves between the bonus's items.
    /// </summary>
    protected Notice AddNotice(Box frame, params ReadOnlySpan<Key> keys)
    {
        ribbon = Content.Add(new Notice(Theme, frame));
        HoldKeysWhileBusy(keys);
        TellMachineKeys(keys);
        return ribbon;
    }

    /// <summary>
    /// A screen with a ribbon of its own hides the machine, whose keys would then do nothing unheard: from the opening
    /// of the curtain, those that the bonus does not take say there that they wait for its end, or, while it animates
    /// and the player can only wait, that they wait as the others do.
    /// </summary>
    private void TellMachineKeys(ReadOnlySpan<Key> own)
    {
        foreach (var key in MachineKeys)
        {
            if (!own.Contains(key))
            {
                OnKey(key, () => Tell(IsBusy() ? WhyBusy : AfterBonus), () => begun && !demoMode);
            }
        }
    }

    private void HoldKeysWhileBusy(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in (Key[])[Key.Space, Key.Enter, Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down, .. keys])
        {
            OnKey(key, TellBusy, IsBusy);
        }
    }

    /// <summary>Says for a moment on the ribbon why a key did nothing, with no sound.</summary>
    protected void Tell(string why) => ribbon!.Tell(why);

    /// <summary>
    /// A way back to the lobby, for a bonus that is resumed. Escape presses it, and the keys' ring never stops on it:
    /// the screen holds the keys as a dialog does, where the ring may start on what Escape presses, but this leaves the
    /// game, and for a moment as the bonus opens it is all that can be pressed, so an Enter meant for the bonus would
    /// leave with the bonus to play.
    /// </summary>
    protected GlossButton LobbyButton() =>
        new GlossButton("lobby", Theme, Icons.Home, Setup.Cabinet.onLobby) { Focusable = false }
            .WithKey(RingKeys.Lobby);

    private IEnumerator<Wait> DropIn()
    {
        Content.Y = -Height;
        yield return Tween(DropSeconds, t => Content.Y = MathF.Round((t - 1) * Height), Ease.OutQuad);
        Covered?.Invoke();
    }

    private IEnumerator<Wait> Announce(Cortina cortina)
    {
        yield return cortina.Fecha();
        Content.Show();
        Covered?.Invoke();
        if (title is not null && spotlight is not null)
        {
            spotlight.Show();
            title.Show();
            yield return title.Fly();
            spotlight.Destroy();
        }

        yield return cortina.Abre();
        Begin();
    }

    private void Begin()
    {
        begun = true;
        startBonus();
    }

    /// <summary>
    /// From the opening until the screen goes, while the bonus plays out a pick, a shot, a race or its result and none
    /// of its controls can act. The way back to the lobby, which no ring reaches, does not count.
    /// </summary>
    private bool IsBusy() =>
        begun && !demoMode
        && !Content.Descendants().OfType<Control>().Any(control => control.Focusable && control.CanPress);

    // Silent: the effects source holds one clip, and a sound here would cut off the bonus's own, the cheer of a goal
    // or the voice of a big win.
    private void TellBusy() => Tell(WhyBusy);
}
