namespace Vorl.VideoBingo.Gavrel;

/// <summary>
/// The reef with its oyster at the left and the prizes at the right. Between them the cards slide up and down, and
/// uncover either the drawn balls below or the extra ones above.
/// </summary>
internal sealed class GavrelView : MachineView
{
    /// <summary>The first prize with a banner: the double triangle.</summary>
    private const int FirstBanner = 9;

    /// <summary>Seconds before and after the journey of an extra ball that is not peeked at.</summary>
    private const float ExtraDelay = 0.5f, ExtraRest = 1;

    private static readonly Box pnMarcasExtras = new(190, 4, 504, 76);
    private static readonly Box pnBolas = new(190, 340, 504, 78);
    private static readonly Box Prizes = new(699, 3, 98, 416);
    private static readonly Box Oyster = new(6, 252, 178, 166);

    private readonly Picture mascot = new(GavrelLook.Art["sea#octopus"]) { Pivot = new Vector2(0.5f, 0.8f) };
    private readonly SorteadorGavrel Sorteador = new();
    private readonly TampinhaGavrel tampinha = new();
    private readonly GavrelCardView[] cartelas;

    /// <summary>The dive's, the oysters' and the wheel's screens, each built hidden ahead of its round.</summary>
    private readonly BonusScreen?[] bonusScreens = new BonusScreen?[3];

    public GavrelView(BingoMachine machine)
        : base(machine, GavrelLook.Skin, GavrelLook.Sounds)
    {
        Add(new SituationMusic(machine, bgMusic, ChooseMusic));
        Add(new Picture(Skin.Art["sea#reef"]).At(Bounds));
        Add(GavrelLook.NewBubbles(1.2f).At(20, 240, 150, 60));
        Add(new Picture(Skin.Art["sea#logo"]).At(3, 2, 184, 84));
        Add(new JackpotSign(this, new Box(4, 86, 182, 48), new Box(18, 8, 146, 32)));
        var perch = Add(new Node().At(14, 138, 132, 122).With(new AnimaBonecoGavrel()));
        perch.Add(mascot.At(perch.Bounds).With(new Bob(3, 3)));
        AddLevelBadge(new Box(144, 140, 42, 42));
        Add(Sorteador.At(Oyster));

        var tiles = Prizes.Rows(Game.Table.premios.Length, 1);
        AddPrizes(tiles, tile => tile.Inset(7, 5));
        Add(new TextoBonus(tiles[1], tiles[2]));

        Add(new Picture(Skin["tray"]).At(pnBolas));
        Add(new Picture(Skin["tray-extra"]).At(pnMarcasExtras));
        AddTray(pnBolas.Inset(12, 7).Grid(15, 2, 0.5f), pnMarcasExtras.Inset(12, 21.5f, 12, 7).Columns(10, 0.5f));
        Add(tampinha);

        posCartelas = Add(new PosCartelasGavrel(this, new Box(188, 2, 508, 336), travel: 81));
        AddCards(posCartelas.Bounds.Inset(4).Grid(2, 2, 2), (index, frame) => new GavrelCardView(this, index, frame));
        cartelas = [.. Cards.Cast<GavrelCardView>().Select(card => posCartelas.Add(card))];
        Add(posCartelas.Buttons.At(140, 206, 46, 46));

        // Before the cards have made room once, no button is there to slide them, and V makes the room itself.
        OnKey(
            GavrelKeys.Slide,
            setExtraPos,
            () => Machine.podeComprar && !posCartelas.isExtraPos && !posCartelas.ShowsWay);

        // Nor is there anything to slide to before the extra balls have come; while they come, the slide waits.
        OnKey(GavrelKeys.Slide, () => Tell(Machine.IsInPlay ? InPlayText : "NÃO HÁ BOLAS EXTRAS PARA VER"));
        AddControlBar();
        for (var kind = 0; kind < bonusScreens.Length; kind++)
        {
            var ahead = kind;
            BuildAhead(() => BonusScreen(ahead));
        }
    }

    public PosCartelasGavrel posCartelas { get; }

    protected override string RulesText =>
        "Saem 30 bolas, e você pode comprar até 10 extras. O perímetro abre o bônus do mergulho; o duplo triângulo, o "
        + "do timão ou o das ostras. Com as 4 cartelas e aposta 5 ou mais em cada, o bingo até a 29ª bola paga o "
        + "acumulado.";

    public void setExtraPos()
    {
        Sorteador.abreOstra(false);
        posCartelas.setExtraPos();
    }

