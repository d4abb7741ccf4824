/*
 * Builds a hidden ticket once, with fixed scenery and three rows whose values are left blank. Open
 * fills those rows from the credits it is given, then shows the screen and pops the ticket in; it
 * changes no credits itself.
 */
namespace Vorl.Grendal;

/// <summary>The cash-out ticket, on a flickering television.</summary>
public sealed class CashOutScreen : Node
{
    private const int Codes = 10_000;
    private const int CentsInUnit = 100;

    private static readonly TextStyle Print = new(14, Palette.Print);

    private readonly Node ticket = new Picture(Look.Art["props#ticket"].Stretched).At(240, 62, 320, 204);
    private readonly Label creditsText;
    private readonly Label valueText;
    private readonly Label codeText;

    public CashOutScreen()
    {
        Mask = Mask.Rectangle;
        this.At(Look.Set).Hidden().With(
            Look.Backdrop(Ramp.Teal),
            new Picture(Look.Golden.PanelArt() with { Radius = 24, RimWidth = 6 }).At(180, 22, 440, 320),
            new Picture(new MonitorArt(Ramp.Blue)).At(196, 38, 408, 250),
            new Picture(new GlowArt(SKColors.White)).At(206, 44, 388, 238).With(new CashOutTVLight()),
            ticket,
            new Label("COBRAR de novo zera os créditos da máquina.\nJOGAR cancela.", Look.Theme.BodyStyle(14))
                .At(196, 292, 408, 40),
            new Picture(Look.Presenter("woman-idle")).At(4, 40, 190, 380),
            new Picture(Look.Presenter("man-idle")).At(606, 40, 190, 380));
        ticket.Add(new Label("VALE-PRÊMIO", Look.Theme.TitleStyle(24)).At(30, 12, 260, 34));
        creditsText = Row("CRÉDITOS", 60);
        valueText = Row("VALOR", 90);
        codeText = Row("CÓDIGO", 120);
    }

    public void Open(int credits)
    {
        creditsText.Text = Look.Plain(credits);
        // One credit counts as a cent. The remainder is padded to two digits, so 1205 gives 12,05
        // and 7 gives 0,07.
        valueText.Text = $"{credits / CentsInUnit},{credits % CentsInUnit:D2}";
        // A random number below 10,000, padded to four digits, so 42 prints as 0042. It is kept
        // nowhere but in the label.
        codeText.Text = $"{Stage.Decor.Next(Codes):D4}";
        Show();
        ticket.PopIn();
    }

    /// <summary>
    /// Puts caption and value on the same strip of the ticket, the one aligned left and the other
    /// right. Only the value's label is returned, as the caption never changes.
    /// </summary>
    private Label Row(string caption, float y)
    {
        var row = new Box(34, y, 252, 28);
        ticket.Add(new Label(caption, Print.Left).At(row));
        return ticket.Add(new Label(Print.Sized(22).Right).At(row.RightStrip(170)));
    }
}
