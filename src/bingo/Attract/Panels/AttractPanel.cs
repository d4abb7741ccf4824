namespace Vorl.Bingo;

/// <summary>A page of the attract mode. It starts when it is shown, and its calls end when it is hidden.</summary>
public abstract class AttractPanel : Node
{
    private const float HeadHeight = 58;
    private const float Margin = 16;

    protected AttractPanel(HallContext hall)
    {
        Hall = hall;
        Size = hall.Showcase.Size;
        Add(hall.fundos.NewPanel());
    }

    protected HallContext Hall { get; }

    protected Theme Theme => Hall.Theme;

    /// <summary>The panel less its margins and the countdown's room.</summary>
    protected Box Page => Bounds.Inset(Margin, Margin / 2, Margin, timerLeft.Room + 4);

    /// <summary>The same, under the title.</summary>
    protected Box Body => Page.Inset(0, HeadHeight, 0, 0);

    /// <summary>Adds a ribbon at the head of the page, and gives the label on it.</summary>
    protected Label AddTitle()
    {
        var ribbon = Add(new Picture(new RibbonArt(Theme.Ribbon, Theme.Rim)));
        ribbon.At(Page.TopStrip(HeadHeight).Centered(460, HeadHeight));
        return ribbon.Add(new Label(Theme.TitleStyle(25)).At(ribbon.Bounds.Inset(42, 6, 42, 18)));
    }

    /// <summary>Adds a screen with chasing lights round it, and heaps of balls in the room that it leaves.</summary>
    /// <param name="proportion">Of the screen: its width over its height.</param>
    protected Box AddScreen(Box room, float proportion)
    {
        const float Border = 21;
        const float SmallestHeap = 80;
        var width = Math.Min(room.Width - (2 * Border), (room.Height - (2 * Border)) * proportion);
        var screen = room.Centered(MathF.Round(width), MathF.Round(width / proportion));
        if (screen.X - room.X - Border is > SmallestHeap and var side)
        {
            var foot = room.BottomStrip(side).Inset(-7, 0);
            Add(new Picture(new BallHeapArt(First: 7)).At(foot.LeftStrip(side)));
            Add(new Picture(new BallHeapArt(First: 42)).At(foot.RightStrip(side)));
        }

        Add(new Picture(Theme.PanelArt() with { Well = Theme.Ribbon.Darker(0.3f) }).At(screen.Inset(-Border)));
        Add(new Bulbs(56, diameter: 9, radius: 4).At(screen.Inset(-Border * 0.43f)));
        return screen;
    }

    protected override void OnHidden() => CancelAll();
}
