/*
 * Shows one box of the strawberry bonus, whose content picks a prize from StrawberryRules.premio.
 * The constructor hides the prize picture and the label and shows a closed crate; Opening then
 * reveals them step by step, while setOff shows them at once and dimmed. A value of 0 marks the
 * empty box, which gets the grub and "FIM" instead of a number.
 */
namespace Vorl.LampRing;

/// <summary>A box of strawberries. The empty one holds the grub that ate them.</summary>
public sealed class MorangoEvents : PickItem
{
    private static readonly TextStyle winColor = new TextStyle(70, SKColors.White) { FootColor = Ramp.Gold.Mid }
        .Outlined(Ramp.Brown.Dark, 7);

    /// <summary>
    /// Static fields are initialized from top to bottom, so this must stay below winColor, from
    /// which it is derived.
    /// </summary>
    private static readonly TextStyle looseColor = winColor.Colored(Ramp.Slate.Light).Sized(58);

    private readonly Picture fruit;
    private readonly Picture spr;
    private readonly Label txtValue;

    public MorangoEvents(int pos, int content, Box frame)
        : base(pos, content, frame)
    {
        var inside = Vultrena.Arts[endValue > 0 ? "symbols#strawberry" : "symbols#worm"];
        fruit = Add(new Picture(inside).At(Bounds.TopStrip(Height * 0.72f)).Hidden());
        spr = Add(new Picture(Vultrena.Arts["symbols#crate"]).Filling());
        var text = endValue > 0 ? Numbers.Plain(endValue) : "FIM";
        txtValue = Add(new Label(text, winColor).At(Bounds.Inset(30, Height * 0.6f, 30, Height * 0.06f)).Hidden());
    }

    /// <summary>In coins.</summary>
    public int endValue => StrawberryRules.premio[finalSimbol];

    public override void setOff()
    {
        spr.Art = RingArts.Dimmed(Vultrena.Arts["symbols#tray"]);
        fruit.Art = RingArts.Dimmed(fruit.Art!);
        txtValue.Style = looseColor;
        fruit.Show();
        txtValue.Show();
    }

    protected override IEnumerator<Wait> Opening()
    {
        yield return spr.Wobble(8, 0.35f);
        spr.Art = Vultrena.Arts["symbols#tray"];
        txtValue.Show();
        yield return fruit.PopIn(0.4f);
    }
}
