/*
 * Edits a draft of the stake in curVal, which reaches book.Globals.BetVal only through OnConfirm;
 * CANCELAR or Escape leaves the shared stake as it was. It has to be opened with showInputVal,
 * which first loads the draft from the shared stake.
 */
namespace Vorl.Betting;

/// <summary>The panel on which the stake is changed.</summary>
internal sealed class InputValFut : Dialog
{
    private const float MostStake = 1000;

    private readonly Sportsbook book;
    private readonly AmountPad txtVal;
    private float curVal;

    public InputValFut(Sportsbook book, Action onCloseInput)
        : base(Look.Theme, "VALOR DA APOSTA", 440, 232)
    {
        this.book = book;
        AddButton("stakeCancel", "CANCELAR", onCloseInput).WithKey(Key.Escape);
        // Delegates run in the order they are joined, so the stake is stored before the closing
        // callback runs.
        AddButton("stakeOk", "CONFIRMAR", OnConfirm + onCloseInput, main: true).WithKey(Key.Enter).FocusedFirst();
        txtVal = Window.Add(new AmountPad("stake", Body.Centered(Body.Width, 102), subVal, addVal));
    }

    public void showInputVal()
    {
        Set(book.Globals.BetVal);
        Open();
    }

    private void OnConfirm() => book.Globals.BetVal = curVal;

    private void addVal(int val)
    {
        if (curVal + val > MostStake)
        {
            book.msgBox.showMsg("Aviso", "O Valor Maximo para Apostar é " + Globals.toCurrency(MostStake));
        }

        // At 950, +100 shows the message and leaves the draft at 1000.
        Set(Math.Min(curVal + val, MostStake));
    }

    private void subVal(int val)
    {
        if (curVal - val < book.User.minBet)
        {
            book.msgBox.showMsg("Aviso", "O Valor Minimo para Apostar é " + Globals.toCurrency(book.User.minBet));
        }

        Set(Math.Max(curVal - val, book.User.minBet));
    }

    /// <summary>
    /// Changes the draft and its text together, so the pad shows what OnConfirm would store.
    /// </summary>
    private void Set(float value)
    {
        curVal = value;
        txtVal.Text = Globals.MoneyText(value);
    }
}
