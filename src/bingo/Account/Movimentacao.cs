/*
 * Lets the player choose two days and lists the account's movements between them. The confirm
 * button runs montaUrl, which empties the list and asks the club; pegaLista then fills it from the
 * reply, or Unreached puts the reason for the failure in its place.
 */
namespace Vorl.Bingo;

/// <summary>The movements of the account between two days.</summary>
public sealed class Movimentacao : AccountScreen
{
    /// <summary>This routine, unlike the settlement, takes the day without a leading zero.</summary>
    private const string DayFormat = "yyyy-MM-d";

    private const float HeadHeight = 26;

    private readonly DateBox data1;
    private readonly DateBox data2;
    private readonly StatementList lstMovimento;

    public Movimentacao(HallContext hall)
        : base(hall, texts => texts.getMov(), new Vector2(720, 480), new Vector2(516, 780))
    {
        AddButtons("mov", texts => texts.getCancel(), doUnload, texts => texts.getConfirm(), montaUrl);
        (data1, data2) = AddPeriod("mov", Body.TopStrip(FieldHeight));
        var table = Body.Inset(0, FieldHeight + 8, 0, 4);
        // The heads take the columns of itemMvto and the side padding of StatementList, so a
        // change to either moves them too.
        var heads = itemMvto.Columns(table.TopStrip(HeadHeight).Inset(StatementList.Padding, 0));
        AddCaption(heads[0], texts => texts.getDate());
        AddCaption(heads[1], texts => texts.getDesc());
        AddCaption(heads[2], texts => texts.getValue(), Align.End);
        lstMovimento = Window.Add(new StatementList("mov.list", Theme).At(table.Inset(0, HeadHeight, 0, 0)));
    }

    protected override void Forget() => lstMovimento.Fill([]);

    protected override void Unreached(string said) => lstMovimento.Tell(said);

    private void montaUrl()
    {
        var page = $"listaMovtoUsr.php?id={PlayerId}&di={Day(data1, DayFormat)}&df={Day(data2, DayFormat)}";
        Stage.Log.Info("Url movi: " + Club.Address(page));
        // Emptied before asking, so that the movements of the last period do not stand under new
        // dates while the reply is awaited.
        Forget();
        Ask(page, pegaLista);
    }

    private void pegaLista(Request request) => lstMovimento.Fill(StatementRow.Movements(request.Text));

    /// <summary>
    /// The close button and Escape both come here, and the movements are wiped before the dialog
    /// closes.
    /// </summary>
    private void doUnload()
    {
        Forget();
        Close();
    }
}
