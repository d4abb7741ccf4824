/*
 * Looks up a card by round and serial number, and shows the balls drawn, the winners and the card
 * with its hits marked. The button or a submit in either box runs doConsulta, which clears the
 * previous result and sends the request. consultaCartela then parses the reply and fills the
 * tiles, the list and the card. The card stays hidden over the lens picture until a reply contains
 * one.
 */
namespace Vorl.Bingo;

/// <summary>One card of a past round, with that round's balls and winners.</summary>
public sealed class scrConsultaCartela : AccountScreen
{
    private const float MarkSeconds = 0.1f;
    private const int LongestNumber = 9;

    private readonly TextBox iRodada;
    private readonly TextBox iCartela;
    private readonly CartelaB90 cartela;
    private readonly Picture[] sorteados;
    private readonly StatementList ganhadores;

    public scrConsultaCartela(HallContext hall)
        : base(hall, texts => texts.getMov4(), new Vector2(880, 490), new Vector2(516, 860))
    {
        AddButtons("consulta", texts => texts.getClose(), Close, texts => texts.getConsult(), doConsulta);
        var upright = hall.isVertical;
        var left = upright ? Body.TopStrip(262) : Body.LeftStrip(350);
        var right = upright ? Body.Inset(0, left.Height + 6, 0, 4) : Body.Inset(left.Width + 18, 0, 0, 4);

        var inputs = left.TopStrip(FieldHeight).Columns(2, 14);
        iRodada = AddField(NewInput("consulta.round"), inputs[0], texts => texts.getRoundOnly());
        iCartela = AddField(NewInput("consulta.card"), inputs[1], texts => texts.getCard());

        var tray = Window.Add(new Picture(Theme.WellArt()).At(left.Inset(0, FieldHeight + 10, 0, 4)));
        tray.Add(new Picture(AccountArt.Lens).At(tray.Bounds.Centered(150, 150)));
        var height = Math.Min(tray.Height - 12, 216);
        // The card keeps a width of 1.55 times its height, which stops growing at 216. A tray 200
        // high gives a card 188 high and about 291 wide.
        cartela = tray.Add(new CartelaB90(Theme).At(tray.Bounds.Centered(height * 1.55f, height)).Hidden());

        var board = AddField(new Picture(Theme.WellArt()), right.TopStrip(212), texts => texts.getSortedNums());
        // Ninety tiles, filled in the order of the draw and not by ball number.
        sorteados = [.. board.Bounds.Inset(6).Grid(15, 6, 3).Select(cell => board.Add(new Picture().At(cell)))];
        var rest = right.Inset(0, board.Frame.Bottom - right.Y + 4, 0, 0);
        ganhadores = AddField(new StatementList("consulta.list", Theme), rest, texts => texts.getPrize());
    }

    /// <inheritdoc cref="CardLookup.Parse" path="/param[@name='needsCardField']"/>
    public bool NeedsCardField { get; init; } = true;

    protected override void Forget()
    {
        // Stops a marking still pending from the last lookup, which would otherwise put the old
        // round's balls on the next card.
        CancelAll();
        Array.ForEach(sorteados, tile => tile.Art = null);
        ganhadores.Fill([]);
        cartela.Reset();
        cartela.Hide();
    }

    /// <summary>
    /// The winners' list doubles as the place for the message when the club is not reached.
    /// </summary>
    protected override void Unreached(string said) => ganhadores.Tell(said);

    private TextBox NewInput(string name)
    {
        var input = new TextBox(name, Theme) { Accepts = TextKind.Digits, Limit = LongestNumber };
        input.Submitted += _ => doConsulta();
        return input;
    }

    private void doConsulta()
    {
        // Kept for the reply, so that the card is captioned with the serial that was asked for
        // even if the box is edited meanwhile.
        var serial = iCartela.Text;
        Forget();
        Ask(
            $"buscaCartela.php?id={ClubAddress.Encode(iRodada.Text)}&us={ClubAddress.Encode(serial)}",
            request => consultaCartela(request, serial));
    }

    private void consultaCartela(Request request, string serial)
    {
        // An unreadable reply leaves the screen as Forget cleared it.
        if (CardLookup.Parse(request.Text, NeedsCardField, numbered: Hall.Names.IsNumbered) is not { } found)
        {
            return;
        }

        foreach (var (index, ball) in found.numSort.Index())
        {
            sorteados[index].Art = new CellArt(index % 2 == 0 ? Ramp.Yellow : Ramp.Blue, Numbers.Plain(ball));
        }

        ganhadores.Fill(found.ganhadores);
        // Balls and winners are shown even when the reply has no card, and the card then stays
        // hidden.
        if (found.Card is { } numbers)
        {
            foreach (var (cell, number) in numbers.Index())
            {
                cartela.setNum(cell, number);
            }

            cartela.txtSerie.Text = serial;
            cartela.Show();
            // The numbers must be on the card before the marks, which follow a tenth of a second
            // later through a call that Forget can cancel.
            After(MarkSeconds, () => found.numSort.ToList().ForEach(cartela.soMarca));
        }
    }
}
