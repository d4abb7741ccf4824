/*
 * A button that reports its index when clicked and whose picture shows whether it is chosen or
 * hovered. A list may call Showing again on the same instance, so the click handler reads Index at
 * the moment of the click.
 */
namespace Vorl.Engine;

/// <summary>One entry on a picker's sheet.</summary>
internal sealed class Choice : Button
{
    private readonly PickerSkin skin;
    private readonly Picture back;
    private readonly Label label;

    public Choice(PickerSkin skin, TextStyle style, Action<int> picked)
        : base(string.Empty)
    {
        this.skin = skin;
        back = Add(new Picture().Filling());
        label = Add(new Label(style));
        Clicked += () => picked(Index);
    }

    private int Index { get; set; }

    private bool IsChosen { get; set; }

    public Choice Showing(string name, int index, string text, bool chosen)
    {
        (Name, Index, label.Text, IsChosen) = (name, index, text, chosen);
        // IsChosen belongs to this class, so changing it does not refresh the picture by itself.
        OnStateChanged();
        return this;
    }

    protected override void OnResized() =>
        label.Frame = Bounds.Inset(label.Style.Align == Align.Center ? 0 : skin.Field.Padding, 0);

    protected override void OnStateChanged() => back.Art = IsChosen ? skin.Chosen : IsHovered ? skin.Hover : null;
}
