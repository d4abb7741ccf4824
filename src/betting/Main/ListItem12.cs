/*
 * Shows one region of the country tree, with its flag and an arrow for its open or closed state. A
 * click reports the position last given to SetItemData, so a reused row acts for the region it
 * currently displays.
 */
namespace Vorl.Betting;

/// <summary>The row of a region in the country tree.</summary>
internal sealed class ListItem12 : Button
{
    public const float RowHeight = 34;

    private readonly Picture plate = new();
    private readonly Picture countryFlag = new Picture().At(9, 8, 26, 18);
    private readonly Label mText = new Label(Look.Light(14)).At(43, 0, 104, RowHeight);
    private readonly Picture mArrow = new(Icons.Down);
    private int mTreeItemIndex;

    public ListItem12(Action<int> mClickHandler)
        : base("")
    {
        Clicked += () => mClickHandler(mTreeItemIndex);
        this.With(plate.Filling(), countryFlag, mText, mArrow);
    }

    public void SetItemData(int treeItemIndex, string name, Art? flag, bool expand)
    {
        mTreeItemIndex = treeItemIndex;
        Name = mText.Text = name;
        countryFlag.Art = flag;
        // One down arrow serves both states: turned by 180 degrees it points up on an expanded
        // region.
        mArrow.Rotation = expand ? 180 : 0;
        plate.Art = expand ? Look.Grass : Look.Night;
    }

    protected override void OnResized() => mArrow.Frame = Bounds.RightStrip(28).Centered(12, 12);
}
