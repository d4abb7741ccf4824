/*
 * Lays out the whole scratch screen and wires its buttons, switch and keys to Raspadinha. The game
 * drives it in return: Offer follows each phase, ShowCard marks a filled card, Celebrate shows a
 * win, and Reset clears the ticket before the next sale. Texts and meters are exposed for the game
 * to write, while the view itself decides nothing about prizes or balance.
 */
namespace Vorl.TableGames.Scratch;

/// <summary>The ticket between the piglet and the list of prizes.</summary>
internal sealed class ScratchView : FittedLayer
{
    private const int BigWin = 5000;

    private static readonly Theme Look = ScratchLook.Theme;
    private static readonly Box Ticket = new(288, 10, 432, 452);

    private readonly Picture piglet = new(ScratchLook.Art["luck#piglet"]);
    private readonly Bulbs frameRaspar = new(52, 8, 20);
    private readonly Meter txtGanho2 = new(Look, "VOCÊ GANHOU", Look.ValueColor, Numbers.Plain);
    private readonly Celebration party = new();
    private readonly ScratchArea area;
    private readonly GlossButton buy;
    private readonly GlossButton scratchAll;

    public ScratchView(Raspadinha game)
        : base(new Vector2(960, 540))
    {
        Content.Add(new Picture(ScratchLook.Art["meadow#meadow"].Covering).Filling());
        Content.Add(new Picture(ScratchLook.Logo).At(6, 14, 280, 96));
        Content.Add(piglet.At(26, 196, 236, 248).With(new Bob(3, 2.8f)));
        // The happy piglet's twin, hidden, so that its art is painted before the first win shows it.
        Content.Add(new Picture(ScratchLook.Art["luck#piglet-happy"]).At(piglet.Frame).Hidden());
        Content.Add(txtGanho2.At(44, 116, 200, 72).Hidden());
        Content.Add(new Picture(ScratchLook.Art["meadow#card"]).At(Ticket));
        Content.Add(frameRaspar.At(Ticket.Inset(10)).Hidden());
        Content.Add(new Label("ACHE 3 IGUAIS E GANHE!", Look.TitleStyle(25)).At(Ticket.Inset(30, 22).TopStrip(36)));
        area = Content.Add(new ScratchArea(game, Ticket.Inset(26, 62, 26, 62)));
        Content.Add(txtMsg.At(Ticket.Inset(40, 25).BottomStrip(30)));
        AddPrizeList(new Box(732, 14, 218, 444));

        Content.Add(new Picture(Look.BarArt()).At(0, 470, 960, 70));
        Content.Add(new GlossButton("lobby", Look, Icons.Home, game.onLobby).At(10, 481, 52, 52).WithKey(Key.Escape));
        Content.Add(txtCreditos.At(70, 479, 190, 56));
        Content.Add(txtGanho.At(268, 479, 150, 56));
        Content.Add(tAuto1.At(430, 490, 128, 34).WithKey(Key.A));
        tAuto1.Changed += game.toggleAuto;
        scratchAll = new GlossButton("scratchAll", Look, "RASPAR TUDO", game.raspaTudo);
        // Space is shared with COMPRAR. That works because the game offers buying only in its
        // OnSale phase and scratching only in Open, never both.
        Content.Add(scratchAll.At(566, 481, 180, 52).WithKey(Key.Space, Key.R));
        buy = GlossButton.Main("buy", Look, "COMPRAR", game.compraCartela);
        buy.Detail = $"{ScratchCard.price} moedas";
        Content.Add(buy.At(754, 477, 198, 59).WithKey(Key.Space).FocusedFirst().With(new Shine()));
        Content.Add(party);

        // Greyed, the two take no key: Space then hears why nothing can be done, as R and A do.
        Content.OnKey(Key.Space, game.SayWhyNot, () => !buy.CanPress && !scratchAll.CanPress);
        Content.OnKey(Key.R, game.SayWhyNot, () => !scratchAll.CanPress);
        Content.OnKey(Key.A, game.SayWhyNot, () => !tAuto1.CanPress);
    }

