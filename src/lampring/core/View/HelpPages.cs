/*
 * Builds the help pages as node trees, one for each call of Build, which HelpScr makes for every
 * index below Count. Pages 0 and 1 are fixed, and each later page belongs to one bonus. All of
 * them start from Page, which places the title, and lay their content out in Body, the sheet less
 * its margins.
 */
namespace Vorl.LampRing;

/// <summary>
/// Makes a game's help from its definition: how to play, what each box pays, and a page for each bonus.
/// </summary>
public sealed class HelpPages(RingGame game, Box sheet)
{
    private const int PagesBeforeBonuses = 2;

    public int Count => PagesBeforeBonuses + game.Bonuses.Count;

    private Theme Theme => game.Theme;

    private Box Body => sheet.Inset(60, 100, 60, 44);

    private bool IsTall => sheet.Height > sheet.Width;

    private TextStyle Prose => Theme.BodyStyle(IsTall ? 22 : 20).Wrapped.Left;

    /// <summary>
    /// Page 2 is bonus 0, page 3 bonus 1. The index must lie from 0 to Count - 1, because every
    /// other value falls through to BonusPage and outside the list of bonuses.
    /// </summary>
    public Node Build(int page) => page switch
    {
        0 => HowToPlay(),
        1 => PayTable(),
        _ => BonusPage(page - PagesBeforeBonuses),
    };

    private Node Page(string title) =>
        new Node().At(sheet).With(new Picture(Theme.LogoArt(title)).CenteredAt(sheet.Center.X, 10, 800, 150));

    private Node HowToPlay()
    {
        // Bonus lamps are left out, so the third step shows the lamp with the highest plain
        // multiplier, the first of them on a tie.
        var best = game.Rules.Drawn.Where(lamp => !lamp.isBonus).MaxBy(lamp => lamp.Mult);
        (Art Picture, string Text)[] steps =
        [
            (game.Look.Boxes[0].Symbol, "Toque nas casas para pôr de 0 a 20 fichas em cada símbolo."),
            (new CoinArt("25"), "A moeda dá o valor da ficha. Cada uma tem as suas garrafas e os seus jackpots."),
            (LitLamp(best), "Onde a luz parar, você ganha o multiplicador vezes as fichas daquele símbolo."),
            (Bottle(0), "Para valer bônus, aposte em todas as casas. Senão, a luz de bônus só dá um novo giro."),
        ];
        var page = Page("COMO JOGAR");
        // The number of rows comes from the steps, so Zip drops none when a step is added or
        // removed.
        foreach (var (row, (picture, text)) in Body.Rows(steps.Length, 20).Zip(steps))
        {
            page.Add(new Picture(Theme.WellArt()).At(row));
            page.Add(new Picture(picture).At(row.LeftStrip(210).Centered(150, 150)));
            page.Add(new Label(text, Prose).At(row.Inset(220, 0, 20, 0)));
        }

        return page;
    }

    private Node PayTable()
    {
        var page = Page("PRÊMIOS");
        var boxes = game.Rules.Boxes;
        // The division rounds up so that an odd count still gets a cell for its last box: 7 boxes
        // give 4 rows of 2, with one cell left empty.
        var cells = IsTall ? Body.Grid(2, (boxes + 1) / 2, 20) : RingLayout.InTwoRows(Body, boxes, 20);
        for (var box = 0; box < boxes; box++)
        {
            var mults = game.Rules.Drawn.Where(lamp => !lamp.isBonus && lamp.betId == box).Select(lamp => lamp.Mult);
            var emblem = game.Look.Boxes[box];
            var cell =
                page.Add(new Picture(Theme.PanelArt() with { Well = emblem.Colors.Darker(0.5f) }).At(cells[box]));
            // The symbol and the text are children of the cell, so they are placed in its own
            // bounds, not in the page's.
            var room = cell.Bounds.Inset(20);
            cell.Add(new Picture(emblem.Symbol).At(room.TopStrip(room.Height * 0.7f)));
            // Several lamps may pay the same for one box, so each multiplier is named once,
            // highest first: 5, 20 and 5 read "x20  x5".
            var text = string.Join("  ", mults.Distinct().OrderDescending().Select(mult => $"x{mult}"));
            cell.Add(new Label(text, Theme.ValueStyle(22)).At(room.BottomStrip(room.Height * 0.28f)));
        }

        return page;
    }

    private Node BonusPage(int id)
    {
        var bonus = game.Bonuses[id];
        var page = Page(bonus.Name);
        var picture = IsTall ? Body.TopStrip(680) : Body.LeftStrip(640);
        // On a wide sheet the picture takes the left 640 and the text starts at 680, which leaves
        // a gap of 40.
        var rest = IsTall ? Body.Inset(0, 680, 0, 0) : Body.Inset(680, 0, 0, 0);
        var side = Math.Min(picture.Width, picture.Height);
        page.Add(new Picture(new RaysArt(bonus.Emblem.Colors.Light.Faded(0.6f))).At(picture.Centered(side, side)));
        page.Add(new Picture(bonus.Emblem.Symbol).At(picture.Centered(side * 0.78f, side * 0.78f)));
        // The 240 kept free hold the strip of 220 below and a gap of 20.
        page.Add(new Label(bonus.Help, Prose).At(rest.TopStrip(rest.Height - 240)));
        var how = rest.BottomStrip(220);
        page.Add(new Picture(Theme.WellArt()).At(how));
        // The same id indexes the game's bonuses and the rules' bonuses, so both lists must keep
        // one order.
        var hasBottle = game.Rules.Bonuses[id].HasBottle;
        page.Add(
            new Picture(hasBottle ? Bottle(id) : LitLamp(Lamp.Bonus(id))).At(how.LeftStrip(200).Centered(180, 180)));
        // A bonus without a bottle opens only when every box holds a bet; else its lamp gives a free spin.
        var opens = hasBottle
            ? "Seis paradas nesta luz enchem a garrafa e abrem o bônus."
            : "Abre com fichas em todas as casas. Senão, a luz dá um novo giro.";
        page.Add(new Label(opens, Prose.Colored(Theme.ValueColor)).At(how.Inset(210, 0, 20, 0)));
        return page;
    }

    private Art Bottle(int id) => game.Look.Bottle(new BottleArt(game.Bonuses[id].Emblem, 4));

    private Art LitLamp(Lamp lamp) => game.Look.Lamp(LampArt.Of(game, lamp) with { Lit = true });
}
