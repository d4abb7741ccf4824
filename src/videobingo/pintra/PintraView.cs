namespace Vorl.VideoBingo.Pintra;

/// <summary>
/// The cards are the pitch. The pump at its left kicks each ball across it, into the net at its right.
/// </summary>
internal sealed class PintraView : MachineView
{
    private static readonly Box Pitch = new(162, 88, 480, 329);
    private static readonly Box Net = new(646, 88, 151, 329);

    private readonly Pintra machine;
    private readonly Pump pump = new(new Box(0, 88, 160, 330));
    private readonly PortaExtraGol portaExtra = new(new Box(70, 284, 88, 133));
    private readonly PrizeFilms films;

    public PintraView(Pintra machine)
        : base(machine, PintraLook.Skin, PintraLook.Sounds)
    {
        this.machine = machine;
        Add(new Picture(Skin.Art["stadium#pitch"]).At(Bounds));
        Add(new Picture(Skin.Art["players#logo"]).At(2, 4, 184, 76));
        Add(new Scoreboard(machine, new Box(188, 5, 164, 78)));
        AddPrizes(new Box(356, 2, 441, 82).Columns(6, 2), pennant => pennant.Inset(10, 10, 10, 17));
        AddCards(Pitch.Grid(2, 2, 3), (index, frame) => new PintraCardView(this, index, frame));
        this.With(pump, portaExtra, new Picture(Skin["tray"]).At(Net));
        AddTray(Net.Inset(12, 9, 12, 79).Grid(4, 8), Net.Inset(7, 270, 7, 5).Grid(5, 2));
        AddControlBar();
        films = Add(new PrizeFilms(Bounds));
    }

    protected override float FlightSeconds => Machine.turbo ? 0.35f : 0.7f;

    public override string PrizeText(int index) => index == CartelaGol.BonusIndex ? "Bônus" : base.PrizeText(index);

    /// <summary>Holds the game until the player has taken the shoot-out's total.</summary>
    public IEnumerator<Wait> PlayBonus(PenaltyShootout shootout)
    {
        var Premio = InFront(new BonusGol(this, shootout));
        yield return Wait.For(Premio.Play());
        Premio.Destroy();
    }

    public override IEnumerator<Wait> preparaExtra()
    {
        pump.Rest();
        portaExtra.setVisible(true);
        Run(base.preparaExtra());
        yield break;
    }

    public override void ShowPrice() => portaExtra.setPrice(Game.ExtraPrice);

    /// <summary>This machine keeps the unbought balls to itself.</summary>
    public override IEnumerator<Wait> showExtrasX()
    {
        Play(Sounds.sndFechaCompra);
        yield break;
    }

    protected override void OnStart()
    {
        var volume = Settings.GetFloat(SoundSettings.SoundVolumeKey, 1);
        foreach (var source in FindAll<AudioSource>().Where(source => source != bgMusic))
        {
            source.Volume = volume;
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

    protected override MachineMenu CreateMenu()
    {
        var menu = new MachineMenu(Skin.Theme);
        var (toggleFX, toggleMusic) = (new s_sw(), new s_sw());
        menu.Opening += () => toggleFX.setState(AudioCtl.TocarSom);
        menu.Opening += () => toggleMusic.setState(AudioCtl.TocarMusica);
        menu.AddEntry("onSnd", Icons.SoundOn, "SOM", Machine.onSnd, toggleFX);
        menu.AddEntry("onMusic", Icons.Music, "MÚSICA", machine.Music_toggle, toggleMusic);
        AddSpeedEntry(menu);
        menu.AddEntry("showTabela", Icons.Trophy, "PRÊMIOS", showTabela);
        menu.AddEntry("lobby", Icons.Home, "SAIR", Machine.lobby);
        menu.AddEntry("voltar", Icons.Play, "CONTINUAR", menu.Close);
        return menu;
    }

    /// <summary>Extra balls take a high and a low road in turn.</summary>
    protected override Vector2[] WayOf(int index)
    {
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
