/*
 * Loads the schedule from a given address and lets the player mark one round and go on to buy.
 * initList resets the dialog, opens it and starts renova, which turns the reply into buttons with
 * an itemProgramada in each. A click goes to receiveClick, which moves the mark and sets
 * itemToWork, and compra raises Chosen with that offer.
 */
namespace Vorl.Bingo;

/// <summary>The scheduled rounds, from which the player picks one to buy cards for.</summary>
public sealed class listaProgramada : Dialog
{
    private const float Gap = 3;

    private readonly HallContext hall;
    private readonly ScrollView itemToAdd;
    private readonly GlossButton buy;
    private readonly GlossButton cancel;
    private readonly Label notice;
    private readonly List<itemProgramada> programadas = [];
    /// <summary>
    /// Null when the marked row has no offer or there is no row; the buy button is enabled only
    /// when this is set.
    /// </summary>
    private CardOffer? itemToWork;

    public listaProgramada(HallContext hall)
        : base(hall.Theme, "", hall.isVertical ? 524 : 780, hall.isVertical ? 760 : 460)
    {
        this.hall = hall;
        var (theme, captions) = (hall.Theme, hall.Captions);
        captions.Bind(this, texts => texts.getSchedRound());
        cancel = AddButton("scheduleCancel", "").WithKey(Key.Escape);
        captions.Bind(cancel, texts => texts.getCancel());
        buy = AddButton("scheduleBuy", "", compra, main: true, closes: false).WithKey(Key.Enter).FocusedFirst();
        captions.Bind(buy, texts => texts.getBuy());
        var hint = Window.Add(new Label(theme.BodyStyle(14)).At(Body.BottomStrip(22)));
        captions.Bind(hint, texts => texts.getSchedMsg());
        Window.Add(itemProgramada.Heads(hall, Body.TopStrip(24).Inset(0, 0, 8, 0), texts =>
        [
            texts.getDateTime(), texts.getRoundOnly(), texts.getValue(),
            .. Prizes.Listed.Select(prize => $"{texts.getPrizeNum(prize.Slot + 1)} {texts.getPrize()}"),
        ]));
        itemToAdd = Window.Add(new ScrollView("schedule") { Thumb = theme.ThumbArt() }.At(Body.Inset(0, 26)));
        notice = Window.Add(new Label(theme.BodyStyle(16).Wrapped).At(itemToAdd.Frame.Inset(24, 0)));
    }

    public event Action<CardOffer>? Chosen;

    private float RowHeight => hall.isVertical ? 70 : 42;

    public void initList(string url)
    {
        programadas.Clear();
        itemToAdd.Content.Clear();
        notice.Text = "";
        itemToAdd.Offset = Vector2.Zero;
        // With the list just emptied this finds no row, so the old offer is dropped and buying
        // stays disabled while the new rows load.
        receiveClick(0);
        Open();
        // Restarting by name replaces a load still under way, which would otherwise add its rows
        // to this list.
        Restart(nameof(renova), renova(url));
    }

    private IEnumerator<Wait> renova(string dataURL)
    {
        var request = Stage.Http.Get(dataURL);
        yield return request;
        if (!hall.Services.Club.Reached(request))
        {
            notice.Text = hall.Unreached(request);
            yield break;
        }

        foreach (var (index, row) in hall.ReadableRows(ScheduledRow.ParseAll(request.Text)).Index())
        {
            var button = new Button($"schedule.{index}", () => receiveClick(index));
            // Rows follow at their height plus the gap, 45 apart or 73 upright; the 8 left free on
            // the right matches the inset of the heads, keeping the columns in line.
            button.At(0, index * (RowHeight + Gap), itemToAdd.Width - 8, RowHeight);
            programadas.Add(button.Add(new itemProgramada(hall, button.Bounds, row, index)));
            itemToAdd.Content.Add(button);
        }

        itemToAdd.FitContent();
        // FindIndex gives -1 when no round is on offer; row 0 is then marked, but buying stays
        // disabled.
        receiveClick(Math.Max(0, programadas.FindIndex(item => item.Row.Offer is not null)));

        // COMPRAR was grey while the rows came, and handed the ring to CANCELAR: it starts on COMPRAR, Enter's button.
        if (buy.Interactable && Stage.Input.Focused == cancel)
        {
            Stage.Input.Focus(buy);
        }
    }

    private void receiveClick(int lid)
    {
        itemToWork = programadas.ElementAtOrDefault(lid)?.Row.Offer;
        buy.Interactable = itemToWork is not null;
        foreach (var (index, item) in programadas.Index())
        {
            item.setSel(index == lid);
        }
    }

    private void compra()
    {
        if (itemToWork is not null)
        {
            Chosen?.Invoke(itemToWork);
        }
    }
}
