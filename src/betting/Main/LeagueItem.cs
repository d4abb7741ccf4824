/*
 * Shows one league of the country tree and reports a click on it by region and league position.
 * The same row object can be filled again for another league, so the click handler reads the
 * position stored by the latest SetItemData call and not one fixed at construction.
 */
namespace Vorl.Betting;

/// <summary>The row of a league, under its region.</summary>
internal sealed class LeagueItem : Button
{
    public const float RowHeight = 30;

    private readonly Picture marker = new Picture(Look.Art["stadium#ball"]).At(9, 7, 16, 16);
    private readonly Label mText = new Label(Look.Light(12.5f)).At(32, 0, 112, RowHeight);
    private readonly Label count = new(Look.Theme.CaptionStyle(10));
    private (int Region, int League) place;

    public LeagueItem(Action<int, int> disparaLeagueCick)
        : base("")
    {
        Clicked += () => disparaLeagueCick(place.Region, place.League);
        this.With(new Picture(Look.Deep).Filling(), marker, mText, count);
    }

    public void SetItemData(LeagueInfo item, int itemIndex, int childIndex, bool isShown)
    {
        // Must change together with the texts, or a click would open a league other than the one
        // displayed.
        place = (itemIndex, childIndex);
        Name = mText.Text = item.Name;
        count.Text = Numbers.Plain(item.EventCount);
        mText.Style = mText.Style.Colored(isShown ? Look.Theme.ValueColor : SKColors.White);
        marker.Alpha = isShown ? 1 : 0.3f;
    }

    /// <summary>
    /// The width is known only on layout, so the count is placed here, in the rightmost 28 units.
    /// </summary>
    protected override void OnResized() => count.Frame = Bounds.RightStrip(28).Inset(2, 0);
}
