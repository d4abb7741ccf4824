/*
 * Shows the account's totals in and out with their date, asking the club by itself on the first
 * showing and again when the update button is pressed. Both ways run onUpdate, whose reply goes to
 * leitura. Forget blanks the meters and resets hasAsked, so the next showing asks anew.
 */
namespace Vorl.Bingo;

/// <summary>The reading: all that has gone into the account and out of it.</summary>
public sealed class scrRelogio : AccountScreen
{
    /// <summary>In, out and the date: the order of the reply's fields, from 1.</summary>
    private readonly Meter[] values;

    /// <summary>
    /// Set when the request is sent, not when it is answered, so a failed one is not repeated just
    /// by showing the screen again.
    /// </summary>
    private bool hasAsked;

    public scrRelogio(HallContext hall)
        : base(hall, texts => texts.getMov3(), new Vector2(600, 370), new Vector2(460, 590))
    {
        AddButtons("relogio", texts => texts.getClose(), onEnd, texts => texts.getUpdate(), onUpdate);
        var emblem = hall.isVertical ? Body.TopStrip(210) : Body.LeftStrip(220);
        var room = hall.isVertical ? Body.Inset(20, emblem.Height, 20, 10) : Body.Inset(emblem.Width, 6, 8, 10);
        Window.Add(new Picture(AccountArt.Gauge).At(emblem.Centered(200, 200)));
        var rows = room.Rows(3, 10);
        var txtEntrada = AddMeter(rows[0], texts => texts.getInput(), AccountArt.In, Theme.WinColor);
        var txtSaida = AddMeter(rows[1], texts => texts.getOut(), AccountArt.Out);
        var txtData = AddMeter(rows[2], texts => texts.getDateTime(), color: SKColors.White);
        values = [txtEntrada, txtSaida, txtData];
        Forget();
    }

    /// <summary>A reply with fewer fields changes nothing.</summary>
    public int FewestFields { get; init; }

    protected override void OnShown()
    {
        base.OnShown();
        if (!hasAsked)
        {
            onUpdate();
        }
    }

    protected override void Forget()
    {
        hasAsked = false;
        Array.ForEach(values, meter => meter.Text = "-");
    }

    private void onUpdate()
    {
        hasAsked = true;
        Ask($"leiturauser.php?us={PlayerId}", leitura);
    }

    private void leitura(Request request)
    {
        var fields = ReadFields(request);
        // Field 0 is skipped and the rest are copied as text. With FewestFields at 4, a reply of
        // three fields changes nothing; at 0, the same reply updates the first two meters and
        // leaves the date.
        foreach (var (meter, field) in values.Zip(fields.Length >= FewestFields ? fields.Skip(1) : []))
        {
            meter.Text = field;
        }
    }
}
