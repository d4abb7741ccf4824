/*
 * Draws the Kradel table and turns the events of the game into movement and sound. The constructor
 * lays out the fixed parts; LaunchBall, preparaExtra, doExtra and Celebrate then run the nozzle,
 * globe, tray and banners, and ClearTable puts the table back. Rails and chute share one index:
 * the drawn balls come first, and an extra ball's slot is added to Rules.Balls. Sequences written
 * with yield act only as they are stepped, while preparaExtra and showExtrasX do their own steps
 * on the call.
 */
namespace Vorl.VideoBingo.Kradel;

/// <summary>
/// The dragon shoots from the left into the rails above the cards, and extra balls into the chute below them. The
/// prizes hang at the right.
/// </summary>
internal sealed class KradelView : MachineView
{
    /// <summary>
    /// The upper rail has 17 columns but takes 16 balls, as its last column holds the pin. The
    /// lower rail takes 17, which makes the 33 of the draw.
    /// </summary>
    private const int UpperRailBalls = 16;
    /// <summary>
    /// Prizes from this index on get a banner. The order of sndPremios in KradelLook follows the
    /// same border.
    /// </summary>
    private const int FirstBannerPrize = 6;

    private static readonly Box Rails = new(184, 2, 612, 78);
    private static readonly Box Chute = new(184, 374, 491, 40);
    private static readonly Box Lair = new(0, 66, 180, 290);

    private readonly KradelGame game;
    private readonly SorteadorKradel Sorteador = new();
    private readonly AnimadosKradel[] animados;
    private readonly Picture SeparadorBaixo;
    private readonly Picture SeparadorExtra;
    private readonly Picture circulo;
    private readonly FreePlayBanner freePlays;
    private readonly SuperBallShow superBall;

    public KradelView(BingoMachine machine)
        : base(machine, KradelLook.Skin, KradelLook.Sounds)
    {
        // Fails at once if the machine was built with any other game.
        game = (KradelGame)machine.Game;
        Add(new Picture(Skin.Art["cave"]).At(Bounds));
        Banner.Flank(
            (Skin.Art["dragon#body"], new(0, 72, 154, 165)),
            (Skin.Art["dragon#head-roar"], new(14, 0, 165, 140)),
            (new CoinArt(), new(10, 196, 62, 62)),
            (new CoinArt(), new(104, 196, 62, 62)),
            (new CoinArt(), new(48, 188, 80, 80)));
        Add(new Picture(Skin.Art["dragon#logo"]).At(2, 0, 180, 68));
        Add(Sorteador.At(Lair));
        AddLevelBadge(new Box(3, 326, 36, 36));
        Add(new JackpotSign(this, new Box(4, 364, 176, 50), new Box(20, 7, 136, 37)));
        AddCards(new Box(184, 82, 491, 290).Grid(2, 2, 3));
        // One banner for each card, in card order, so that Celebrate can use the card's index.
        animados = [.. Cards.Select(card => card.Add(new AnimadosKradel(card.CellArea)))];
        AddPrizes(new Box(679, 82, 117, 332).Rows(12, 0.5f), plate => plate.Inset(11, 4, 7, 4));

        var upper = Rails.Inset(7, 4, 7, 39).Columns(17);
        var lower = Rails.Inset(7, 39, 7, 4).Columns(17);
        Add(new Picture(Skin["tray"]).At(Rails));
        Add(new Picture(Skin["chute"]).At(Chute));
        Add(new Label("EXTRAS", Skin.Theme.TitleStyle(19)).At(Chute.Inset(16, 6).LeftStrip(84)));
        SeparadorBaixo = Add(new Picture(Skin["pin"]).At(upper[^1].Centered(12, 30)).Hidden());
        SeparadorExtra = Add(new Picture(Skin["pin"]).At(Chute.X + 105, Chute.Y + 4, 12, 32).Hidden());
        // The order of the places is the order of the balls: 0 to 15 above, 16 to 32 below, and
        // the extras from 33 in the chute.
        AddTray([.. upper[..UpperRailBalls], .. lower], Chute.Inset(124, 3, 9, 3).Columns(10, 2));
        circulo = Add(new Picture(Skin["circle"]) { Size = new Vector2(43) }.Hidden());

        AddControlBar();
        freePlays = Add(new FreePlayBanner(machine, new Box(8, 294, 164, 32), Box.Around(new(430, 240), 384, 156)));
        superBall = Add(new SuperBallShow(Bounds));
        Add(new SituationMusic(machine, bgMusic, ChooseMusic));
    }

