/*
 * Lays out the table and stages what happens on it. The base view and the machine call the
 * overrides, which pass balls and prices to Sorteador, move the cat and the fence, and then hand
 * over to the base. Celebrate times the cat and the card's flash by the win's clip, and sends a
 * won letter through CelebrateLetter, where letraBig flies to its place in letras. That one flying
 * picture is shared by the cards, so letters have to wait for each other.
 */
namespace Vorl.VideoBingo.Wumbra3;

/// <summary>Four houses in a row are the cards. The balls fall from the moon into the gutter above them.</summary>
internal sealed class Wumbra3View : MachineView
{
    private static readonly Box Moon = new(378, 14, 124, 124);
    private static readonly Box Gutter = new(4, 153, 792, 56);
    private static readonly Box Houses = new(4, 210, 792, 208);
    private static readonly Art Cat = Wumbra3Look.Art["cat#cat"];
    private static readonly Art SingingCat = Wumbra3Look.Art["cat#cat-singing"];

    private readonly Picture cat = new(Cat) { Pivot = new Vector2(0.5f, 1) };
    private readonly SorteadorWumbra3 Sorteador = new(Moon);
    private readonly LetrasWumbra3 letras;
    private readonly zoomWumbra3 letraBig = new();
    private readonly Picture cerca;
    private readonly PrizeTag textoGratis;

    public Wumbra3View(BingoMachine machine, Palavra word)
        : base(machine, Wumbra3Look.Skin, Wumbra3Look.Sounds)
    {
        Add(new Picture(Skin.Art["roofs"]).At(Bounds));
        Add(new Picture(Skin.Art["cat#logo"]).At(8, 0, 256, 62));
        letras = Add(new LetrasWumbra3(new Box(2, 62, 268, 48), word.LetraAtual));
        AddLevelBadge(new Box(6, 113, 38, 38));
        Add(new Placar(this, new Box(48, 112, 214, 39)));
        Add(Sorteador);
        var tail = new Picture(Skin.Art["cat#tail"]) { Pivot = new Vector2(0.9f, 0.92f) };
        Add(tail.At(266, 84, 44, 66).With(new Sway(6, 3)));
        Add(cat.At(278, 10, 110, 146));
        Add(new JackpotSign(this, new Box(516, 2, 280, 44), new Box(44, 5, 192, 35)));
        // The frames are reversed, so prize 0 takes the last of the twelve and prize 11 the first.
        // ToArray matters: the cards each walk through this list, and a lazy one would add the
        // prizes again for every card.
        var prizes = new Box(514, 47, 282, 105).Grid(6, 2, 1).Reverse().Select(AddPrize).ToArray();
        AddCards(Houses.Columns(4, 4), (index, frame) => new Wumbra3CardView(this, index, frame, prizes));

        Add(new Picture(Skin["tray"]).At(Gutter));
        cerca = Add(new Picture(Skin["fence"]).At(Gutter.X + 618, Gutter.Y + 1, 24, 54).Hidden());
        var extras = Gutter.Inset(646, 3, 8, 3).Grid(5, 2).Select(Round);
        // 22 by 2 gives the 44 places of the regular draw, and 5 by 2 the ten extras. The regular
        // places end at x 618, the fence stands from 622 to 646, and the extras begin at 650; move
        // one and the others must follow.
        AddTray(Gutter.Inset(8, 3, 178, 3).Grid(22, 2).Select(Round), [.. extras]);
        textoGratis = Add(new PrizeTag(Skin.Theme, new Box(336, 112, 208, 40)));
        AddControlBar();
        Add(letraBig);
        Banner.Flank((Skin.Art["cat#moon"], new(-20, 10, 220, 220)), (SingingCat, new(15, 26, 150, 199)));
    }

    protected override float TriggerPitch => Machine.turbo ? 4 : 1.5f;

    protected override string RulesText =>
        "Saem 44 bolas de 75; o gato do centro é livre. Faltando um número, compre até 10 bolas extras: a do gato é "
        + "grátis. Cada letra feita avança a palavra GATINHOS, e a última paga mais 1000 vezes a aposta. Com as 4 "
        + "cartelas e aposta 5 ou mais em cada, a cartela cheia até a 43ª bola paga o acumulado.";

    /// <summary>
    /// The letter's cells change as the word advances. They are taken from the letter that letras
    /// holds, not from the game's word, so the cards' badges agree with the letters on display.
    /// </summary>
    public override uint CellsOf(Figure figure) =>
        figure == FigurasWm3.Letra ? Palavra.Letras[letras.letraAtual].Mask : figure.Mask;

    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        var view = (Wumbra3CardView)Cards[card];
        var cartela = (CartelaWm3)view.Card;
        var isLetter = win.Figure == FigurasWm3.Letra;
        // Another card's letter may still be in flight. Fly hides letraBig when it lands, and only
        // then can this one start without cutting it short.
        while (isLetter && letraBig.Visible)
        {
            yield return Wait.NextStep;
        }

