/*
 * Builds all three pages once, in the constructor, and then only switches what is visible. The
 * first page is the base screen's own prize plates; the other two are nodes laid over the same
 * area, one with a sample offer and one with the jackpot. Buttons and number keys lead to
 * escolhePagina, which sets the text, the button colours and the visibility together. OnShown has
 * to run before the table is seen, since it fills in the jackpot and hides the pages that aren't
 * chosen.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// The pay table, with three pages: the prizes, the extra balls and the jackpot. It opens on the first.
/// </summary>
internal sealed class TabelaBrask : PayTableScreen
{
    private const string ExtrasText =
        "Se até a 30ª bola faltar um número para um prêmio, você pode comprar até 8 bolas extras no fim do "
        + "sorteio. Da segunda em diante, qualquer uma pode sair grátis.";

    /// <summary>
    /// The conditions are plain text here, while JackpotPage reads the bet from the game's rules,
    /// so a change to the rules has to be carried over to this text by hand.
    /// </summary>
    private const string JackpotText =
        "Com as 4 cartelas abertas e aposta 5 ou mais em cada, o bingo até a 30ª bola paga o acumulado.";

    /// <summary>The numbers that the extra balls of the page's example carry, and the one that comes free.</summary>
    private static readonly int[] ExampleBalls = [7, 23, 41, 58, 62, 75, 84, 90];

    /// <summary>
    /// An index into ExampleBalls and not a ball's number: 2 picks the third ball, 41, which agrees
    /// with the text's rule that a free ball can come from the second on.
    /// </summary>
    private const int ExampleFreeBall = 2;

    private readonly MachineView view;
    private readonly (string Title, string Text)[] paginas;
    private readonly Node[] plates;
    private readonly Node[] pages;
    private readonly GlossButton[] buttons;
    private readonly Counter txtAcumulado;

    public TabelaBrask(MachineView view, string rules)
        : base(view, rules)
    {
        this.view = view;
        // Set before the buttons, because AddPage reads its title from here as soon as the spread
        // below runs it.
        paginas = [("PRÊMIOS", rules), ("BOLAS EXTRAS", ExtrasText), ("ACUMULADO", JackpotText)];
        buttons = [.. SparePlace.Inset(60, 2).Rows(paginas.Length, 5).Select(AddPage)];
        Rules.Style = Rules.Style.Sized(17);

        // By prize index: the line lies below the bingo, beside the pages' buttons.
        plates = [.. Plates];
        var (bingo, dupla, linha) = (plates[2].Frame, plates[1].Frame, plates[0].Frame);
        // Spans the bingo's and the double line's plates as one: if the first began at 20 and the
        // second ended at 420, the width would be 400.
        var top = bingo with { Width = dupla.Right - bingo.X };
        // Must exist before JackpotPage runs, which places it on its plate.
        txtAcumulado = new Counter(view.Skin.Theme.ValueStyle(40));
        pages = [ExtrasPage(top, linha), JackpotPage(top, linha)];

        GlossButton AddPage(Box place, int page) => Window.Add(
            new GlossButton($"pagina{page + 1}", view.Skin.Theme, paginas[page].Title, () => escolhePagina(page))
                .At(place)
                .WithKey(Key.D1 + page));
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Read at each showing, since the jackpot may have changed after the table was built.
        txtAcumulado.Value = view.Machine.Game.ToCredits(view.Machine.Game.Jackpot);
        escolhePagina(0);
    }

    private void escolhePagina(int page)
    {
        Rules.Text = paginas[page].Text;
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Colors = i == page ? BraskLook.Skin.Theme.MainButton : BraskLook.Skin.Theme.Button;
        }

        Array.ForEach(plates, plate => plate.Visible = page == 0);
        for (var i = 0; i < pages.Length; i++)
        {
            // The array leaves out page 0, whose content is the plates, so page 2 shows pages[1]
            // and page 0 shows neither.
            pages[i].Visible = i + 1 == page;
        }
    }

    /// <summary>The eight slots of an offer, one of them free, and the door that the balls come through.</summary>
    private Node ExtrasPage(Box top, Box bottom)
    {
        var (theme, skin) = (view.Skin.Theme, view.Skin);
        var page = Window.Add(new Node());
        var row = page.Add(new Picture(theme.WellArt()).At(top));
        row.Add(new Label("ATÉ 8 BOLAS EXTRAS", theme.CaptionStyle(13)).At(row.Bounds.Inset(8, 6).TopStrip(18)));
        // The deeper margin of 34 at the bottom leaves room for the free ball's caption, which
        // hangs from 2 to 22 below its slot.
        var slots = row.Bounds.Inset(24, 22, 24, 34).Columns(ExampleBalls.Length, 10);
        foreach (var (number, index) in ExampleBalls.Select((number, index) => (number, index)))
        {
            var slot = slots[index].Centered(62, 62);
            if (index == ExampleFreeBall)
            {
                // Added before the slot and the ball, so that the glow lies beneath them and shows
                // as an edge 8 wide.
                var glow = row.Add(new Picture(skin.Art["neon#ring"]).At(slot.Inset(-8)));
                glow.Add(new Pulse(0.12f));
                var free = new Label("GRÁTIS", theme.CaptionStyle(15).Colored(theme.WinColor));
                row.Add(free.At(new Box(slot.X - 16, slot.Bottom + 2, slot.Width + 32, 20)));
            }

            row.Add(new Picture(skin["slot-extra"]).At(slot));
            row.Add(new Ball(number).At(slot.Inset(5)));
        }

        var door = page.Add(new Picture(theme.WellArt()).At(bottom));
        // The insets of the three labels below are cut for this size of 112: they take the heights
        // 18 to 38, 36 to 78 and 76 to 94.
        var hub = door.Bounds.Inset(0, 6).Centered(112, 112);
        door.Add(new Picture(skin.Art["neon#ring"]).At(hub.Inset(-10)));
        var porta = door.Add(new Picture(skin.Art["neon#door-plain"]).At(hub));
        porta.Add(new Label("EXTRA", theme.CaptionStyle(15)).At(porta.Bounds.Inset(18, 18, 18, 74)));
        porta.Add(new Label("1", theme.ValueStyle(34)).At(porta.Bounds.Inset(14, 36, 14, 34)));
        porta.Add(new Label("Cr.", theme.CaptionStyle(14)).At(porta.Bounds.Inset(28, 76, 28, 18)));
        AddFlamingos(door, 52);
        return page;
    }

    /// <summary>The jackpot as it stands, and the four cards at a bet of five that arm it.</summary>
    private Node JackpotPage(Box top, Box bottom)
    {
        var (theme, skin) = (view.Skin.Theme, view.Skin);
        var page = Window.Add(new Node());
        var sign = page.Add(new Picture(theme.WellArt()).At(top));
        var plate = sign.Add(new Picture(skin["jackpot"]).At(sign.Bounds.Inset(100, 22)));
        plate.Add(new Label("ACUMULADO", theme.CaptionStyle(16)).At(plate.Bounds.Inset(20, 12).TopStrip(20)));
        // Only placed here; OnShown gives it its value.
        plate.Add(txtAcumulado.At(plate.Bounds.Inset(20, 34, 20, 10)));
        AddFlamingos(sign, 60);

        var cards = page.Add(new Picture(theme.WellArt()).At(bottom));
        var caption = $"4 CARTELAS COM APOSTA {view.Machine.Game.Rules.JackpotBet}";
        cards.Add(new Label(caption, theme.CaptionStyle(13)).At(cards.Bounds.Inset(8, 6).TopStrip(18)));
        var places = cards.Bounds.Inset(40, 30, 40, 10).Grid(2, 2, 8);
        foreach (var place in places)
        {
            var card = cards.Add(new Picture(skin["card"]).At(place));
            var bet = $"APOSTA {view.Machine.Game.Rules.JackpotBet}";
            card.Add(new Label(bet, theme.CaptionStyle(12)).At(card.Bounds.Inset(4)));
        }

        return page;
    }

    /// <summary>A flamingo at each end of a plate, facing in.</summary>
    private void AddFlamingos(Node plate, float width)
    {
        var ends = plate.Bounds.Inset(14, 8);
        // Follows the picture's proportions, so a width of 60 gives a height of 102.
        var height = width * 1.7f;
        plate.Add(new Picture(view.Skin.Art["neon#flamingo"]).At(ends.LeftStrip(width).Centered(width, height)));
        // A stretch of -1 across mirrors the picture.
        var right = new Picture(view.Skin.Art["neon#flamingo"]) { Stretch = new Vector2(-1, 1) };
        plate.Add(right.At(ends.RightStrip(width).Centered(width, height)));
    }
}
