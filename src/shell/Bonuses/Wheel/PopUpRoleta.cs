/*
 * Shows the prize in two steps: showPopUp fills in the texts and opens the dialog, then showItens
 * reveals the amount and the buttons after a short delay. RoletaSpin calls it at the end of its
 * spin, having already handed the prize to the menu, so the buttons only choose what follows.
 */
namespace Vorl.Shell;

/// <summary>
/// The wheel's prize, with the choice between collecting it and trying to double it. Escape closes it as a lobby
/// panel, and so collects.
/// </summary>
public sealed class PopUpRoleta : Dialog
{
    private const float ItemsSeconds = 0.4f;

    private readonly Picture treasure = new();
    private readonly Label txtGanho = new(BonusArt.Theme.ValueStyle(58));
    private readonly Node btnCol = new();
    private readonly Celebration celebration = new();
    private float ganhou;

    public PopUpRoleta(Action btCollect, Action<float> onDouble)
        : base(BonusArt.Theme, width: 460, height: 350)
    {
        var theme = BonusArt.Theme;
        // The double button reads ganhou when pressed, not when built, so it passes on the prize
        // of the latest showPopUp.
        btnCol.With(
            GlossButton.Main("wheelCollect", theme, "COLETAR", btCollect).At(28, 270, 196, 58).WithKey(Key.Enter, Key.Escape),
            new GlossButton("wheelDouble", theme, "DOBRAR", () => onDouble(ganhou)).At(236, 270, 196, 58));
        Window.With(
            new Picture(new RaysArt(Ramp.Gold.Light)).CenteredAt(230, 122, 200, 200).With(new Spin()),
            new Picture(BonusArt.Treasure("day2")).At(66, 96, 90, 90),
            new Picture(BonusArt.Treasure("day1")).At(304, 96, 90, 90),
            treasure.CenteredAt(230, 116, 146, 146),
            txtGanho.At(40, 192, 380, 70),
            btnCol);
        Add(celebration);
    }

    public void showPopUp(float Ganho, bool isBigWin)
    {
        ganhou = Ganho;
        // A big win is strictly above 7500 coins: 2500 times 3 still gets the ordinary title, 2000
        // times 4 the grand one.
        Title = isBigWin ? "GRANDE PRÊMIO!" : "VOCÊ GANHOU!";
        treasure.Art = BonusArt.Treasure(isBigWin ? "day5" : "day3");
        // The cast drops any fraction from the text only; ganhou keeps the full value for
        // doubling.
        txtGanho.Text = Numbers.Plain((long)Ganho);
        // Hidden before opening, so that neither shows until showItens runs.
        txtGanho.Visible = btnCol.Visible = false;
        Open();
        celebration.Confetti();
        if (isBigWin)
        {
            celebration.Rain();
        }

        After(nameof(showItens), ItemsSeconds, showItens);
    }

    private void showItens()
    {
        btnCol.Show();
        txtGanho.PopIn();
    }
}