    protected override string RulesText =>
        "Saem 33 bolas. Faltando um número para um prêmio, você pode comprar até 10 bolas extras, entre elas a Super "
        + "Bola. A Mira dá 2 jogadas grátis. Um prêmio maior pode substituir os menores. Com as 4 cartelas e aposta 5 "
        + "ou mais em cada, o bingo até a 29ª bola paga o acumulado.";

    public override void LaunchBall(int index, int number)
    {
        base.LaunchBall(index, number);
        Sorteador.bico.Show();
        // Expele ignores a call while the last lunge still runs, so the lunge is shorter in turbo
        // to be over before the next ball.
        Sorteador.bico.Expele(Machine.turbo ? 0.08f : 0.2f);
        Sorteador.txtBolas.Value = index + 1;
        // Index 16 is the 17th ball and the first on the lower rail, so the upper one is full.
        if (index == UpperRailBalls)
        {
            Light(SeparadorBaixo);
        }
    }

    public override void ShowAllBalls()
    {
        base.ShowAllBalls();
        Sorteador.txtBolas.Value = Game.curBall;
        // Needed when the draw is cut short before the 17th ball; if the pin is already lit, this
        // does nothing.
        Light(SeparadorBaixo);
    }

    public override void EndDraw() => Light(SeparadorExtra);

    /// <summary>A big figure has a banner, unless a bigger one has replaced it before its turn.</summary>
    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        var cartela = Cards[card].Card;
        var seconds = ClipOf(cartela, win).Length;
        if (win.Index >= FirstBannerPrize)
        {
            // A card has a single banner, and a second ShowPremio would restart it and cut the
            // first one off.
            yield return Wait.While(() => animados[card].Visible);
            // Asked only after the wait, since a bigger figure may have replaced this one
            // meanwhile. Then the card is still told of the win, but the roar and the base
            // celebration are skipped.
            if (!cartela.Pays(win.Figure))
            {
                Cards[card].ligaBloco(win, 0);
                yield break;
            }

            // A jackpot shows the card's whole prize under its own title instead of the figure's
            // name and amount.
            var isJackpot = cartela.pagaAcumulado;
            // Where a refused stake loses the win, the banner says so in place of the amount.
            var prize = Machine.NotPaidText ?? (isJackpot ? Numbers.Grouped(cartela.premio) : PrizeText(win.Index));
            animados[card].ShowPremio(win, isJackpot ? "ACUMULADO" : win.Figure.Name, prize, seconds);
        }

