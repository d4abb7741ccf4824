/*
 * Asks the club for the totals between two chosen days and shows them in six meters. The confirm
 * button runs onApura, which sends both days and the player's id, and doApuracao spreads the
 * reply's fields over the meters. Five amounts are matched to fields by position, while the card
 * count is fetched by its own index.
 */
namespace Vorl.Bingo;

/// <summary>The settlement of bets and prizes between two days.</summary>
public sealed class scrApura : AccountScreen
{
    private const string DayFormat = "yyyy-MM-dd";
    private const int FewestFields = 8;
    private const int CardsField = 8;

    private readonly DateBox data1;
    private readonly DateBox data2;
    private readonly Meter txtCartelas;

    /// <summary>In the order of the reply's fields, from 1.</summary>
    private readonly Meter[] amounts;

    public scrApura(HallContext hall)
        : base(hall, texts => texts.getMov2(), new Vector2(700, 440), new Vector2(500, 700))
    {
        AddButtons("apura", texts => texts.getCancel(), onEnd, texts => texts.getConfirm(), onApura);
        (data1, data2) = AddPeriod("apura", Body.TopStrip(FieldHeight));
        var room = Body.Inset(0, FieldHeight + 16, 0, 8);
        var emblem = hall.isVertical ? room.TopStrip(220) : room.LeftStrip(210);
        Window.Add(new Picture(AccountArt.Scales).At(emblem.Centered(200, 200)));

        var rest = hall.isVertical ? room.Inset(0, emblem.Height, 0, 0) : room.Inset(emblem.Width, 0, 0, 0);
        var cells = rest.Grid(2, 3, 12);
        txtCartelas = AddMeter(cells[0], texts => texts.getCards(), color: SKColors.White);
        var txtApostas = AddMeter(cells[1], texts => texts.getBetsVal());
        var txtPago = AddMeter(cells[2], texts => texts.getTotalPay());
        var txtLucro = AddMeter(cells[3], texts => texts.getProfit());
        var txtRakeback = AddMeter(cells[4], _ => "Rakeback");
        var txtLucroLiquido = AddMeter(cells[5], texts => texts.getNetProfit(), color: Theme.WinColor);
        // The order decides which field a meter shows: field 1 goes to txtApostas and field 5 to
        // txtLucroLiquido. Forget reads this array, so it has to be filled before the call below.
        amounts = [txtApostas, txtPago, txtLucro, txtRakeback, txtLucroLiquido];
        Forget();
    }

    protected override void Forget() => Array.ForEach([txtCartelas, .. amounts], meter => meter.Text = "-");

    private void onApura() =>
        Ask($"apuracaoclient.php?di={Day(data1, DayFormat)}&df={Day(data2, DayFormat)}&us={PlayerId}", doApuracao);

    private void doApuracao(Request request)
    {
        var fields = ReadFields(request);
        // A shorter reply leaves the meters as they stand.
        if (fields.Length < FewestFields)
        {
            return;
        }

        foreach (var (meter, field) in amounts.Zip(fields.Skip(1)))
        {
            // An amount that cannot be read is shown as zero in currency.
            meter.Text = Config.toCurrency(WireValue.Money(field) ?? 0);
        }

        // Index 8 is the ninth field, so a reply of exactly eight passes the test above and leaves
        // the card count unchanged.
        txtCartelas.Text = fields.ElementAtOrDefault(CardsField) ?? txtCartelas.Text;
    }
}