        var seconds = ClipOf(cartela, win).Length;
        Sing(seconds);
        // Zero seconds gives four lines a single short flash, while other figures flash for as
        // long as their clip lasts.
        view.ShowWin(win, win.Figure == FigurasWm3.QuatroLinhas ? 0 : seconds);
        // Started now and awaited further down, so the usual celebration runs alongside the
        // letter's flight.
        var usual = Run(base.Celebrate(card, win));
        if (isLetter)
        {
            yield return Wait.For(CelebrateLetter(view, cartela));
        }

        // Four lines are announced while the draw goes on.
        if (win.Figure != FigurasWm3.QuatroLinhas)
        {
            yield return usual;
        }
    }

    public override IEnumerator<Wait> preparaExtra()
    {
        // With no yield in this method, the fence and the cat react at the call itself, not when
        // the returned steps are first run. doExtra and showExtrasX work the same way.
        cerca.PopIn();
        Sing(1);
        return base.preparaExtra();
    }

    public override void ShowPrice()
    {
        Sorteador.showExtraPrice(Game.ExtraPrice);
        // A price of zero marks a free ball, which is announced as well as shown.
        if (Game.ExtraPrice == 0)
        {
            textoGratis.Announce("BOLA GRÁTIS!", 2);
            Sing(1);
            Play(Wumbra3Look.Yowl);
        }
    }

    public override void showFilar(int number)
    {
        textoGratis.Hide();
        Sorteador.preparaFilar(number);
        Play(Sounds.Voice.Anticipation);
    }

    public override void filar(int step)
    {
        // The step that equals PeekPresses is the last one of the peek.
        Sorteador.fila(isLast: step == Machine.Habits.PeekPresses);
        Play(Wumbra3Look.sndNuvem);
    }

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        textoGratis.Hide();
        // A peeked ball has already been shown by showFilar and filar, so it is not faded in a
        // second time.
        if (!peeked)
        {
            Sorteador.showBolaoFade(number);
        }

        return base.doExtra(slot, number, peeked);
    }

    public override IEnumerator<Wait> showExtrasX()
    {
        ShowIdle();
        return base.showExtrasX();
    }

    public override void ClearTable()
    {
        base.ClearTable();
        cerca.Hide();
    }

    /// <summary>Out of the moon's foot, and along the gutter.</summary>
    protected override Vector2[] WayOf(int index)
    {
        // The foot is at (440, 126), 12 above the moon's lower edge. The second point lies a fifth
        // of the way across and 4 above the slot's centre: for a slot at x 40 it is at x 360.
        var foot = new Vector2(Moon.Center.X, Moon.Bottom - 12);
        var place = Tray.Places[index].Center;
        return [foot, new Vector2(float.Lerp(foot.X, place.X, 0.2f), place.Y - 4)];
    }

    protected override void showBolao(int number) => Sorteador.showBolao(number);

    protected override void ShowIdle()
    {
        Sorteador.showGatinho();
        textoGratis.Hide();
    }

    protected override Art? SpecialMark(int slot) => Game.isGratis(slot) ? Skin.Art["cat#head"] : null;

    /// <summary>
    /// The pattern accepts any letter that is not null, the first one at index 0 included; without
    /// a letter the base chooses the clip.
    /// </summary>
    protected override Clip ClipOf(Cartela card, FigureWin win) =>
        win.Figure == FigurasWm3.Letra && card is CartelaWm3 { fezLetra: { } letra }
            ? Wumbra3Look.sndLetras[letra]
            : base.ClipOf(card, win);

    /// <summary>
    /// A square as wide as the place is high, so the balls stay round whatever the grid's column
    /// width.
    /// </summary>
    private static Box Round(Box place) => place.Centered(place.Height, place.Height);

    private MiniPremioWumbra2 AddPrize(Box frame, int index)
    {
        // The face is measured from the prize's own corner, so the frame is moved to the origin
        // before it is inset.
        var face = (frame with { X = 0, Y = 0 }).Inset(8.5f, 4, 8.5f, 2);
        return Add(new MiniPremioWumbra2(this, index, frame, face) { ShowsNearWins = false });
    }

    private IEnumerator<Wait> CelebrateLetter(Node from, CartelaWm3 card)
    {
        var letra = card.fezLetra.GetValueOrDefault();
        // The flight is awaited before setFeita, so the letter is marked as made when it arrives
        // and not while it is still in the air.
        yield return Wait.For(letraBig.Fly(letra, from.Center, CenterOf(letras.PlaceOf(letra))));
        letras.setFeita();
        if (card.fezPalavra)
        {
            Play(Wumbra3Look.sndPalavra);
            Confetti.Confetti();
            Banner.Title = "GATINHOS!";
            // Awaiting the banner holds back the end of the letter's celebration until the word's
            // bonus, WordBonus times the card's bet, has been shown.
            yield return Banner.Play(CartelaWm3.WordBonus * card.aposta);
        }
    }

    private void Sing(float seconds)
    {
        cat.Art = SingingCat;
        cat.Wobble(4, seconds);
        // Drops the hush still pending from an earlier call. Without this, Sing(1) followed by
        // another 0.8 seconds later would close the mouth after 1 second instead of 1.8.
        Cancel("hush");
        After("hush", seconds, () => cat.Art = Cat);
    }
}
