/*
 * Lays out the leaves and the collect button once, and passes presses to the two callbacks it is
 * given. Offer restyles the leaves for the current day and then opens the panel. Neither callback
 * is wrapped in a close here, so the owner must close the panel itself.
 */
namespace Vorl.Shell;

/// <summary>The calendar's five leaves over its collect button. Escape puts it away uncollected.</summary>
public sealed class CalendarPanel : Dialog
{
    private readonly CalendarLeaf[] dias;

    public CalendarPanel(float coins, Action collect, Action putAway)
        : base(BonusArt.Theme, "BÔNUS DIÁRIO", width: 690, height: 372)
    {
        OnKey(Key.Escape, putAway);
        Window.Add(new Label("Volte todos os dias e complete o calendário!", BonusArt.Theme.BodyStyle(18)))
            .At(Body.TopStrip(30));
        var places = new Box(26, 80, 638, 190).Columns(CalendarDay.Count, gap: 8);
        // Every leaf shares one collect action that carries no day; ShowOn leaves only today's
        // leaf able to call it.
        dias = [.. places.Select((place, dia) => Window.Add(new CalendarLeaf(dia, coins, place).OnClick(collect)))];
        Window.Add(GlossButton.Main("calendarCollect", BonusArt.Theme, "COLETAR", collect))
            .CenteredAt(Window.Width / 2, 320, 230, 60)
            .WithKey(Key.Enter)
            .FocusedFirst()
            .With(new Shine());
        Window.Add(new Picture(BonusArt.Fox).At(-34, 238, 110, 160));
        Window.Add(new Picture(BonusArt.Treasure("gift")).At(598, 282, 104, 104));
    }

    public void Offer(int today)
    {
        foreach (var leaf in dias)
        {
            leaf.ShowOn(today);
        }

        Open();
    }
}
