/*
 * Lays out the machine's screen and answers the game's events with movement and sound. The
 * constructor adds the pieces from the background forward, then has the first bonus screen built
 * ahead of need. During play the pump sends the balls over the cards to the tray, and the door
 * beside it shows the price of an extra ball. PlayBonus uses up the prepared bonus screen and
 * orders another, with nextBonus holding the one that is ready.
 */
namespace Vorl.VideoBingo.Pintra;

/// <summary>
/// The cards are the pitch. The pump at its left kicks each ball across it, into the net at its right.
/// </summary>
internal sealed class PintraView : MachineView
{
    private const float BonusDelay = 0.5f;

    private static readonly Box Pitch = new(162, 88, 480, 329);
    private static readonly Box Net = new(646, 88, 151, 329);

    private readonly Pump pump = new(new Box(0, 88, 160, 330));
    private readonly PortaExtraGol portaExtra = new(new Box(70, 284, 88, 133));
    private readonly PrizeFilms films;
    private MachineMenu? pnMenu;
    private BonusGol? nextBonus;

    public PintraView(Pintra machine)
        : base(machine, PintraLook.Skin, PintraLook.Sounds)
    {
        Add(new Picture(Skin.Art["stadium#pitch"]).At(Bounds));
        Add(new Picture(Skin.Art["players#logo"]).At(2, 4, 184, 76));
        Add(new Scoreboard(machine, new Box(188, 5, 164, 78)));
        AddPrizes(new Box(356, 2, 441, 82).Columns(6, 2), pennant => pennant.Inset(10, 10, 10, 17));
        AddCards(Pitch.Grid(2, 2, 3), (index, frame) => new PintraCardView(this, index, frame));
        this.With(pump, portaExtra, new Picture(Skin["tray"]).At(Net));
        // The upper grid has 4 x 8 = 32 places, one for each ball of PintraGame's draw, and the
        // lower 5 x 2 = 10 for the extras. Change these if the rules' counts change.
        AddTray(Net.Inset(9, 7, 9, 72).Grid(4, 8), Net.Inset(4, 270, 4, 3).Grid(5, 2));
        AddControlBar();
        films = Add(new PrizeFilms(Bounds));
        BuildAhead(NextBonus);
    }

    protected override float FlightSeconds => Machine.turbo ? 0.35f : 0.7f;

    /// <summary>
    /// The prize table holds 0 for the bonus, whose worth is known only after the shoot-out, so a
    /// word stands in its place.
    /// </summary>
    public override string PrizeText(int index) => index == CartelaGol.BonusIndex ? "Bônus" : base.PrizeText(index);

    /// <summary>Holds the game until the player has taken the shoot-out's total.</summary>
    public IEnumerator<Wait> PlayBonus(PenaltyShootout shootout)
    {
        var Premio = InFront(NextBonus());
        // Cleared so that the next call of NextBonus makes a new screen, since a BonusGol serves
        // only one shoot-out.
        nextBonus = null;
        yield return Wait.For(Premio.Play(shootout));
        Stage.Input.CloseByItself(Premio, Premio.Destroy);
        BuildAhead(NextBonus);
    }

    public override void PlayBet(int index)
    {
    }

    public override IEnumerator<Wait> BeginDraw()
    {
        // The menu is null until CreateMenu has run.
        pnMenu?.Close();
        yield break;
    }

    /// <summary>The bonus opens as soon as its figure is lit, while the fanfare still sounds.</summary>
    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        var celebration = Run(base.Celebrate(card, win));
        // Run has already started the celebration, so it carries on when only the short delay is
        // awaited; other figures hold the game until it ends.
        yield return win.Index == CartelaGol.BonusIndex ? Wait.Seconds(BonusDelay) : celebration;
    }

    public override IEnumerator<Wait> preparaExtra()
    {
        Play(Sounds.sndExtra);
        yield break;
    }

    public override void ShowPrice()
    {
        // Only the first offer stops the pump and shows the door; later ones just change the
        // price, until ShowIdle hides the door again.
        if (Game.extraIndex == 0)
        {
            pump.Rest();
            portaExtra.setVisible(true);
        }

        portaExtra.setPrice(Game.ExtraPrice);
    }

    /// <summary>A win is counted in silence, with no coins.</summary>
    public override void BeginCount(int win)
    {
    }

    /// <summary>This machine keeps the unbought balls to itself.</summary>
    public override IEnumerator<Wait> showExtrasX()
    {
        Play(Sounds.sndFechaCompra);
        yield break;
    }

    protected override void OnStart()
    {
        var fxVol = Settings.GetFloat(SoundSettings.SoundVolumeKey, 1);
        // The music is left out because its volume is a setting of its own, read in Pintra's
        // updCfg.
        foreach (var source in FindAll<AudioSource>().Where(source => source != bgMusic))
        {
            source.Volume = fxVol;
        }
    }

    protected override void CelebrateFullCard(Cartela card, float seconds)
    {
        if (card.pagaAcumulado)
        {
            films.linhaAcumulado(card.premio);
        }
        else
        {
            films.linhaBingo(card.premio);
        }
    }

    protected override Dialog CreatePayTable() => new TabelaGol(this);

    /// <summary>
    /// Returns the screen built ahead, or builds it on the spot if the bonus is won before that has
    /// happened.
    /// </summary>
    private BonusGol NextBonus() => nextBonus ??= new BonusGol(this);

    protected override MachineMenu CreateMenu()
    {
        var menu = pnMenu = new MachineMenu(Skin.Theme);
        new cfgGol(Machine).AddTo(menu);
        AddSpeedEntry(menu);
        menu.AddEntry("showTabela", Icons.Trophy, "PRÊMIOS", showTabela);
        menu.AddEntry("lobby", Icons.Home, "SAIR", Machine.lobby);
        menu.AddEntry("voltar", Icons.Play, "CONTINUAR", menu.Close);
        return menu;
    }

    /// <summary>Extra balls take a high and a low road in turn.</summary>
    protected override Vector2[] WayOf(int index)
    {
        // With 32 balls, indexes 0 to 31 all pass at height 40, above the pitch. Index 32, the
        // first extra, does too, while 33 crosses the middle of the pitch, at 252.5.
        var isLow = index >= Game.Rules.Balls && index % 2 == 1;
        return [pump.Mouth, new Vector2(Pitch.Center.X, isLow ? Pitch.Center.Y : 40)];
    }

    protected override void showBolao(int number) => pump.bomba(number);

    protected override void ShowIdle()
    {
        pump.Rest();
        portaExtra.setVisible(false);
    }
}
