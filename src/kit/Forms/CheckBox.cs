namespace Vorl.Kit;

/// <summary>A box to tick, with a caption beside it. Given a group it is round: one choice among several.</summary>
public class CheckBox : Toggle
{
    private readonly Label label;

    public CheckBox(string name, Theme theme, string caption = "", ToggleGroup? group = null)
        : base(name, FaceOf(theme, on: false, group), FaceOf(theme, on: true, group))
    {
        label = Body.Add(new Label(caption, theme.FormStyle()));
        Group = group;
    }

    public string Caption
    {
        get => label.Text;
        set => label.Text = value;
    }

    protected override void OnResized()
    {
        Mark.Frame = Bounds.LeftStrip(Height);
        label.Frame = Bounds.Inset(Height * 1.3f, 0, 0, 0);
        label.Style = label.Style.Sized(Height * 0.56f);
    }

    private static TickArt FaceOf(Theme theme, bool on, ToggleGroup? group) =>
        new(theme.FieldArt(), theme.MainButton, on, Round: group is not null);
}