        Sorteador.Roar(seconds);
        yield return Wait.For(base.Celebrate(card, win));
    }

    public override IEnumerator<Wait> preparaExtra()
    {
        Sorteador.bico.Hide();
        Sorteador.Globe.showGloboStatico();
        Sorteador.Roar(1);
        return base.preparaExtra();
    }

    public override void showFilar(int number)
    {
        Sorteador.Globe.showFilar(number);
        Play(KradelLook.sndsFilar[0]);
    }

    public override void filar(int step)
    {
        Sorteador.Globe.filar(step, Machine.Habits.PeekPresses);
        // The step is the index into sndsFilar, where entry 0 belongs to showFilar. Steps 1 to 3
        // are the presses, and a higher one would throw.
        Play(KradelLook.sndsFilar[step]);
    }

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        // Slots count from 0 within the offer: slot 4 is ball index 37, and the meter then reads
        // 38 once the ball has arrived.
        var index = Game.Rules.Balls + slot;
        yield return Wait.For(game.isSuperBall(slot) ? SuperBall(index, number) : Shoot(index, number, peeked));
        Sorteador.txtBolas.Value = index + 1;
    }

    public override IEnumerator<Wait> showExtrasX()
    {
        // The last ball of the list is the last extra; with ten extras that is index 42.
        Sorteador.Globe.showUltimaExtra(Game.bolas[Game.Rules.Balls + Game.Rules.Extras - 1]);
        return base.showExtrasX();
    }

    /// <summary>
    /// Also readies the pins for the next game, because Light works only on a hidden one. The free
    /// play ribbon is left alone, as it must outlast a clearing.
    /// </summary>
    public override void ClearTable()
    {
        base.ClearTable();
        Array.ForEach(animados, banner => banner.Hide());
        SeparadorBaixo.Hide();
        SeparadorExtra.Hide();
        circulo.Hide();
        Sorteador.txtBolas.Value = 0;
    }

    /// <summary>From the nozzle to the mouth of a rail or of the chute, and along it.</summary>
    protected override Vector2[] WayOf(int index)
    {
        var muzzle = Lair.Position + SorteadorKradel.Muzzle;
        var rail = Tray.Places[index].Center.Y;
        // Drawn balls bend just below their rail, and extra balls dip below the muzzle first. From
        // the muzzle at (152, 162) ball 0 goes by (174, 57.5) to (196, 23.5), and the first extra
        // by (174, 182) to (196, 394).
        var bend = index < Game.Rules.Balls ? rail + 34 : muzzle.Y + 20;
        return [muzzle, new Vector2(174, bend), new Vector2(Rails.X + 12, rail)];
    }

    protected override void showBolao(int number) => Sorteador.Globe.showBolao(number);

    protected override void ShowIdle()
    {
        Sorteador.Globe.showGloboAnimado();
        Sorteador.bico.Hide();
    }

    protected override Art? SpecialMark(int slot) => game.isSuperBall(slot) ? Skin.Art["dragon#super-ball"] : null;

    /// <summary>
    /// Big prizes get no tag time, since their name and amount stand on the banner.
    /// </summary>
    protected override float TagSeconds(FigureWin win, Clip clip) => win.Index < FirstBannerPrize ? clip.Length : 0;

    private IEnumerator<Wait> Shoot(int index, int number, bool peeked)
    {
        // A peeked number has already been revealed in the globe, so it goes straight to the
        // nozzle.
        if (!peeked)
        {
            yield return Wait.For(Sorteador.Globe.showBolaoExtra(number));
        }

        Sorteador.Globe.showGloboStatico();
        Sorteador.bico.Show();
        Sorteador.bico.Expele(0.3f);
        Sorteador.tremeGlobo();
        Play(Sounds.sndTriggerExtra);
        yield return Tray.Launch(index, number, 0.6f, WayOf(index));
        Sorteador.bico.Hide();
    }

    /// <summary>
    /// Skips the nozzle and the way along the chute: the ball is placed only after the show has
    /// ended. One circle is enough, because an offer has one super ball.
    /// </summary>
    private IEnumerator<Wait> SuperBall(int index, int number)
    {
        Sorteador.Roar(2);
        yield return Wait.For(superBall.showSuperBall(this, Lair.Position + SorteadorKradel.Muzzle, number));
        Tray.Place(index, number).PopIn();
        circulo.Center = Tray.Places[index].Center;
        circulo.Show();
    }

    /// <summary>
    /// Safe to repeat: a pin that is already visible neither pops in nor sounds again.
    /// </summary>
    private void Light(Picture separator)
    {
        if (!separator.Visible)
        {
            separator.PopIn();
            Play(KradelLook.sndPinoBaixo);
        }
    }

    /// <summary>
    /// The first match wins, so a melada card outranks a series of free plays.
    /// </summary>
    private Clip ChooseMusic() => Game.AnyCard(card => card.melada) ? KradelLook.sndMelada
        : freePlays.IsStanding ? KradelLook.sndFreePlay
        : Sounds.bgMusic;
}