    public IEnumerator<Wait> PlayBonus(BonusRound round)
    {
        bgMusic.Pause();
        var kind = round switch { Dive => 0, OysterBed => 1, _ => 2 };
        var screen = InFront(BonusScreen(kind));
        bonusScreens[kind] = null;
        yield return Wait.For(screen.Play(round, Machine.WouldPay));

        // The dive may lead straight into the second bonus, whose first key is its own; the last goes back to the
        // machine by itself, and a key meant for it presses nothing there.
        if (Game is GavrelGame { bonus2: true })
        {
            screen.Destroy();
        }
        else
        {
            Stage.Input.CloseByItself(screen, screen.Destroy);
        }

        BuildAhead(() => BonusScreen(kind));
        bgMusic.Resume();
    }

    public override IEnumerator<Wait> BeginDraw()
    {
        while (!posCartelas.isNormalPos)
        {
            posCartelas.setNormalPos();
            yield return Wait.NextStep;
        }
    }

    /// <summary>After the draw the cards wait for the last ball, and celebrate one after another.</summary>
    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        while (Game.extraIndex == 0 && !(BallsAtRest && cartelas.Take(card).All(earlier => earlier.HasCelebrated)))
        {
            yield return Wait.NextStep;
        }

        mascot.Wobble(11, 1);
        if (win.Index >= FirstBanner)
        {
            var look = win.Index - FirstBanner + (Cards[card].Card.pagaAcumulado ? 1 : 0);
            cartelas[card].animados.ShowPremio(look, ClipOf(Cards[card].Card, win).Length);
        }

        cartelas[card].pausado = true;
        yield return Wait.For(base.Celebrate(card, win));
        cartelas[card].pausado = false;
    }

    public override IEnumerator<Wait> preparaExtra()
    {
        Sorteador.showTampaExtra();
        Run(base.preparaExtra());
        yield break;
    }

    public override void showFilar(int number)
    {
        Play(Sfx.Creak);
        Sorteador.iniciaFilar(number);
        tampinha.CloseOver(Tray.Places[Game.curBall]);
    }

    public override void filar(int step)
    {
        Play(GavrelLook.Voice.Step(step * 2));
        Sorteador.filar(step);
        tampinha.showFilar(step / (float)Machine.Habits.PeekPresses);
    }

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        // A ball bought by the main key, as the cards begin to make room, lands once they have.
        while (!posCartelas.isExtraPos)
        {
            setExtraPos();
            yield return Wait.NextStep;
        }

        if (peeked)
        {
            tampinha.Hide();
            Tray.Place(Game.curBall, number).Punch();
            yield break;
        }

        Sorteador.abreOstra(false);
        yield return Wait.Seconds(ExtraDelay);
        yield return Wait.For(base.doExtra(slot, number, peeked));
        yield return Wait.Seconds(ExtraRest);
    }

    public override IEnumerator<Wait> showExtrasX()
    {
        while (!posCartelas.isExtraPos)
        {
            setExtraPos();
            yield return Wait.NextStep;
        }

        Sorteador.showUltimaExtra(Game.bolas[Game.Rules.Balls + Game.Rules.Extras - 1]);
        yield return Wait.For(base.showExtrasX());
    }

    public override void ClearTable()
    {
        base.ClearTable();
        posCartelas.escondeBotoes();
    }

    protected override void CelebrateFullCard(Cartela card, float seconds) => Confetti.Rain(seconds / 2);

    /// <summary>Regular balls roll out along the sea bed; extra ones float up like bubbles.</summary>
    protected override Vector2[] WayOf(int index) => index < Game.Rules.Balls
        ? [Oyster.Center, new Vector2(pnBolas.X - 10, pnBolas.Center.Y)]
        : [Oyster.Center, new Vector2(150, 190), new Vector2(140, 80), new Vector2(pnMarcasExtras.X, 46)];

    protected override void showBolao(int number) => Sorteador.showBolao(number);

    protected override void ShowIdle() => Sorteador.abreOstra(false);

    private Clip ChooseMusic() =>
        Game.AnyCard(card => card.melada || card.fezCheia) ? GavrelLook.sndMelada : Sounds.bgMusic;

    private BonusScreen BonusScreen(int kind) => bonusScreens[kind] ??= kind switch
    {
        0 => new BonusPerimetroGavrel(Services),
        1 => new BonusOstra(Services),
        _ => new BonusDTriangulo(Services),
    };
}
