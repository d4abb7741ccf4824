/*
 * Lays out the rules page once, in its constructor: one panel holds a card for each entry of a
 * fixed table, and each card takes a drawing by name and the half of its text in the device's
 * language. No amount here is read from the game's tables, so the numbers and conditions in the
 * texts must be changed by hand along with the rules. The back button leads to the main menu.
 */
using static Vorl.ReelSlots.PayCard;
using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>Tells how Selvora is played.</summary>
public sealed class AboutScree : SelvoraScene
{
    /// <summary>
    /// Each text is split at its first bar, so the English half must hold none.
    /// </summary>
    private static readonly (string Picture, string Text)[] Topics =
    [
        ("toucan", $"Play up to {Gold("25 lines")}: 20 cross the reels and 5 are the reels themselves. Bet 1 to 10."
            + $"|Jogue até {Gold("25 linhas")}: 20 cruzam os rolos e 5 são os próprios rolos. A aposta vai de 1 a 10."),
        ("mask", $"With 25 lines and a bet of 2 or more, 5 idols pay {Gold("Jackpot 1")} and 4 pay {Gold("Jackpot 2")}."
            + $"|Com 25 linhas e aposta 2 ou mais, 5 ídolos pagam o {Gold("Jackpot 1")}"
            + $" e 4 pagam o {Gold("Jackpot 2")}."),
        ("monkey", $"With 25 lines each spin draws a {Gold("Sena")} ball. All 6 numbers pay {Gold("20000")} credits."
            + $"|Com 25 linhas sai uma bola da {Gold("Sena")} a cada giro."
            + $" Os 6 números pagam {Gold("20000")} créditos."),
        ("sunGood", $"Three suns, frogs, jaguars or wheels in a row open a {Gold("bonus")}."
            + $"|Três sóis, sapos, onças ou roletas seguidos abrem um {Gold("bônus")}."),
        ("cat", $"Three idols on the screen and a good win bring the {Gold("dice")}, which multiply the win."
            + $"|Três ídolos na tela e um bom ganho trazem os {Gold("dados")}, que multiplicam o ganho."),
        ("chest", "Bonus prizes and store credits are for Selvora only: they do not go to the club balance."
            + "|Os prêmios dos bônus e os créditos da loja valem só no Selvora: não vão para o saldo do clube."),
    ];

    public AboutScree(ShellServices services)
        : base(services, "pond")
    {
        var panel = Add(new Panel(Look).At(50, 84, 700, 376));
        // Zip ends with the shorter side: a seventh topic would get no card unless the grid gained
        // a cell.
        foreach (var (topic, place) in Topics.Zip(panel.Inside.Inset(6).Grid(2, 3, 8)))
        {
            panel.Add(new PayCard(Look, Drawing(topic.Picture), Translated(topic.Text), place));
        }

        AddTitle("ABOUT|SOBRE");
        AddBackButton("back", SelvoraScenes.MainMenu);
    }
}