    /// <summary>
    /// A position here is the cell's index in ScratchCard.Cells, which the game relies on when it
    /// places prizes.
    /// </summary>
    public IReadOnlyList<Raspar> raspas => area.Cells;

    /// <summary>
    /// Raspadinha compares this text with its last why-not to tell whether the game has spoken
    /// since, so a write from anywhere else changes what it restores.
    /// </summary>
    public Label txtMsg { get; } = new(Look.BodyStyle(18) with { Wraps = false, Face = Face.Bold });

    /// <summary>
    /// The game writes the balance less what txtGanho still shows: while a win of 500 counts down
    /// to 200, this meter rises by 300.
    /// </summary>
    public Meter txtCreditos { get; } = new(Look, "CRÉDITOS", format: Numbers.Plain) { Emblem = new CoinArt() };

    public Meter txtGanho { get; } = new(Look, "GANHO", Look.WinColor, Numbers.Plain);

    public Switch tAuto1 { get; } = new("auto", Look, "AUTO");

    /// <summary>
    /// Called on every phase change, and again when auto play is switched. The card area and its
    /// frame of bulbs follow canScratch, so they are off while a card is printed or being scraped
    /// automatically.
    /// </summary>
    public void Offer(bool canBuy, bool canScratch)
    {
        buy.Interactable = canBuy;
        scratchAll.Interactable = canScratch;
        area.Enabled = canScratch;
        frameRaspar.Visible = canScratch;
    }

    /// <summary>
    /// COMPRAR looks grey while the balance cannot pay a card, yet still takes the press, which says where more coins
    /// come from.
    /// </summary>
    public void ShowAffordable(bool affordable) => buy.LooksGrey = !affordable;

    /// <summary>The card is filled: every cell shows itself at once, so that the order of filling tells nothing.</summary>
    public void ShowCard()
    {
        foreach (var cell in raspas)
        {
            cell.Punch(0.08f);
        }
    }

    public void Celebrate(int win)
    {
        // Needs a prize in every cell, so it must run after the card is filled and before Reset,
        // which sets the prizes to null.
        foreach (var cell in raspas.Where(cell => cell.premio!.premiado))
        {
            cell.Blink();
        }

        piglet.Art = ScratchLook.Art["luck#piglet-happy"];
        // Set back to zero before it appears, or the previous win would show until the count
        // starts.
        txtGanho2.Value = 0;
        txtGanho2.PopIn();
        txtGanho2.CountUp(win);
        party.Fountain(2, txtGanho);
        // Of the prizes in Premio.Valores, 5000, 20000 and 100000 reach this.
        if (win >= BigWin)
        {
            party.Rain(2.5f);
        }
    }

    public void Reset()
    {
        piglet.Art = ScratchLook.Art["luck#piglet"];
        txtGanho2.Hide();
        // Each cell also stops its blinking here and gets its foil back.
        foreach (var cell in raspas)
        {
            cell.reset();
        }
    }

    private void AddPrizeList(Box frame)
    {
        var list = Content.Add(new Panel(Look, "PRÊMIOS").At(frame));
        var rows = list.Inside.Rows(Premio.Valores.Count, 4);
        for (var kind = 0; kind < rows.Length; kind++)
        {
            // Counted from the end, so the list rises in value: with eight kinds, kind 0 takes
            // rows[7] at the bottom and kind 7 takes rows[0].
            var row = rows[^(kind + 1)];
            list.Add(new Picture(Look.WellArt(12)).At(row));
            for (var copy = 0; copy < 3; copy++)
            {
                // The three copies overlap, being 42 wide but 27 apart. The last ends at 3 + 54 +
                // 42 = 99, just short of the value, which is inset by 104.
                list.Add(new Picture(ScratchLook.fundos[kind]).At(row.X + 3 + (copy * 27), row.Y + 3, 42, 42));
            }

            var value = new Label(Numbers.Plain(Premio.Valores[kind]), Look.ValueStyle(24).Right);
            list.Add(value.At(row.Inset(104, 0, 8, 0)));
        }
    }
}
