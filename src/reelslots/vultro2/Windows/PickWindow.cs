using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>
/// A window over a <see cref="PickGame"/>: one item opens at a time, and the prize is paid once, also when the player
/// leaves before the end.
/// </summary>
public abstract class PickWindow : Vultro2Window
{
    private const float OpenSeconds = 0.6f;

    private bool paid;

    protected PickWindow(SlotController slot, PickGame game, string scene, string title, string advice)
        : base(slot, scene, title, advice)
    {
        Game = game;
        Scenery.AddMeter("PRÊMIO", MPlayer.WinCoins, SKColors.White);
        txtGanho = Scenery.AddMeter("GANHO", 0, Look.WinColor);
    }

    protected PickGame Game { get; }

    protected Meter txtGanho { get; }

    protected List<Prop> Items { get; } = [];

    protected void AddMultiplier(string text) => Scenery.AddMeter("MULTIPLICADOR", 0).Text = text;

    /// <summary>Replaces the items with a fresh set, named after their kind and counted from 1.</summary>
    protected void Lay(string kind, Art cover, IEnumerable<Box> places)
    {
        Items.ForEach(item => item.Destroy());
        Items.Clear();
        foreach (var (i, place) in places.Index())
        {
            Items.Add(GamePanel.Add(new Prop($"{kind}{i + 1}", cover, place, PrizeStyle, () => Run(Open(i)))));
        }
    }

    protected void enableBtn()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Enabled = !Game.isOPen(i);
        }
    }

    protected abstract Clip OpeningSound(int value);

    /// <summary>What follows when an item has opened. The items stay locked until it enables them.</summary>
    /// <param name="dealt">What all the items held.</param>
    protected abstract IEnumerator<Wait> FinishOpen(int picked, IReadOnlyList<int> dealt);

    /// <summary>Pays the prize. The credits count up as the gain counts down, which a sequence can wait for.</summary>
    protected Sequence Pay()
    {
        Settle();
        return Run(CountDown());
    }

    protected override void OnLeave() => Settle();

    private IEnumerator<Wait> Open(int picked)
    {
        var dealt = Game.Values;
        if (!Game.Open(picked))
        {
            yield break;
        }

        Slot.SaveRound();
        Items.ForEach(item => item.Enabled = false);
        MSound.PlayClip(OpeningSound(dealt[picked]));
        yield return Items[picked].Figure.Wobble(12, OpenSeconds);
        yield return Wait.For(FinishOpen(picked, dealt));
    }

    private IEnumerator<Wait> CountDown()
    {
        if (Game.Ganho > 0)
        {
            MSound.PlayClip(PaySound, loop: true);
            yield return txtGanho.CountTo(0);
            Silence();
        }
    }

    private void Settle()
    {
        if (!paid)
        {
            paid = true;
            Book.Win(Game.PlayOut());
            Slot.WindowSettled(Game.Ganho);
        }
    }
}
